namespace Sudsbury.Engine.Audio;

/// <summary>One player in the band.</summary>
public sealed record Track
{
    public required string Instrument { get; init; }

    /// <summary>In decibels.</summary>
    public float Gain { get; init; }

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public float Pan { get; init; }

    /// <summary>The note from which chords and bass notes are built upwards.</summary>
    public string Low { get; init; } = "G3";

    /// <summary>Moves written notes by whole octaves, so that two instruments can share a tune.</summary>
    public int Octave { get; init; }

    /// <summary>The seconds between the notes of a chord.</summary>
    public float Strum { get; init; }
}
