namespace Sudsbury.Game.Floor;

public static class Wiggles
{
    /// <summary>The shake of the head with which everything on the floor says no.</summary>
    /// <param name="transform">What shakes.</param>
    /// <param name="replacing">Its previous wiggle. A punch returns to where it began, so one begun mid-swing would end crooked.</param>
    public static Tween Wiggle(this Transform transform, Tween? replacing)
    {
        replacing?.Kill(complete: true);
        return transform.PunchRotation(5, seconds: 0.3f, vibrato: 6, elasticity: 0.6f);
    }
}
