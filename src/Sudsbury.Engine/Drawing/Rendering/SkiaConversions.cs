using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>The same corners. On a canvas whose y points up, Skia's "top" is the lower edge.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
