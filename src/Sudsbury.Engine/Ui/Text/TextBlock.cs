namespace Sudsbury.Engine.Ui;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, measured without trailing spaces.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float FontSize);

/// <summary>A shaped text, broken into lines. Shaping knows nothing of size, so trying another size costs only the breaking.</summary>
internal sealed class TextBlock
{
    private const float Tolerance = 0.01f;

    // The pen widens every letter, and this gives the room back.
    private const float RegularTracking = 0.022f;
    private const float BoldTracking = 0.045f;

    private readonly List<CharacterStyle> _styles = [];
    private char[] _characters = [];
    private int _length;
    private float _fontSize;
    private bool _isBold;

    /// <summary>The text without its tags, until the next <see cref="SetText"/>.</summary>
    public ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    public List<ShapedGlyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>How many of the narrowest letter fill a room at a size.</summary>
    public static int MostThatFit(Vector2 room, float fontSize, bool bold, float lineSpacing)
    {
        var lines = Math.Max(1, (int)(room.Y / (fontSize * lineSpacing)));
        var letter = (Typeface.NarrowestAdvance + (bold ? BoldTracking : RegularTracking)) * fontSize;

        // A line may end in a space that is not measured, and in the newline after it.
        return lines * ((int)(room.X / letter) + 2);
    }

    /// <summary>Makes room ahead for a text of so many characters, so that setting one allocates nothing.</summary>
    public void Reserve(int characters)
    {
        if (_characters.Length < characters)
            Array.Resize(ref _characters, characters);

        _styles.EnsureCapacity(characters);
        Glyphs.EnsureCapacity(characters);

        // Each line has a glyph at least, and so there are no more lines than characters.
        Lines.EnsureCapacity(characters);
    }

    public void SetText(string markup)
    {
        _length = RichText.Parse(markup, ref _characters, _styles);
        Typeface.Shape(Characters, Glyphs);
    }

    public CharacterStyle StyleOf(int glyph)
    {
        var style = _styles[Glyphs[glyph].Character];
        return _isBold ? style with { Bold = true } : style;
    }

    public char CharacterOf(int glyph) => Characters[Glyphs[glyph].Character];

    public float SizeOf(int glyph) => _fontSize * StyleOf(glyph).Scale;

    public float AdvanceOf(int glyph) => Glyphs[glyph].Advance is > 0 and var advance
        ? (advance + (StyleOf(glyph).Bold ? BoldTracking : RegularTracking)) * SizeOf(glyph)
        : 0;

    public void Break(float fontSize, bool bold, float lineSpacing, float maxWidth)
    {
        (_fontSize, _isBold, SplitsAWord, Size) = (fontSize, bold, false, Vector2.Zero);
        Lines.Clear();
        for (var start = 0; start < Glyphs.Count; start = Lines[^1].End)
        {
            var line = Measure(start, FindLineEnd(start, maxWidth));
            Lines.Add(line);
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + line.FontSize * lineSpacing);
        }
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var character = CharacterOf(i);
            if (character == '\n')
                return i + 1;

            width += AdvanceOf(i);
            if (character != ' ' && width > maxWidth + Tolerance && i > start)
            {
                SplitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (character == ' ' || character is '-' or '—' && i > start && char.IsLetter(CharacterOf(i - 1)))
                lastBreak = i + 1;
        }

        return Glyphs.Count;
    }

    private TextLine Measure(int start, int end)
    {
        float pen = 0, width = 0, largest = 0;
        for (var i = start; i < end; i++)
        {
            pen += AdvanceOf(i);
            largest = MathF.Max(largest, SizeOf(i));
            if (!char.IsWhiteSpace(CharacterOf(i)))
                width = pen;
        }

        return new TextLine(start, end, width, largest);
    }
}
