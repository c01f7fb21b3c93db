namespace Sudsbury.Engine.Drawing;

/// <summary>The coarse order of drawing in the world, back to front. The interface lies over all of them.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Foreground,
    Overlay,
}
