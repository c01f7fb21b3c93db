/*
 * Turns a word into frequencies for ScoreReader: KeysOf finds the keys, counted in semitones, and
 * PitchesOf converts them to hertz. Words joined by '+' are looked up one by one and sound
 * together.
 */
namespace Sudsbury.Engine.Audio;

/// <summary>What one word of a phrase means. Apart from written notes it follows the chord, so one pattern serves a whole piece.</summary>
internal static class Step
{
    private const string DrumHit = "x";

    /// <summary>
    /// A drum hit has the pitch 1, a plain multiplier, so the instrument's layers sound at their
    /// own written frequencies.
    /// </summary>
    public static float[] PitchesOf(string word, Track track, Chord chord, Chord next) =>
        word == DrumHit ? [1] : [.. word.Split('+').SelectMany(part => KeysOf(part, track, chord, next)).Select(Notation.Hertz)];

    private static int[] KeysOf(string word, Track track, Chord chord, Chord next)
    {
        var low = Notation.Key(track.Low);
        return word switch
        {
            "1" => [Notation.AtOrAbove(low, chord.Bass)],
            "3" => [Notation.AtOrAbove(low, chord.Root + chord.Intervals[1])],
            "5" => [Notation.AtOrAbove(low, chord.Root + chord.Intervals[2])],
            "8" => [Notation.AtOrAbove(low, chord.Bass) + 12],
            ">" => [Notation.AtOrAbove(low, next.Bass) - 1],
            "c" => chord.Voicing(low),
            ['c', >= '1' and <= '9' and var place] => [NthOf(chord.Voicing(low), place - '1')],
            _ => [Notation.Key(word) + 12 * track.Octave],
        };
    }

    /// <summary>
    /// Places beyond the top of the voicing start again an octave higher: with three keys, "c4" has
    /// the index 3 and gives the first key plus 12.
    /// </summary>
    private static int NthOf(int[] voicing, int index) => voicing[index % voicing.Length] + 12 * (index / voicing.Length);
}
