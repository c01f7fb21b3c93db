namespace Sudsbury.Engine.Drawing;

/// <summary>An artwork's opacity, painted small and in memory once, and shared by all its colourways.</summary>
internal sealed class Silhouette(Artwork artwork)
{
    private const float LongestSide = 160;

    private readonly Lazy<AlphaMask> _alpha = new(() =>
    {
        using var bitmap = artwork.Rasterize(artwork.PixelsAt(LongestSide / MathF.Max(artwork.Size.X, artwork.Size.Y)));
        var (bytes, width, height) = (bitmap.Bytes, bitmap.Width, bitmap.Height);
        return new AlphaMask(width, height, (x, y) => bytes[((height - 1 - y) * width + x) * 4 + 3]);
    });

    public void Prepare()
    {
        if (!_alpha.IsValueCreated)
            Task.Run(() => _alpha.Value);
    }

    /// <summary>A part of it, as finely as it is known.</summary>
    public AlphaMask Within(Rect region) => Sample(
        region,
        Math.Max(1, Calc.RoundToInt(_alpha.Value.Width * region.Width)),
        Math.Max(1, Calc.RoundToInt(_alpha.Value.Height * region.Height)));

    /// <summary>The mean opacity in each cell of a grid over <paramref name="region"/>.</summary>
    public AlphaMask Sample(Rect region, int columns, int rows)
    {
        var alpha = _alpha.Value;
        return new AlphaMask(columns, rows, (column, row) =>
        {
            var (left, right) = Span(region.X, region.Width / columns, column, alpha.Width);
            var (bottom, top) = Span(region.Y, region.Height / rows, row, alpha.Height);
            var sum = 0;
            for (var y = bottom; y < top; y++)
            {
                for (var x = left; x < right; x++)
                    sum += alpha[x, y];
            }

            return (byte)(sum / ((right - left) * (top - bottom)));
        });
    }

    private static (int From, int To) Span(float start, float step, int index, int length)
    {
        var from = Math.Min(Calc.RoundToInt((start + step * index) * length), length - 1);
        return (from, Math.Max(from + 1, Calc.RoundToInt((start + step * (index + 1)) * length)));
    }
}
