using SkiaSharp;

namespace Sudsbury.Engine.Ui;

/// <summary>A rounded rectangle with an outline inside its edge: sharp at any size, and cheaper than a picture.</summary>
public sealed class Box : Graphic
{
    private static readonly SKPaint s_paint = new() { IsAntialias = true };
    private static readonly SKRoundRect s_shape = new();
    private static readonly SKPoint[] s_radii = new SKPoint[4];

    /// <summary>Held to half the shorter side, so a large one makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>The radius of the two lower corners, where it differs.</summary>
    public float? BottomRadius { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>Draws the outline alone.</summary>
    public bool IsHollow { get; set; }

    public Color ShadowColor { get; set; }

    /// <summary>How far below the box its hard shadow falls.</summary>
    public float ShadowDrop { get; set; }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        var bounds = Rect.LocalBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;

        if (ShadowDrop != 0)
            DrawShadow(canvas, bounds, alpha * Alpha);

        // The fill reaches just under the outline: no seam shows, and neither does an overlap while fading.
        if (!IsHollow)
            DrawShape(canvas, bounds, MathF.Max(0, OutlineWidth - 1), Color, alpha);

        if (OutlineWidth > 0)
            DrawShape(canvas, bounds, OutlineWidth / 2, OutlineColor, alpha * Alpha, OutlineWidth);
    }

    private void DrawShadow(SKCanvas canvas, Rect bounds, float alpha)
    {
        // Only the strip that shows is drawn, because a software renderer pays for every covered pixel.
        var corner = MathF.Min(BottomRadius ?? Radius, bounds.Height / 2);
        canvas.Save();
        canvas.ClipRect(new SKRect(bounds.Left - 1, bounds.Bottom - ShadowDrop - 1, bounds.Right + 1, bounds.Bottom + corner));
        DrawShape(canvas, bounds with { Y = bounds.Y - ShadowDrop }, 0, ShadowColor, alpha);
        canvas.Restore();
    }

    private void DrawShape(SKCanvas canvas, Rect bounds, float inset, Color color, float alpha, float strokeWidth = 0)
    {
        var largest = MathF.Min(bounds.Width, bounds.Height) / 2;
        var top = MathF.Max(0, MathF.Min(Radius, largest) - inset);
        var bottom = MathF.Max(0, MathF.Min(BottomRadius ?? Radius, largest) - inset);
        s_radii[0] = s_radii[1] = new SKPoint(bottom, bottom);
        s_radii[2] = s_radii[3] = new SKPoint(top, top);
        bounds = bounds.Inflated(-inset);
        s_shape.SetRectRadii(bounds.ToSkia(), s_radii);

        s_paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        s_paint.IsStroke = strokeWidth > 0;
        s_paint.StrokeWidth = strokeWidth;
        canvas.DrawRoundRect(s_shape, s_paint);
    }
}
