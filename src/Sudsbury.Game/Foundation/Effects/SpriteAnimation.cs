namespace Sudsbury.Game.Foundation;

/// <summary>Pictures shown one after another.</summary>
public sealed record SpriteAnimation
{
    public IReadOnlyList<Sprite> Frames { get; init; } = [];

    public float FramesPerSecond { get; init; } = 10;

    public bool IsValid => Frames.Count > 0;

    /// <summary>An animation never runs slower than one frame a second.</summary>
    public float SecondsPerFrame => 1 / MathF.Max(1, FramesPerSecond);

    /// <summary>The sprites "name-1", "name-2" and so on, as many as have been drawn.</summary>
    public static SpriteAnimation Numbered(string name, float framesPerSecond = 10)
    {
        List<Sprite> frames = [];
        while (Sprite.Exists($"{name}-{frames.Count + 1}"))
        {
            frames.Add(Sprite.Load($"{name}-{frames.Count + 1}"));
            frames[^1].Prepare();
        }

        return new SpriteAnimation { Frames = frames, FramesPerSecond = framesPerSecond };
    }
}
