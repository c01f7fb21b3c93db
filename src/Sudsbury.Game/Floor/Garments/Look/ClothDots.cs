namespace Sudsbury.Game.Floor;

/// <summary>Stamps a garment's lint, stickers and tears from their atlases.</summary>
public static class ClothDots
{
    /// <summary>How wide a sticker is on cloth, in pixels.</summary>
    public const float StickerSize = 68;

    // A dot's size is the radius of its solid middle; its picture, with wisps and frays, reaches further.
    private const float LintReach = 2.7f;
    private const float TearReach = 3.4f;

    private static readonly DotKind s_lint = new("Lint");
    private static readonly DotKind s_stickers = new("Sticker");
    private static readonly DotKind s_tears = new("Tear");
    private static readonly Sprite s_ring = Sprite.Load("marks/lint-ring");
    private static readonly Sprite s_sparkle = Sprite.Load("effects/sparkle");

    internal static void Prepare()
    {
        s_ring.Prepare();
        s_sparkle.Prepare();
    }

    internal static void StampTears(in MaterialPainter painter)
    {
        var size = LongerSide(painter) * painter.Properties.GetFloat("_TearDotSize") * TearReach;
        foreach (var dot in s_tears.DotsIn(painter.Properties))
            painter.Stamp(s_tears.DecalOf(painter.Properties, dot, size * Proportions(dot.W), Tilt(dot) * 30));
    }

    /// <summary>Stickers are upright, as their peeling starts. A rare one twinkles, and a legendary one twice.</summary>
    internal static void StampStickers(in MaterialPainter painter)
    {
        foreach (var dot in s_stickers.DotsIn(painter.Properties))
        {
            var sticker = s_stickers.DecalOf(painter.Properties, dot, new Vector2(StickerSize), 0);
            painter.Stamp(sticker);
            for (var i = 0; i < dot.W; i++)
            {
                var corner = Calc.Direction(45 + 170 * i) * StickerSize * 0.42f / painter.Size;
                var size = 24 + 8 * Wave(3, Tilt(dot) * 3 + i * MathF.PI);
                painter.Stamp(new Decal(s_sparkle, sticker.Center + corner, new Vector2(size)));
            }
        }
    }

    internal static void StampLint(in MaterialPainter painter)
    {
        var block = painter.Properties;
        var scales = Material.Globals.GetVectors("_LintVariantScales");
        var (amount, highlight) = (block.GetFloat("_LintAmount"), block.GetFloat("_LintHighlight"));
        var size = LongerSide(painter) * block.GetFloat("_LintDotSize") * LintReach * (1 + 0.12f * highlight);

        // All the rings first, so that none hides a neighbour.
        foreach (var dot in highlight > 0 ? s_lint.DotsIn(block) : [])
        {
            var ring = new Vector2(size * (1.3f + 0.1f * Wave(6, Tilt(dot) * 3)));
            painter.Stamp(new Decal(s_ring, new Vector2(dot.X, dot.Y), ring) { Tint = Color.White.WithAlpha(highlight * amount) });
        }

        foreach (var dot in s_lint.DotsIn(block))
        {
            var scale = dot.Z < scales.Length ? scales[(int)dot.Z].X : 1;
            var decal = s_lint.DecalOf(block, dot, size * scale * Proportions(dot.W), Tilt(dot) * 180);
            painter.Stamp(decal with { Tint = Color.White.WithAlpha(amount) });
        }
    }

    private static float LongerSide(in MaterialPainter painter) => MathF.Max(painter.Size.X, painter.Size.Y);

    private static Vector2 Proportions(float aspect) => new Vector2(aspect, 1) / MathF.Max(aspect, 1);

    /// <summary>From -1 to 1, by where the dot lies and not by its slot, which changes when another dot is removed.</summary>
    private static float Tilt(Vector4 dot) => 2 * Calc.Wrap(dot.X * 37.7f + dot.Y * 91.3f, 1) - 1;

    private static float Wave(float speed, float phase) => (float)Math.Sin(Time.UnscaledElapsed * speed + phase);

    /// <summary>
    /// The properties that describe one kind of dot. A dot is (u, v, its square in the atlas, something of its own).
    /// </summary>
    private sealed class DotKind(string name)
    {
        private readonly string _count = $"_{name}ActiveCount";
        private readonly string _positions = $"_{name}Positions";
        private readonly string _atlas = $"_{name}Tex";
        private readonly string _rects = $"_{name}Rects";

        public ReadOnlySpan<Vector4> DotsIn(PropertyBlock block) =>
            block.Has(_atlas) ? block.GetVectors(_positions)[..(int)block.GetFloat(_count)] : [];

        public Decal DecalOf(PropertyBlock block, Vector4 dot, Vector2 size, float degrees)
        {
            // A sticker beyond the atlas's limit has no square, and so no size.
            var rects = block.GetVectors(_rects);
            var square = dot.Z < rects.Length ? rects[(int)dot.Z] : default;
            return new Decal(block.GetSprite(_atlas)!, new Vector2(dot.X, dot.Y), square.Z > 0 ? size : default, degrees)
            {
                Part = new Rect(square.X, square.Y, square.Z, square.W),
            };
        }
    }
}
