/*
 * Checks how the station watches its zones and how the clothes in a zone are read. The first test
 * moves one shirt between the basket and the detailing table with TryPlace, and compares the lines
 * that its two event handlers write to a shared list. The second reads one zone before and after
 * garments arrive and one is destroyed, and tries the null cases.
 */
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Station;

public sealed class TrackedZoneTests
{
    [Fact]
    public void TheStationAnnouncesWhatEntersAndLeavesTheZonesItWatchesOnceEachAndNoLongerOnceItStops()
    {
        using var run = new StationRun();
        var station = run.Station;
        var (inBasket, table) = (station.InBasketZone, station.DetailingTableZone);
        // The sequence is compared in order, so the zones must be tracked in this order as well as
        // be complete.
        Assert.Equal(
            [inBasket, table, station.WasherZone, station.DryerZone, station.FoldingTableZone, station.OutBasketZone],
            station.TrackedZones);

        var shirt = run.Begin(Soiled(Shirt)).Single();
        List<string> heard = [];
        station.OnClothEnteredZone += (zone, item) => heard.Add($"{item.Name} into {zone.Name}");
        station.OnClothLeftZone += (zone, item) => heard.Add($"{item.Name} out of {zone.Name}");

        // Watching a zone twice, or no zone, changes nothing.
        station.RegisterTrackedZone(table);
        station.RegisterTrackedZone(null);
        table.TryPlace(shirt);
        // Leaving is announced before entering. Had the second registration counted, the entry
        // into the table would be heard twice.
        Assert.Equal([$"{shirt.Name} out of {inBasket.Name}", $"{shirt.Name} into {table.Name}"], heard);

        heard.Clear();
        station.UnregisterTrackedZone(table);
        station.UnregisterTrackedZone(null);
        inBasket.TryPlace(shirt);
        // The shirt left the table here, but an unwatched zone says nothing, so the basket's entry
        // is the whole record.
        Assert.Equal([$"{shirt.Name} into {inBasket.Name}"], heard);
        Assert.DoesNotContain(table, station.TrackedZones);

        heard.Clear();
        station.RegisterTrackedZone(table);
        table.TryPlace(shirt);
        // A zone registered again goes to the end of the list, not back to its old place.
        Assert.Equal(table, station.TrackedZones[^1]);
        Assert.Equal([$"{shirt.Name} out of {inBasket.Name}", $"{shirt.Name} into {table.Name}"], heard);
    }

    [Fact]
    public void AZoneIsReadAsItIsWhenItsClothesAreWalkedAndAGarmentIsInTheZoneThatItLiesIn()
    {
        using var run = new StationRun();
        var station = run.Station;
        // The sequence is taken while the basket is empty and walked later. It must show the
        // garments that arrive afterwards, so it cannot be a copy made at the call.
        var clothes = MinigameManager.GetClothesInZone(station.InBasketZone);
        var garments = run.Begin(Soiled(Shirt), Soiled(Jeans));

        Assert.Equal(garments, clothes);
        Assert.Equal(garments.Select(garment => garment.Require<ClothCondition>()), MinigameManager.GetClothConditionsInZone(station.InBasketZone));
        Assert.Empty(MinigameManager.GetClothesInZone(null));
        Assert.Empty(MinigameManager.GetClothConditionsInZone(null));

        garments[0].Object.Destroy();
        run.RunFor(0.1f);

        // The basket still lists what is gone, and only the walk leaves it out.
        Assert.Equal(2, station.InBasketZone.ItemCount);
        Assert.Equal([garments[1]], clothes);

        Assert.True(MinigameManager.IsClothInZone(garments[1], station.InBasketZone));
        Assert.False(MinigameManager.IsClothInZone(garments[1], station.DetailingTableZone));
        // A missing garment or a missing zone gives false instead of throwing.
        Assert.False(MinigameManager.IsClothInZone(null, station.InBasketZone));
        Assert.False(MinigameManager.IsClothInZone(garments[1], null));
    }
}
