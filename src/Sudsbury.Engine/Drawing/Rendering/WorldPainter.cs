using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Draws what a camera sees over the whole virtual screen, leaving out what is off it or behind a wall.</summary>
internal sealed class WorldPainter
{
    /// <summary>Materials may paint a little beyond their renderer's bounds.</summary>
    private const float CullingMargin = 0.5f;

    /// <summary>How far what is behind a wall is drawn on under its top, so that no gap opens between them.</summary>
    private const float Overlap = 0.05f;

    private const float Hair = 0.001f;

    private readonly DrawList _list = new();

    static WorldPainter() => StaticState.OnReset(() => Shared._list.Clear());

    public static WorldPainter Shared { get; } = new();

    public void BeginFrame() => _list.Rebuild();

    public void DrawBelowInterface(SKCanvas canvas, Camera camera)
    {
        LookThrough(canvas, camera);
        DrawUncovered(canvas, _list.BelowInterface.Count, camera.View, camera.Background);
        canvas.Restore();
    }

    public void DrawAboveInterface(SKCanvas canvas, Camera camera)
    {
        LookThrough(canvas, camera);
        Draw(canvas, _list.AboveInterface, 0, _list.AboveInterface.Count, camera.View);
        canvas.Restore();
    }

    public void DrawLifted(SKCanvas canvas, Camera camera)
    {
        LookThrough(canvas, camera);
        Draw(canvas, _list.Lifted, 0, _list.Lifted.Count, camera.View);
        canvas.Restore();
    }

    private static void LookThrough(SKCanvas canvas, Camera camera)
    {
        var view = camera.View;
        canvas.Save();
        canvas.Scale(Screen.Width / view.Width, Screen.Height / view.Height);
        canvas.Translate(-view.Left, -view.Bottom);
    }

    /// <summary>A wall is opaque and spans the view from its lower edge up, all the way or not.</summary>
    private static bool IsWall(Renderer renderer, Rect view) =>
        renderer.Bounds.Inflated(Hair) is var bounds
        && bounds.Contains(view.Min) && bounds.Contains(new Vector2(view.Right, view.Bottom)) && renderer.IsOpaque;

    /// <summary>Draws the renderers before <paramref name="end"/>; of those behind a wall, only the strip that shows over it.</summary>
    private void DrawUncovered(SKCanvas canvas, int end, Rect view, Color background)
    {
        var renderers = _list.BelowInterface;
        var wall = end - 1;
        while (wall >= 0 && !IsWall(renderers[wall], view))
            wall--;

        if (wall < 0)
        {
            canvas.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);
        }
        else if (renderers[wall].Bounds.Top is var top && top + Hair < view.Top)
        {
            var strip = Rect.FromCorners(new Vector2(view.Left, top - Overlap), view.Max);
            canvas.Save();
            canvas.ClipRect(strip.ToSkia());
            DrawUncovered(canvas, wall, strip, background);
            canvas.Restore();
        }

        Draw(canvas, renderers, Math.Max(0, wall), end, view);
    }

    private void Draw(SKCanvas canvas, List<Renderer> renderers, int first, int end, Rect view)
    {
        // A run of renderers that are masked alike shares one clip.
        var masking = MaskInteraction.None;
        var unmasked = canvas.Save();
        for (var i = first; i < end; i++)
        {
            var renderer = renderers[i];
            if (!renderer.Bounds.Overlaps(view.Inflated(CullingMargin)))
                continue;

            if (renderer.MaskInteraction != masking)
            {
                masking = renderer.MaskInteraction;
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                Clip(canvas, masking, view);
            }

            DrawGuarded(canvas, renderer);
        }

        canvas.RestoreToCount(unmasked);
    }

    private void Clip(SKCanvas canvas, MaskInteraction masking, Rect view)
    {
        if (masking == MaskInteraction.None)
            return;

        using var builder = new SKPathBuilder();
        foreach (var mask in _list.Masks)
        {
            if (mask.Bounds.Overlaps(view))
                mask.AddTo(builder);
        }

        using var path = builder.Detach();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
    }

    private static void DrawGuarded(SKCanvas canvas, Renderer renderer)
    {
        var saves = canvas.SaveCount;
        try
        {
            renderer.Draw(canvas);
        }
        catch (Exception exception)
        {
            // Switched off, or it would fill the log at sixty lines a second.
            Log.Exception(renderer, exception);
            renderer.Enabled = false;
            canvas.RestoreToCount(saves);
        }
    }
}
