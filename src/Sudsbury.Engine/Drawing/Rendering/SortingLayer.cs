namespace Sudsbury.Engine.Drawing;

/// <summary>The coarse order of drawing in the world, back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,

    /// <summary>The only layer that covers the interface.</summary>
    AboveInterface,

    /// <summary>Drawn only by a <see cref="Ui.LiftedWorldView"/>, among the interface where that stands.</summary>
    Lifted,
}
