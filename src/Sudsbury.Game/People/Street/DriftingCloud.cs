namespace Sudsbury.Game.People;

/// <summary>Sails off to the left, and comes back in on the right.</summary>
/// <param name="speed">World units a second.</param>
public sealed class DriftingCloud(float speed) : Component
{
    /// <summary>Far enough out on each side for the widest cloud to be out of sight.</summary>
    public (float Left, float Right) TurningPoints { get; init; } = (-11.5f, 11.5f);

    protected override void OnFrame()
    {
        var x = Transform.LocalPosition.X - speed * Time.Delta;
        Transform.LocalPosition = Transform.LocalPosition with { X = x < TurningPoints.Left ? TurningPoints.Right : x };
    }
}
