namespace Sudsbury.Engine.Drawing;

/// <summary>
/// Makes everything at and below its object sort as one thing; the renderers' own orders count only among themselves.
/// </summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
