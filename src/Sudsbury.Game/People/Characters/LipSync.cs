namespace Sudsbury.Game.People;

public enum MouthShape
{
    Closed,
    A,
    E,

    /// <summary>The f and v sounds.</summary>
    F,
    O,

    /// <summary>A wide smile.</summary>
    I,
}

/// <summary>Which shape a mouth takes for a written character. Null leaves the mouth as it is.</summary>
public static class LipSync
{
    // The vowel of each kana from U+3041 on, a gojuon row to a string. A dash closes the mouth.
    private const string KanaTable =
        "aaiiuueeoo" + "aaiiuueeoo" + "aaiiuueeoo" + "aaii-uueeoo" + "aiueo" + "aaaiiiuuueeeooo" + "aiueo" + "aauuoo" + "aiueo"
        + "aaieo-" + "uae";

    // The shape for each of the 21 Hangul vowels, in their standard order.
    private const string HangulTable = "aaaaeeeeoooiooooio-ii";
    private const int HangulFinals = 28;
    private const int KatakanaShift = 'ァ' - 'ぁ';

    public static MouthShape? ShapeFor(char c) => c switch
    {
        _ when IsCombiningMark(c) || IsZeroWidthOrFormat(c) || char.IsSurrogate(c) => null,
        _ when IsCjkPunctuation(c) => MouthShape.Closed,
        >= '\u3040' and <= '\u30FF' => MapKana(c),
        >= '\uAC00' and <= '\uD7A3' => MapHangulSyllable(c),
        >= '\u1100' and <= '\u11FF' => MapHangulJamo(c),
        (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') => MapHan(c),
        >= '\u0400' and <= '\u04FF' => MapCyrillic(char.ToLowerInvariant(c)),
        _ => MapLatin(char.ToLowerInvariant(c)),
    };

    private static bool IsCombiningMark(char c) => c is (>= '\u0300' and <= '\u036F') or (>= '\u1AB0' and <= '\u1AFF')
        or (>= '\u1DC0' and <= '\u1DFF') or (>= '\u20D0' and <= '\u20FF') or (>= '\uFE20' and <= '\uFE2F');

    private static bool IsZeroWidthOrFormat(char c) =>
        c is (>= '\u200B' and <= '\u200D') or (>= '\u202A' and <= '\u202E') or '\u3164' or '\uFEFF';

    private static bool IsCjkPunctuation(char c) => c is (>= '\u3000' and <= '\u3002') or '\u30FB' or (>= '\uFF00' and <= '\uFFEF');

    private static MouthShape? MapKana(char c) => c switch
    {
        'ー' => null,
        >= 'ぁ' and <= 'ゖ' => MapLatin(KanaTable[c - 'ぁ']),
        >= 'ァ' and <= 'ヶ' => MapKana((char)(c - KatakanaShift)),
        _ => MouthShape.E,
    };

    private static MouthShape MapHangulSyllable(char c) => MapLatin(HangulTable[(c - '\uAC00') / HangulFinals % HangulTable.Length]);

    private static MouthShape MapHangulJamo(char c) =>
        c is >= '\u1161' and <= '\u1175' ? MapLatin(HangulTable[c - '\u1161']) : MapOther(c);

    // An ideograph does not show its sound, so any steady variety will do.
    private static MouthShape MapHan(char c) => MapLatin("aeo"[c % 3]);

    private static MouthShape? MapCyrillic(char c) => c switch
    {
        'а' or 'я' => MouthShape.A,
        'б' or 'м' or 'п' => MouthShape.Closed,
        'в' or 'ф' => MouthShape.F,
        'и' or 'й' or 'ы' => MouthShape.I,
        'о' or 'у' or 'ю' => MouthShape.O,
        'ъ' or 'ь' => null,
        _ => MapOther(c),
    };

    private static MouthShape MapLatin(char c) =>
        "aàáâãäæăạảấầẩẫậắằẳẵặ".Contains(c) ? MouthShape.A
        : "bmp".Contains(c) ? MouthShape.Closed
        : "fvß".Contains(c) ? MouthShape.F
        : "ouwòóôõùúûüũơưọỏốồổỗộớờởỡợụủứừửữự".Contains(c) ? MouthShape.O
        : "iìíĩỉị".Contains(c) ? MouthShape.I
        : MapOther(c);

    private static MouthShape MapOther(char c) => char.IsLetter(c) ? MouthShape.E : MouthShape.Closed;
}
