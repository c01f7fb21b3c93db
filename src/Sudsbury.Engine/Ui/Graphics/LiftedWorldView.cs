using SkiaSharp;
using Sudsbury.Engine.Drawing;

namespace Sudsbury.Engine.Ui;

/// <summary>
/// Draws the world's <see cref="SortingLayer.Lifted"/> renderers as the main camera sees them, over what the interface has
/// drawn before it and under what follows, such as a darkening that something in the world should stand out from.
/// </summary>
public sealed class LiftedWorldView : Graphic
{
    internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (!Matrix3x2.Invert(Rect.LocalToWorld, out var toScreen))
            return;

        canvas.Save();
        canvas.Concat(toScreen.ToSkia());
        WorldPainter.Shared.DrawLifted(canvas, Camera.Main);
        canvas.Restore();
    }
}
