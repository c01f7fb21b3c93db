using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Draws what a camera sees over the whole virtual screen, leaving out what is off it or behind a backdrop.</summary>
internal sealed class WorldPainter
{
    /// <summary>Materials may paint a little beyond their renderer's bounds.</summary>
    private const float CullingMargin = 0.5f;

    private readonly DrawList _list = new();

    static WorldPainter() => StaticState.OnReset(() => Shared._list.Clear());

    public static WorldPainter Shared { get; } = new();

    public void BeginFrame() => _list.Rebuild();

    public void DrawBelowInterface(SKCanvas canvas, Camera camera)
    {
        var renderers = _list.BelowInterface;
        var backdrop = renderers.Count - 1;
        while (backdrop >= 0 && !renderers[backdrop].Hides(camera.View))
            backdrop--;

        if (backdrop < 0)
            canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);

        Draw(canvas, camera, renderers, Math.Max(0, backdrop));
    }

    public void DrawAboveInterface(SKCanvas canvas, Camera camera) => Draw(canvas, camera, _list.AboveInterface, 0);

    private void Draw(SKCanvas canvas, Camera camera, List<Renderer> renderers, int first)
    {
        var outside = canvas.Save();
        var view = camera.View;
        canvas.Scale(Screen.Width / view.Width, Screen.Height / view.Height);
        canvas.Translate(-view.Left, -view.Bottom);

        // A run of renderers that are masked alike shares one clip.
        var masking = MaskInteraction.None;
        var unmasked = canvas.Save();
        for (var i = first; i < renderers.Count; i++)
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

        canvas.RestoreToCount(outside);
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
        var operation = masking == MaskInteraction.VisibleInside ? SKClipOperation.Intersect : SKClipOperation.Difference;
        canvas.ClipPath(path, operation, antialias: true);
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
