/*
 * Parses words into a starting and a main set of resonances plus a step in semitones, throwing
 * FormatException for a word it cannot read.
 */
namespace Sudsbury.Engine.Audio;

/// <summary>A consonant and a vowel, as the three resonances of the mouth at the start and in the middle.</summary>
internal readonly record struct Syllable(Vector3 Onset, Vector3 Vowel, bool IsBreathed, float Semitones)
{
    /// <summary>Reads the likes of "ba do+3 hm-2".</summary>
    public static Syllable[] ParseAll(string text) => [.. Notation.Words(text).Select(Parse)];

    private static Syllable Parse(string word)
    {
        // What the trim removes is the step: 'ba+2' splits into 'ba' and '+2', and a bare 'ba'
        // gets 0.
        var letters = word.TrimEnd("+-.0123456789".ToCharArray());
        if (letters.Length is not (1 or 2) || !float.TryParse(word.Length > letters.Length ? word[letters.Length..] : "0", out var step))
            throw new FormatException($"'{word}' is not a syllable. Write a consonant, a vowel and perhaps a step, like 'ba+2'.");

        var vowel = ResonancesOf(letters[^1]);
        // An 'h' has no resonances of its own, so it borrows the vowel's: 'hm-2' starts and stays
        // on m. A single letter is both first and last, so its onset equals its vowel; a lone 'h'
        // throws.
        return new Syllable(letters[0] == 'h' ? vowel : ResonancesOf(letters[0]), vowel, letters[0] == 'h', step);
    }

    private static Vector3 ResonancesOf(char letter) => letter switch
    {
        'a' => new(730, 1150, 2450),
        'e' => new(520, 1800, 2480),
        'i' or 'y' => new(310, 2200, 2900),
        'o' => new(500, 850, 2400),
        'u' or 'w' => new(330, 800, 2250),
        'b' or 'm' => new(240, 950, 2200),
        'd' or 'n' => new(250, 1700, 2600),
        'g' => new(240, 2000, 2350),
        'l' => new(350, 1150, 2750),
        _ => throw new FormatException($"The voices cannot say '{letter}'. They know a e i o u, and b d g h l m n w y."),
    };
}
