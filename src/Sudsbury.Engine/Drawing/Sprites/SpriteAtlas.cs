using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Many sprites in one picture, each stretched over an equal square, so that they can be drawn in one go.</summary>
public sealed class SpriteAtlas
{
    private SpriteAtlas(Sprite picture, Vector4[] rects) => (Picture, Rects) = (picture, rects);

    public Sprite Picture { get; }

    /// <summary>Where each sprite lies, in the order given: x, y, width and height as fractions from the lower left.</summary>
    public Vector4[] Rects { get; }

    /// <summary>A null keeps its place and stays clear. The squares shrink if the atlas would outgrow <paramref name="maxSide"/>.</summary>
    public static SpriteAtlas Pack(IReadOnlyList<Sprite?> sprites, int cellSize, int gap, int maxSide)
    {
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(sprites.Count)));
        var rows = Math.Max(1, (sprites.Count + columns - 1) / columns);
        var cell = Math.Min(cellSize, (maxSide + gap) / columns - gap);
        var size = new Vector2(columns, rows) * (cell + gap) - new Vector2(gap);

        var cells = sprites.Select((sprite, i) => (sprite, new Rect(i % columns * (cell + gap), i / columns * (cell + gap), cell, cell))).ToArray();
        return new SpriteAtlas(
            Sprite.Of("atlas", new Sheet(size, cells)),
            [.. cells.Select(placed => placed.Item2).Select(at => new Vector4(at.X / size.X, at.Y / size.Y, cell / size.X, cell / size.Y))]);
    }

    private sealed class Sheet(Vector2 size, (Sprite? Sprite, Rect Place)[] cells) : Artwork(size)
    {
        public override void Paint(SKCanvas canvas)
        {
            canvas.Translate(0, Size.Y);
            canvas.Scale(1, -1);
            foreach (var (sprite, place) in cells)
            {
                if (sprite is not null)
                    SpritePainter.DrawUncached(canvas, sprite, place);
            }
        }
    }
}
