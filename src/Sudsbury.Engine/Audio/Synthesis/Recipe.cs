namespace Sudsbury.Engine.Audio;

/// <summary>A sound as it is written in content/audio/sounds.</summary>
public sealed record Recipe
{
    public required List<Layer> Layers { get; init; }

    /// <summary>The loudness, in decibels, that the sound is brought to. The layers' gains only set their balance.</summary>
    [Within(-60, -10)]
    public float Level { get; init; } = -24;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    [Within(0, 1)]
    public float Room { get; init; } = 0.15f;

    /// <summary>The seconds after which the sound comes round again; 0 for a sound that ends.</summary>
    [Within(0, 30)]
    public float Loop { get; init; }

    public float Cooldown { get; init; }

    /// <summary>In semitones.</summary>
    public float Variance { get; init; }
}
