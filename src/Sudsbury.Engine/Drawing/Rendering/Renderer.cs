using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Whether the <see cref="SpriteMask"/>s around a renderer hide any of it.</summary>
public enum MaskInteraction
{
    None,
    VisibleInside,
}

/// <summary>
/// Something seen in the world. It draws by layer, then by order; a tie goes to whichever is later in the hierarchy.
/// </summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The upright box around what is drawn, in world units.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether nothing shows through anywhere within <see cref="Bounds"/>.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>Draws on a canvas that is set up in world units.</summary>
    internal abstract void Draw(SKCanvas canvas);
}
