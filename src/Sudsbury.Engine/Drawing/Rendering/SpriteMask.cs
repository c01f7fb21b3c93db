using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>An unseen shape that cuts every renderer which asks for it through <see cref="Renderer.MaskInteraction"/>.</summary>
public sealed class SpriteMask(Sprite sprite) : Component
{
    // Traced now, behind the loading cover, and not in the frame that first needs it.
    private readonly SKPoint[][] _polygons = [.. sprite.Contours.Select(polygon => polygon.Select(point => point.ToSkia()).ToArray())];

    public Rect Bounds => sprite.Bounds.Transformed(Transform.LocalToWorld);

    internal void AddTo(SKPathBuilder path)
    {
        using var local = new SKPathBuilder();
        foreach (var polygon in _polygons)
            local.AddPoly(polygon, close: true);

        using var shape = local.Detach();
        path.AddPath(shape, Transform.LocalToWorld.ToSkia(), SKPathAddMode.Append);
    }
}
