using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>The one paint that pictures are drawn with, so that a frame of sprites allocates nothing.</summary>
internal static class TintedPaint
{
    private const int MostFilters = 256;

    private static readonly SKPaint s_paint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> s_filters = [];

    /// <summary>A paint that multiplies by <paramref name="tint"/>. It is good until the next call.</summary>
    public static SKPaint For(Color tint)
    {
        var color = tint.ToSkia();
        s_paint.Color = SKColors.White.WithAlpha(color.Alpha);
        s_paint.ColorFilter = FilterFor(color.WithAlpha(255));
        s_paint.IsAntialias = false;
        s_paint.BlendMode = SKBlendMode.SrcOver;
        return s_paint;
    }

    public static SKPaint Flat(Color color, bool isAntialias)
    {
        var paint = For(Color.White);
        paint.Color = color.ToSkia();
        paint.IsAntialias = isAntialias;
        return paint;
    }

    private static SKColorFilter? FilterFor(SKColor color)
    {
        // Sprites without a filter take Skia's quick path, and are batched.
        if (color == SKColors.White)
            return null;

        if (s_filters.TryGetValue(color, out var filter))
            return filter;

        if (s_filters.Count == MostFilters)
        {
            foreach (var old in s_filters.Values)
                old.Dispose();

            s_filters.Clear();
        }

        return s_filters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
