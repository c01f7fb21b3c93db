using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>The same corners. On a canvas whose y points up, Skia's "top" is the lower edge.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// Device pixels to one pixel of a picture that is stretched by <paramref name="stretch"/>, along its longer axis.
    /// </summary>
    public static float ScaleOf(this in SKMatrix m, Vector2 stretch) =>
        MathF.Max(new Vector2(m.ScaleX, m.SkewY).Length() * stretch.X, new Vector2(m.SkewX, m.ScaleY).Length() * stretch.Y);

    /// <summary>The texels of a region that is given in fractions from the lower left.</summary>
    public static SKRect Part(this SKImage image, Rect region) => SKRect.Create(
        region.Left * image.Width, (1 - region.Top) * image.Height, region.Width * image.Width, region.Height * image.Height);

    /// <summary>
    /// A shader that shows a region of the image upright on the unit square, as moved by <paramref name="placement"/>.
    /// </summary>
    public static SKShader ToShader(this SKImage image, Rect region, in Matrix3x2 placement, SKShaderTileMode beyond)
    {
        var part = image.Part(region);
        var toUnitSquare =
            Matrix3x2.CreateTranslation(-part.Left, -part.Bottom) * Matrix3x2.CreateScale(1 / part.Width, -1 / part.Height);
        return image.ToShader(beyond, beyond, SpritePainter.Smooth, (toUnitSquare * placement).ToSkia());
    }
}
