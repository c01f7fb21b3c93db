namespace Sudsbury.Game.Floor;

/// <summary>The furniture of the station, as its builders hand it to whoever runs an order on it.</summary>
public sealed record StationParts
{
    public required PlacementZone InBasket { get; init; }

    public required PlacementZone DetailingTable { get; init; }

    public required Washer Washer { get; init; }

    public required Dryer Dryer { get; init; }

    public required PlacementZone FoldingTable { get; init; }

    public required OutBasketZone OutBasket { get; init; }

    public required MinigameStationLayout Layout { get; init; }

    public required StationPanner Panner { get; init; }

    /// <summary>The parent of the garments, which pans with the station.</summary>
    public required Transform ClothesSpawnLocation { get; init; }

    /// <summary>The object that slides in and out, and pans.</summary>
    public Transform Root => Panner.Transform;

    /// <summary>From left to right, which is the way that laundry travels.</summary>
    public IReadOnlyList<PlacementZone> Zones =>
        [InBasket, DetailingTable, Washer.PlacementZone, Dryer.PlacementZone, FoldingTable, OutBasket];
}
