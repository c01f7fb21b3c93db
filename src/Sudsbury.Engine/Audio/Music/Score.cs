namespace Sudsbury.Engine.Audio;

/// <summary>A piece of music as it is written in content/audio/music; docs/audio.md explains the notation.</summary>
public sealed record Score
{
    /// <summary>Beats a minute.</summary>
    [Within(30, 240)]
    public required float Tempo { get; init; }

    [Within(2, 12)]
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Where in the beat the off-beat falls: 0.5 is straight, 0.66 a full swing.</summary>
    [Within(0.5, 0.75)]
    public float Swing { get; init; } = 0.5f;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    [Within(0, 1)]
    public float Room { get; init; } = 0.35f;

    /// <summary>In decibels; it brings the piece level with the others.</summary>
    public float Gain { get; init; }

    /// <summary>Whether it is written to run from its last bar back into its first, and so has no ending.</summary>
    public bool Loops { get; init; }

    public required Dictionary<string, Track> Tracks { get; init; }

    /// <summary>Named runs of bars, of notes or of chords.</summary>
    public required Dictionary<string, string> Phrases { get; init; }

    /// <summary>The sections in order. Each names the phrases for its "chords", and for every track that plays in it.</summary>
    public required List<Dictionary<string, string>> Form { get; init; }
}
