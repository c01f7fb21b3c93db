namespace Sudsbury.Engine.Audio;

/// <summary>How notes are written. A key is a count of semitones, with middle C (C4) at 60.</summary>
internal static class Notation
{
    public const string Rest = ".";
    public const string Tie = "-";

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The words of each bar, where bars are parted by "|".</summary>
    public static string[][] Bars(string text) => [.. text.Split('|').Select(Words).Where(bar => bar.Length > 0)];

    public static float Hertz(int key) => 440 * Dsp.FromSemitones(key - 69);

    /// <summary>Reads the likes of "C4", "F#5" and "Bb2".</summary>
    public static int Key(string note) =>
        TryPitchClass(note, out var pitchClass, out var rest) && rest is [>= '0' and <= '8']
            ? pitchClass + 12 * (rest[0] - '0' + 1)
            : throw new FormatException($"'{note}' is not a note. Write a letter, perhaps # or b, and an octave, like 'Bb4'.");

    /// <summary>Reads a note's letter and accidental from the start of a text.</summary>
    public static bool TryPitchClass(string text, out int pitchClass, out string rest)
    {
        pitchClass = text is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(text[0]) : -1;
        rest = "";
        if (pitchClass < 0)
            return false;

        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        pitchClass += accidental;
        rest = text[(1 + Math.Abs(accidental))..];
        return true;
    }

    /// <summary>The lowest key of a pitch class that is not below <paramref name="lowest"/>.</summary>
    public static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
