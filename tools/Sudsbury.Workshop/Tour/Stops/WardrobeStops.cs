using Sudsbury.Game.Scenes;

namespace Sudsbury.Workshop.Tour;

/// <summary>Every cut in the wardrobe, as the game builds it.</summary>
internal sealed class WardrobeStops : TourArea
{
    private const int Columns = 9;
    private const float Scale = 0.62f;

    // Five rows fill the screen; any cuts beyond them go on another sheet rather than below its edge.
    private const int CutsPerSheet = Columns * 5;

    private static GameContent Content => GameContent.Shipped;

    public void Dots()
    {
        foreach (var (sheet, cuts) in Sheets())
        {
            using var run = new HeadlessRun();
            StickerLibrary.EnsureLoaded(Content.Stickers);
            LintLibrary.EnsureLoaded(Content.Decals.Lint);
            TearLibrary.EnsureLoaded(Content.Decals.Tears);
            foreach (var cloth in LayOut(cuts))
            {
                (cloth.LintCount, cloth.Damage) = (7, 0.5f);
                cloth.InitializeLintMask();
                cloth.PlaceSticker(Rng.Pick(Content.Stickers.Items));
            }

            run.RunFor(1);
            Snap(sheet == 0 ? null : $"{sheet + 1}");
        }
    }

    public void Folding()
    {
        foreach (var (sheet, cuts) in Sheets())
        {
            using var run = new HeadlessRun();
            var foldables = LayOut(cuts).ConvertAll(cloth => cloth.Require<FoldableBase>());
            foldables.ForEach(foldable => foldable.FoldingEnabled = true);
            for (var folds = 0; folds <= 3; folds++)
            {
                run.RunFor(1);
                Snap(sheet == 0 ? $"{folds}" : $"{sheet + 1}-{folds}");
                foreach (var foldable in foldables)
                {
                    if (foldable.FirstActiveRegion is { } next)
                        foldable.TryFold(next.Type);
                }
            }
        }
    }

    /// <summary>One colourway of each cut, as many to a sheet as fit.</summary>
    private static IEnumerable<(int Sheet, ClothingSO[] Cuts)> Sheets() =>
        Content.Clothing.Items.DistinctBy(clothing => clothing.Cut).Chunk(CutsPerSheet).Index();

    /// <summary>Socks come as twins on a little table of their own, so that they can be paired.</summary>
    private static List<ClothCondition> LayOut(IEnumerable<ClothingSO> cuts)
    {
        Camera.Main.Background = Color.Hex("#f2d4a4");
        List<ClothCondition> garments = [];
        foreach (var (index, clothing) in cuts.Index())
        {
            var place = new SceneObject("Place").Transform;
            place.Position = new Vector2(index % Columns - 4, 2 - index / Columns) * 2.12f;
            place.LocalScale = new Vector2(Scale);
            garments.Add(GarmentTemplate.Spawn(clothing, place));
            if (clothing.Cut.Fold != FoldKind.Sock)
                continue;

            var table = place.Object.Add(new HorizontalZone { AcceptableTags = [GarmentTags.Clothing], ItemSpacing = 0.8f });
            table.TryPlace(garments[^1].Require<Pickupable>());
            table.TryPlace(GarmentTemplate.Spawn(clothing, place).Require<Pickupable>());
        }

        return garments;
    }
}
