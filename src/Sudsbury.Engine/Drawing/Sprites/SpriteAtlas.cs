using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Many sprites in one picture, each stretched over an equal square, so that they can be drawn in one go.</summary>
public sealed class SpriteAtlas
{
    /// <summary>Decals are shown at about a quarter of their squares' full size, so that is the size to paint ahead.</summary>
    private const float UsualScale = 0.25f;

    private SpriteAtlas(Sprite picture, Vector4[] rects) => (Picture, Rects) = (picture, rects);

    public Sprite Picture { get; }

    /// <summary>Where each sprite lies, in the order given: x, y, width and height as fractions from the lower left.</summary>
    public Vector4[] Rects { get; }

    /// <summary>A null keeps its place and stays clear. The squares shrink if they would outgrow the longest side.</summary>
    public static SpriteAtlas Pack(IReadOnlyList<Sprite?> sprites, int cellSize, int gap, int maxSide)
    {
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(sprites.Count)));
        var rows = Math.Max(1, (sprites.Count + columns - 1) / columns);
        var pitch = Math.Min(cellSize + gap, (maxSide + gap) / columns);
        var cell = pitch - gap;
        var size = new Vector2(columns, rows) * pitch - new Vector2(gap);

        var rects = new Vector4[sprites.Count];
        for (var i = 0; i < rects.Length; i++)
            rects[i] = new Vector4(i % columns * pitch, i / columns * pitch, cell, cell) / new Vector4(size, size.X, size.Y);

        var picture = Sprite.Of("atlas", new Sheet(size * UsualScale, [.. sprites.Zip(rects)]));
        picture.Prepare();
        return new SpriteAtlas(picture, rects);
    }

    private sealed class Sheet(Vector2 size, (Sprite? Sprite, Vector4 Place)[] cells) : Artwork(size)
    {
        public override bool IsLasting => true;

        public override void Paint(SKCanvas canvas)
        {
            canvas.Translate(0, Size.Y);
            canvas.Scale(Size.X, -Size.Y);
            foreach (var (sprite, place) in cells)
            {
                if (sprite is not null)
                    SpritePainter.DrawUncached(canvas, sprite, new Rect(place.X, place.Y, place.Z, place.W));
            }
        }
    }
}
