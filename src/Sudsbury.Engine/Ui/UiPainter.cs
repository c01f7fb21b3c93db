using SkiaSharp;

namespace Sudsbury.Engine.Ui;

/// <summary>Draws the live canvases, back to front.</summary>
internal static class UiPainter
{
    /// <summary>How far the eye is from the screen, in pixels, for rectangles with a yaw.</summary>
    private const float EyeDistance = 4000;

    private static readonly SKRoundRect s_clip = new();

    /// <summary>Draws onto a canvas whose units are the screen's pixels, y up.</summary>
    public static void Draw(SKCanvas canvas)
    {
        foreach (var layer in UiCanvas.BackToFront)
        {
            canvas.Save();
            if (layer.Rect.Parent is { } parent)
                canvas.Concat(parent.LocalToWorld.ToSkia());

            Draw(canvas, layer.Rect, UiGroup.AlphaOf(layer.Rect.Parent));
            canvas.Restore();
        }
    }

    private static void Draw(SKCanvas canvas, UiRect rect, float alpha)
    {
        alpha *= rect.Object.Get<UiGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        canvas.Save();
        Enter(canvas, rect);
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true, Alpha: > 0 } graphic)
                graphic.Draw(canvas, alpha);
        }

        if (rect.Object.Get<UiClip>() is { IsLive: true } clip)
            Clip(canvas, rect.LocalBounds, clip.CornerRadius);

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect child && UiCanvas.IsPartOfParent(child))
                Draw(canvas, child, alpha);
        }

        canvas.Restore();
    }

    private static void Enter(SKCanvas canvas, UiRect rect)
    {
        canvas.Translate(rect.LocalPosition.X, rect.LocalPosition.Y);
        if (rect.LocalRotation != 0)
            canvas.RotateDegrees(rect.LocalRotation);

        if (rect.Yaw != 0)
        {
            // Whichever side of the pivot the rectangle lies on swings out towards the eye.
            var (sin, cos) = float.SinCosPi(rect.Yaw / 180);
            canvas.Concat(new SKMatrix(cos, 0, 0, 0, 1, 0, -sin / EyeDistance, 0, 1));
        }

        if (rect.LocalScale != Vector2.One)
            canvas.Scale(rect.LocalScale.X, rect.LocalScale.Y);
    }

    private static void Clip(SKCanvas canvas, Rect bounds, float radius)
    {
        s_clip.SetRect(bounds.ToSkia(), radius, radius);
        canvas.ClipRoundRect(s_clip, antialias: radius > 0);
    }
}
