/*
 * Holds a colour as four floats, which nothing here clamps, and reads one from hex text.
 */
using System.Globalization;

namespace Sudsbury.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour such as #43304a.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // AllowHexSpecifier admits no sign, space or 0x prefix, so only hex digits pass.
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // Six digits carry no alpha, so an opaque byte is appended: 43304a becomes 43304aff, and
        // both lengths share one layout.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;

        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        // For 43304aff, Channel(24) gives 0x43 / 255, about 0.263.
        float Channel(int shift) => (bits >> shift & 0xff) / 255f;
    }

    /// <summary>
    /// Unlike Calc.Lerp this does not clamp t, so channels can leave 0..1.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
