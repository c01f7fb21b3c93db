using SkiaSharp;

namespace Sudsbury.Engine.Ui;

/// <summary>A flat colour with a rounded hole in it.</summary>
/// <param name="hole">The box that is left clear.</param>
public sealed class Veil(Box hole) : Graphic
{
    private static readonly SKPaint s_paint = new();
    private static readonly SKRoundRect s_outer = new();
    private static readonly SKRoundRect s_inner = new();

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        var all = Rect.LocalBounds;
        var onScreen = hole.Rect.ScreenBounds;
        var gap = Maths.Rect.FromCorners(all.Clamp(Rect.ToLocal(onScreen.Min)), all.Clamp(Rect.ToLocal(onScreen.Max)));
        s_paint.Color = Color.WithAlpha(Alpha * alpha).ToSkia();

        // Four plain bands, and a curve only within the hole: one screen-sized curved shape is slow without a graphics card.
        canvas.DrawRect(new SKRect(all.Left, all.Bottom, all.Right, gap.Bottom), s_paint);
        canvas.DrawRect(new SKRect(all.Left, gap.Top, all.Right, all.Top), s_paint);
        canvas.DrawRect(new SKRect(all.Left, gap.Bottom, gap.Left, gap.Top), s_paint);
        canvas.DrawRect(new SKRect(gap.Right, gap.Bottom, all.Right, gap.Top), s_paint);

        s_outer.SetRect(gap.ToSkia());
        s_inner.SetRect(gap.Inflated(-1).ToSkia(), hole.Radius, hole.Radius);
        canvas.DrawRoundRectDifference(s_outer, s_inner, s_paint);
    }
}
