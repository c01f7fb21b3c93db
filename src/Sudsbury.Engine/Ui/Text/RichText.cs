using System.Text;

namespace Sudsbury.Engine.Ui;

internal readonly record struct CharacterStyle(Color? Color, float Scale, bool Bold, bool Italic, bool Struck, bool Underlined);

/// <summary>
/// Reads the tags b, i, s, u, color=#rrggbb and size=80%, each in angle brackets and closed with a slash.
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    /// <summary>Answers the text without its tags, and refills <paramref name="styles"/> with one entry for each character.</summary>
    public static string Parse(string markup, List<CharacterStyle> styles)
    {
        // One entry for each character at most, made room for at once: a line that is typed out is often longer than the last.
        styles.Clear();
        styles.EnsureCapacity(markup.Length);
        var plain = new StringBuilder(markup.Length);
        List<string> open = [];
        var style = StyleOf(open);
        for (var i = 0; i < markup.Length; i++)
        {
            if (markup[i] == '<' && markup.IndexOf('>', i) is > 0 and var end && TryApply(markup[(i + 1)..end], open))
            {
                style = StyleOf(open);
                i = end;
            }
            else if (markup[i] != '\r')
            {
                plain.Append(markup[i]);
                styles.Add(style);
            }
        }

        return plain.ToString();
    }

    private static bool TryApply(string tag, List<string> open)
    {
        if (tag is "/b" or "/i" or "/s" or "/u" or "/color" or "/size")
        {
            if (open.FindLastIndex(opened => opened.Split('=')[0] == tag[1..]) is >= 0 and var index)
                open.RemoveAt(index);

            return true;
        }

        if (Styled(default, tag) is null)
            return false;

        open.Add(tag);
        return true;
    }

    private static CharacterStyle StyleOf(List<string> open) =>
        open.Aggregate(default(CharacterStyle) with { Scale = 1 }, (style, tag) => Styled(style, tag) ?? style);

    private static CharacterStyle? Styled(CharacterStyle style, string tag) => tag.Split('=') switch
    {
        ["b"] => style with { Bold = true },
        ["i"] => style with { Italic = true },
        ["s"] => style with { Struck = true },
        ["u"] => style with { Underlined = true },
        ["color", var hex] when Color.TryParse(hex, out var color) => style with { Color = color },
        ["size", [.. var digits, '%']] when int.TryParse(digits, out var percent) => style with { Scale = percent / 100f },
        _ => null,
    };
}
