/*
 * Lays garments on a plain background, applies conditions to them directly and snaps the result,
 * with no shop or station running. Stains, Cloth and Dots each hand Sheet a list of captions and
 * setters, and Sheet fills a grid from it; Mixed scatters random troubles over many cuts instead.
 * Both routes call Start first, because Lay needs the main camera to place a garment, and Start
 * also loads the sticker, lint and tear pictures.
 */
using static Sudsbury.Game.Floor.ClothCondition;

namespace Sudsbury.Workshop.Tour;

/// <summary>Every condition on a light, a dark and a patterned garment. Each should be easy to name without its caption.</summary>
internal sealed class ConditionStops : TourArea
{
    private static readonly string[] s_fabrics = ["garments/shirt/flat", "garments/suit/flat", "garments/dress/flat"];
    private static readonly float[] s_amounts = [0.25f, 0.5f, 1];

    public void Stains() => Sheet(
        ("Dirt", (cloth, amount) => cloth.SetStain(StainType.Normal, amount)),
        ("Grass", (cloth, amount) => cloth.SetStain(StainType.Grass, amount)),
        ("Grease", (cloth, amount) => cloth.SetStain(StainType.Grease, amount)),
        ("Blood", (cloth, amount) => cloth.SetStain(StainType.Blood, amount)));

    public void Cloth() => Sheet(
        ("Creased", (cloth, amount) => cloth.Wrinkle = amount),
        ("Wet", (cloth, amount) => cloth.Wetness = amount),
        ("Faded", (cloth, amount) => cloth.Fade = amount),
        ("Damaged", (cloth, amount) => cloth.Damage = amount));

    /// <summary>
    /// Amounts of 0.25, 0.5 and 1 give 4, 8 and 16 pieces of lint.
    /// </summary>
    public void Dots() => Sheet(
        ("Lint", (cloth, amount) => cloth.AddLint((int)(16 * amount))),
        ("Lint under the roller", HighlightLint),
        ("Stickers", AddStickers),
        ("Region to click", HighlightRegion));

    /// <summary>Several troubles at once, on all sorts of garments at their size in the game.</summary>
    public void Mixed()
    {
        using var run = Start();
        var cuts = GameContent.Shipped.Clothing.Items.Select(clothing => clothing.Cut).Distinct().ToList();
        for (var i = 0; i < 18; i++)
        {
            // Spreads the 18 places evenly over the list of cuts: with 9 cuts each is laid twice,
            // with 36 every second one is laid.
            var cloth = Lay(cuts[i * cuts.Count / 18].Stages[0], new Vector2(165 + i % 6 * 318, 900 - i / 6 * 360), 1);
            // The first garment gets each kind of stain; the others get each kind with a chance of
            // 0.4.
            foreach (var kind in Enum.GetValues<StainType>().Where(kind => i == 0 || Rng.Value < 0.4f))
                cloth.SetStain(kind, Rng.Range(0.3f, 1));

            cloth.Wrinkle = Rng.Value;
            cloth.Wetness = i % 3 == 1 ? 1 : 0;
            cloth.Damage = i % 5 == 2 ? 0.3f : 0;
            cloth.AddLint(i % 2 == 0 ? 6 : 0);
            AddStickers(cloth, i % 4 == 3 ? 0.25f : 0);
        }

        Snap();
    }

    private static void HighlightLint(ClothCondition cloth, float amount)
    {
        // The lint count stays at six so that the columns differ in highlight alone.
        cloth.AddLint(6);
        cloth.LintHighlight = amount;
    }

    private static void AddStickers(ClothCondition cloth, float amount)
    {
        // Rounding up gives at least one sticker for a positive amount, while zero gives none.
        for (var i = 0; i < MathF.Ceiling(MaxStickerCount * amount); i++)
            cloth.PlaceSticker(Rng.Pick(StickerLibrary.Stickers));
    }

    private static void HighlightRegion(ClothCondition cloth, float amount)
    {
        var block = cloth.Require<SpriteRenderer>().Properties;
        block.Set("_HighlightAmount", amount);
        block.Set("_HighlightRectUV", new Vector4(0, 0.05f, 1, 0.45f));
    }

    private static HeadlessRun Start()
    {
        var run = new HeadlessRun();
        Camera.Main.Background = Color.Hex("#f1d3a4");
        StickerLibrary.EnsureLoaded(GameContent.Shipped.Stickers);
        LintLibrary.EnsureLoaded(GameContent.Shipped.Decals.Lint);
        TearLibrary.EnsureLoaded(GameContent.Shipped.Decals.Tears);
        return run;
    }

    private static ClothCondition Lay(Sprite sprite, Vector2 screenPoint, float scale)
    {
        var renderer = new SceneObject(sprite.Name).Add(new SpriteRenderer(sprite) { Material = new GarmentMaterial() });
        renderer.Transform.Position = Camera.Main.ScreenToWorld(screenPoint);
        renderer.Transform.LocalScale = new Vector2(scale);
        return renderer.Object.Add(new ClothCondition(renderer));
    }

    private void Sheet(params (string Name, Action<ClothCondition, float> Apply)[] conditions)
    {
        using var run = Start();
        // Three fabrics times three amounts make nine columns, grouped by fabric.
        var columns = s_fabrics.SelectMany(fabric => s_amounts.Select(amount => (fabric, amount))).ToList();
        foreach (var (row, (name, apply)) in conditions.Index())
        {
            foreach (var (column, (fabric, amount)) in columns.Index())
            {
                // The last column stands at x 1808 and the fourth row at y 156 with its caption at
                // 28, so a fifth row would fall below zero.
                var at = new Vector2(112 + column * 212, 960 - row * 268);
                apply(Lay(Sprite.Load(fabric), at, 0.65f), amount);
                Captions.Add($"{name} {amount}", at - new Vector2(0, 128), 205, 20);
            }
        }

        run.Step();
        Snap();
    }
}
