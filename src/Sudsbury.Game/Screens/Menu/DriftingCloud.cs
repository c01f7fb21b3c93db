namespace Sudsbury.Game.Screens;

/// <summary>Sails off the left of the screen, and comes back in on the right.</summary>
/// <param name="speed">World units a second.</param>
public sealed class DriftingCloud(float speed) : Component
{
    /// <summary>Far enough from the middle for the widest cloud to be out of sight.</summary>
    private const float TurningPoint = 11.5f;

    protected override void OnFrame()
    {
        var x = Transform.LocalPosition.X - speed * Time.Delta;
        Transform.LocalPosition = Transform.LocalPosition with { X = x < -TurningPoint ? TurningPoint : x };
    }
}
