using SkiaSharp;

namespace Sudsbury.Tests.Engine;

/// <summary>The running game drawn in memory at a tenth of its size, to be read back by world position.</summary>
internal sealed class Snapshot
{
    private const float Density = 0.1f;

    private readonly SKColor[] _pixels;

    public Snapshot(bool isRealTime = false)
    {
        using var bitmap = new SKBitmap((int)(Screen.Width * Density), (int)(Screen.Height * Density));
        using var canvas = new SKCanvas(bitmap);
        if (isRealTime)
            FrameRenderer.Draw(null, canvas, Density);
        else
            FrameRenderer.DrawStill(null, canvas, Density);

        _pixels = bitmap.Pixels;
    }

    public bool LooksLike(Snapshot other) => _pixels.SequenceEqual(other._pixels);

    /// <summary>The colour there as "#rrggbb".</summary>
    public string this[float x, float y]
    {
        get
        {
            var point = Camera.Main.WorldToScreen(new Vector2(x, y)) * Density;
            var pixel = _pixels[(int)(Screen.Height * Density - point.Y) * (int)(Screen.Width * Density) + (int)point.X];
            return $"#{pixel.Red:x2}{pixel.Green:x2}{pixel.Blue:x2}";
        }
    }
}
