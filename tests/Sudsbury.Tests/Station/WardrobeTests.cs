/*
 * Takes every kind of garment from filthy to handed in, using the pointer alone. Orders cuts the
 * wardrobe into small orders, Filthy gives each garment every trouble, and a StationWorker
 * finishes the order on a ToolBench. The checks sit in a handler on the out basket, so a garment
 * is judged at the moment it is placed there. A separate test covers the random choice of a stain.
 */
using static Sudsbury.Game.Floor.ClothCondition;
using static Sudsbury.Tests.Station.ToolBench;
using Kind = Sudsbury.Game.Station.ClothingItem.Type;

namespace Sudsbury.Tests.Station;

public sealed class WardrobeTests
{
    private const int GarmentsAnOrder = 5;

    /// <summary>The whole wardrobe in orders of a few, by mouse and by finger in turn. Socks come as a pair.</summary>
    public static TheoryData<PointerKind, Kind[]> Orders => [.. Enum.GetValues<Kind>()
        .SelectMany(kind => kind == Kind.Socks ? [kind, kind] : new[] { kind })
        .Chunk(GarmentsAnOrder)
        .Select((kinds, i) => (i % 2 == 0 ? PointerKind.Mouse : PointerKind.Touch, kinds))];

    /// <summary>Every kind of trouble at once: four stains, lint, stickers, tears, creases and a soaking.</summary>
    private static ClothingItem Filthy(Kind kind) => new()
    {
        Kind = kind,
        OverrideLint = MaxLintCount,
        OverrideStickers = 3,
        OverrideDamage = 0.8f,
        OverrideWrinkle = 0.3f,
        OverrideWetness = 1,
        OverrideStains = [.. Enum.GetValues<StainType>().Select(stain => new StainOverride { Kind = stain, Level = 0.5f })],
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void EveryGarmentIsHandedInCleanDrySmoothWholeAndFoldedByPointerAlone(PointerKind pointer, Kind[] kinds)
    {
        using var bench = new ToolBench(pointer);
        var garments = bench.Run.Begin([.. kinds.Select(Filthy)]);
        // The troubles are checked before the work starts, or a garment that began clean would
        // pass for nothing. The name stands on both sides of the comparison so that a failure
        // tells which garment it was.
        Assert.All(garments, garment => Assert.Equal(
            (garment.Name, MaxLintCount, 3, 3), (garment.Name, garment.Require<ClothCondition>().LintCount, StickersOn(garment), TearsIn(garment))));

        List<string> handedIn = [];
        // The handler is attached before the worker starts, so that the first garment handed in is
        // judged too.
        bench.Station.OutBasketZone.OnItemPlaced += garment =>
        {
            var cloth = garment.Require<ClothCondition>();
            Assert.True(cloth.OverallDirtiness <= 0.01f, $"{garment.Name} is still dirty.");
            Assert.Equal(
                (garment.Name, 0f, 0f, 0, 0, 0), (garment.Name, cloth.Wrinkle, cloth.Damage, cloth.ActiveLintCount, cloth.ActiveStickerCount, cloth.ActiveTearCount));
            Assert.True(cloth.Wetness <= 0.01f, $"{garment.Name} is still wet.");
            Assert.True(garment.Require<FoldableBase>().IsFullyFolded, $"{garment.Name} is not folded.");
            // The name is noted after the checks, so a garment that fails one is missing from the
            // list as well.
            handedIn.Add(garment.Name);
        };

        new StationWorker(bench.Hand).FinishOrder();

        // Both lists are sorted because the worker may hand garments in by any order, but a
        // garment lost or placed twice still shows.
        Assert.Equal(garments.Select(garment => garment.Name).Order(), handedIn.Order());
        Assert.All(Stage.FindAll<DraggableTool>(), AssertHome);
    }

    [Fact]
    public void ARandomStainIsOfAnyOfTheFourKinds()
    {
        // If the four kinds were equally likely, 200 draws would miss one with a chance of about 4
        // x 0.75^200, which is far too small to fail a run.
        var drawn = Enumerable.Range(0, 200).Select(_ => GarmentSpawner.GetRandomStainType()).ToHashSet();
        Assert.Equal(Enum.GetValues<StainType>().ToHashSet(), drawn);
    }

    private static int StickersOn(Pickupable garment) => garment.Require<ClothCondition>().ActiveStickerCount;

    private static int TearsIn(Pickupable garment) => garment.Require<ClothCondition>().ActiveTearCount;
}
