namespace Sudsbury.Engine.Audio;

/// <summary>A chord symbol such as "Fmaj7" or "C/E". Its intervals are the root, third and fifth, then any colour.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> s_kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
        ["sus"] = [0, 5, 7],
        ["7sus"] = [0, 5, 7, 10],
        ["add9"] = [0, 4, 7, 14],
        ["9"] = [0, 4, 7, 10, 14],
        ["maj9"] = [0, 4, 7, 11, 14],
        ["m9"] = [0, 3, 7, 10, 14],
    };

    public static Chord Parse(string symbol)
    {
        var parts = symbol.Split('/');
        return Notation.TryPitchClass(parts[0], out var root, out var kind)
            && s_kinds.TryGetValue(kind, out var intervals)
            && Notation.TryPitchClass(parts[^1], out var bass, out _)
                ? new Chord(root, bass, intervals)
                : throw new FormatException($"'{symbol}' is not a chord. The kinds are {string.Join(' ', s_kinds.Keys)}.");
    }

    /// <summary>
    /// The chord within the octave above a key, so that one chord moves smoothly to the next. The bass has the root, so a
    /// chord of five notes leaves it out.
    /// </summary>
    public int[] Voicing(int lowest)
    {
        int[] keys = [.. Intervals.Skip(Intervals.Length > 4 ? 1 : 0).Select(step => Notation.AtOrAbove(lowest, Root + step)).Order()];

        // A semitone between the top two notes sounds like a slip of the hand.
        return keys[^1] - keys[^2] == 1 ? [keys[^1] - 12, .. keys[..^1]] : keys;
    }
}
