namespace Sudsbury.Game.Floor;

/// <summary>
/// Stamps the marks that stand for an amount. The more there is, the larger and the more of them; treated, they shrink
/// away.
/// </summary>
internal sealed class ClothMarks
{
    /// <summary>Each kind has its own shape, so that nobody has to tell them apart by colour.</summary>
    private static readonly StainLook[] s_stains =
    [
        new("Normal", Sprite.Load("marks/stain-dirt"), Turn: 180),
        new("Grass", Sprite.Load("marks/stain-grass"), Turn: 25),
        new("Grease", Sprite.Load("marks/stain-grease"), Turn: 20),
        new("Blood", Sprite.Load("marks/stain-blood"), Turn: 8),
    ];

    /// <summary>A stain's main splat and the two smaller ones that a heavy stain adds.</summary>
    private static readonly (float From, float Scale)[] s_splats = [(0, 0.95f), (0.3f, 0.58f), (0.62f, 0.45f)];

    private static readonly Sprite[] s_creases =
        [Sprite.Load("marks/crease-1"), Sprite.Load("marks/crease-2"), Sprite.Load("marks/crease-3")];
    private static readonly Sprite s_droplet = Sprite.Load("marks/droplet");

    private readonly Material _onFabric = new("garment-mark");
    private MarkLayout? _layout;

    public static void Prepare()
    {
        foreach (var picture in s_stains.Select(stain => stain.Picture).Concat(s_creases).Append(s_droplet))
            picture.Prepare();
    }

    public void StampStainsAndCreases(in MaterialPainter painter)
    {
        // The small splats of every kind go first, so that none covers the shape of a main one.
        for (var splat = s_splats.Length - 1; splat >= 0; splat--)
        {
            for (var kind = 0; kind < s_stains.Length; kind++)
                StampSplat(painter, kind, splat);
        }

        StampCreases(painter);
    }

    public void StampDroplets(in MaterialPainter painter)
    {
        var wetness = painter.Properties.GetFloat("_Wetness");
        if (wetness <= 0)
            return;

        var layout = LayoutFor(painter);
        for (var i = 0; i < layout.Droplets.Length; i++)
        {
            var scale = Presence(wetness, i, layout.Droplets.Length) * float.Lerp(0.7f, 1, layout.Dice(40 + i));
            painter.Stamp(new Decal(s_droplet, layout.Droplets[i], s_droplet.PixelSize * scale));
        }
    }

    /// <summary>How fully one of several marks shows, 0 to 1. They come one after another, the first with the least trace.</summary>
    private static float Presence(float amount, int index, int count) => Calc.Clamp01(MathF.Pow(amount, 0.75f) * count - index);

    private void StampSplat(in MaterialPainter painter, int kind, int splat)
    {
        var look = s_stains[kind];
        var (from, scale) = s_splats[splat];
        var growth = Calc.InverseLerp(from, 1, painter.Properties.GetFloat(look.Amount));
        if (growth <= 0)
            return;

        // Even a trace costs the player marks, so the main splat stays large enough to name until it is all but gone.
        var layout = LayoutFor(painter);
        var place = splat * s_stains.Length + kind;
        var size = scale * layout.Scale * float.Lerp(0.26f, 1, MathF.Pow(growth, 0.7f));
        var degrees = look.Turn * (2 * layout.Dice(10 + place) - 1);
        var decal = new Decal(look.Picture, layout.Stains[place], look.Picture.PixelSize * size, degrees);
        _onFabric.Properties.Set("_Dye", painter.Properties.GetColor(look.Color));
        painter.Stamp(decal with { Tint = Color.White.WithAlpha(Calc.Clamp01(growth / 0.04f)) }, _onFabric);
    }

    private void StampCreases(in MaterialPainter painter)
    {
        var wrinkle = painter.Properties.GetFloat("_Wrinkle");
        if (wrinkle <= 0)
            return;

        var layout = LayoutFor(painter);
        var count = Calc.RoundToInt(layout.Creases.Length * MathF.Min(1, layout.Scale * layout.Scale + 0.1f));
        _onFabric.Properties.Set("_Dye", Color.Clear);
        for (var i = 0; i < count; i++)
        {
            if (Presence(wrinkle, i, count) is not (> 0 and var presence))
                return;

            var picture = s_creases[i % s_creases.Length];
            var size = picture.PixelSize * layout.Scale * float.Lerp(0.72f, 0.95f, wrinkle);
            var decal = new Decal(picture, layout.Creases[i], size, 80 * layout.Dice(30 + i) - 40);
            painter.Stamp(decal with { Tint = Color.White.WithAlpha(presence) }, _onFabric);
        }
    }

    private MarkLayout LayoutFor(in MaterialPainter painter)
    {
        var seed = painter.Properties.GetVector("_WetWaveJitter").Z;
        return _layout?.Sprite == painter.Sprite && _layout.Seed == seed ? _layout : _layout = new MarkLayout(painter.Sprite, seed);
    }

    /// <param name="Kind">The ending of its property names.</param>
    /// <param name="Picture">Drawn in greys, to be dyed.</param>
    /// <param name="Turn">How many degrees it may be turned either way; blood has to run downwards.</param>
    private sealed record StainLook(string Kind, Sprite Picture, float Turn)
    {
        public string Amount { get; } = $"_DirtAmount_{Kind}";

        public string Color { get; } = $"_DirtColor_{Kind}";
    }
}
