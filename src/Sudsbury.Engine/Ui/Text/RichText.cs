namespace Sudsbury.Engine.Ui;

internal readonly record struct CharacterStyle(Color? Color, float Scale, bool Bold, bool Italic, bool Struck, bool Underlined);

/// <summary>
/// Reads the tags b, i, s, u, color=#rrggbb and size=80%, each in angle brackets and closed with a slash.
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    // The tags that are open as a text is read, only ever a few; text is read on the game's one thread.
    private static readonly List<Tag> s_open = [];

    private enum Kind
    {
        Bold,
        Italic,
        Struck,
        Underlined,
        Color,
        Size,
    }

    /// <summary>
    /// Writes the text without its tags into <paramref name="plain"/>, which grows when it is too short, and refills
    /// <paramref name="styles"/> with one entry for each character. Answers how many characters there are.
    /// </summary>
    public static int Parse(string markup, ref char[] plain, List<CharacterStyle> styles)
    {
        // One entry for each character at most, made room for at once: a line that is typed out is often longer than the last.
        if (plain.Length < markup.Length)
            plain = new char[Math.Max(markup.Length, 2 * plain.Length)];

        styles.Clear();
        styles.EnsureCapacity(markup.Length);
        var open = s_open;
        open.Clear();
        var (style, length) = (StyleOf(open), 0);
        for (var i = 0; i < markup.Length; i++)
        {
            if (markup[i] == '<' && markup.IndexOf('>', i) is > 0 and var end && TryApply(markup.AsSpan()[(i + 1)..end], open))
            {
                style = StyleOf(open);
                i = end;
            }
            else if (markup[i] != '\r')
            {
                plain[length++] = markup[i];
                styles.Add(style);
            }
        }

        open.Clear();
        return length;
    }

    private static bool TryApply(ReadOnlySpan<char> tag, List<Tag> open)
    {
        if (tag is ['/', .. var name])
        {
            if (KindOf(name) is not { } closed)
                return false;

            for (var i = open.Count - 1; i >= 0; i--)
            {
                if (open[i].Kind == closed)
                {
                    open.RemoveAt(i);
                    break;
                }
            }

            return true;
        }

        if (Read(tag) is not { } opened)
            return false;

        open.Add(opened);
        return true;
    }

    private static CharacterStyle StyleOf(List<Tag> open)
    {
        var style = default(CharacterStyle) with { Scale = 1 };
        foreach (var tag in open)
        {
            style = tag.Kind switch
            {
                Kind.Bold => style with { Bold = true },
                Kind.Italic => style with { Italic = true },
                Kind.Struck => style with { Struck = true },
                Kind.Underlined => style with { Underlined = true },
                Kind.Color => style with { Color = tag.Color },
                _ => style with { Scale = tag.Scale },
            };
        }

        return style;
    }

    // A tag is a name, or a name, an equals sign and a value that has none.
    private static Tag? Read(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        if (equals < 0)
            return KindOf(tag) is { } kind and not (Kind.Color or Kind.Size) ? new Tag(kind, default, 1) : null;

        var value = tag[(equals + 1)..];
        if (value.Contains('='))
            return null;

        return KindOf(tag[..equals]) switch
        {
            Kind.Color when Color.TryParse(value, out var color) => new Tag(Kind.Color, color, Scale: 1),
            Kind.Size when value is [.. var digits, '%'] && int.TryParse(digits, out var percent) =>
                new Tag(Kind.Size, default, percent / 100f),
            _ => null,
        };
    }

    private static Kind? KindOf(ReadOnlySpan<char> name) => name switch
    {
        "b" => Kind.Bold,
        "i" => Kind.Italic,
        "s" => Kind.Struck,
        "u" => Kind.Underlined,
        "color" => Kind.Color,
        "size" => Kind.Size,
        _ => null,
    };

    /// <summary>A tag that is open, with the colour or the scale that it gives where it has one.</summary>
    private readonly record struct Tag(Kind Kind, Color Color, float Scale);
}
