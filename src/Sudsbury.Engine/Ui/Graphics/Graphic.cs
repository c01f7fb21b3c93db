using SkiaSharp;

namespace Sudsbury.Engine.Ui;

/// <summary>Something drawn within an interface rectangle, under that rectangle's children.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops on its rectangle, visible or not, and misses whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws in the rectangle's own space, y up, as faint as the groups above make it.</summary>
    internal abstract void Draw(SKCanvas canvas, float alpha);
}
