namespace Sudsbury.Game.People;

/// <summary>Someone who can be seen through the window, and how they walk. They are drawn facing right.</summary>
public sealed class WalkerSO : DataAsset
{
    public required IReadOnlyList<Sprite> Frames { get; init; }

    [AtLeast(1)]
    public float FramesPerSecond { get; init; } = 6;

    /// <summary>The slowest and the fastest pace, in units per second.</summary>
    public Vector2 SpeedRange { get; init; } = new(1, 2);

    /// <summary>A customer cannot be out there and at the counter at once.</summary>
    public CharacterSO? Character { get; init; }

    public float FadeOutDuration { get; init; } = 0.5f;

    /// <summary>0 glides along without bobbing.</summary>
    public float StepsPerSecond { get; init; }

    public float BobHeight { get; init; } = 0.05f;

    public float BobSquash { get; init; } = 0.03f;

    public float BobSwayDegrees { get; init; } = 2;
}
