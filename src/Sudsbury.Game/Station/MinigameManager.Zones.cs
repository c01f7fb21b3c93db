namespace Sudsbury.Game.Station;

// Where the rest of the game finds the station's furniture and what lies on it.
public sealed partial class MinigameManager
{
    private readonly List<PlacementZone> _trackedZones = [];
    private readonly Dictionary<PlacementZone, ZoneHandlers> _zoneHandlers = [];

    public event Action<PlacementZone, Pickupable>? OnClothEnteredZone;

    public event Action<PlacementZone, Pickupable>? OnClothLeftZone;

    public PlacementZone InBasketZone => parts.InBasket;

    public PlacementZone DetailingTableZone => parts.DetailingTable;

    public PlacementZone WasherZone => parts.Washer.PlacementZone;

    public PlacementZone DryerZone => parts.Dryer.PlacementZone;

    public PlacementZone FoldingTableZone => parts.FoldingTable;

    public OutBasketZone OutBasketZone => parts.OutBasket;

    public Washer WasherAppliance => parts.Washer;

    public Dryer DryerAppliance => parts.Dryer;

    public StationPanner Panner => parts.Panner;

    /// <summary>The zones whose comings and goings are announced, in the order in which they were registered.</summary>
    public IReadOnlyList<PlacementZone> TrackedZones => _trackedZones;

    /// <summary>What lies in a zone now, in the zone's order. Lazy, so it reads the zone as it is when walked.</summary>
    public static IEnumerable<Pickupable> GetClothesInZone(PlacementZone? zone)
    {
        if (zone is null)
            yield break;

        foreach (var item in zone.Items)
        {
            if (item.OrNull() is { } present)
                yield return present;
        }
    }

    public static IEnumerable<ClothCondition> GetClothConditionsInZone(PlacementZone? zone) =>
        GetClothesInZone(zone).Select(item => item.Get<ClothCondition>()).OfType<ClothCondition>();

    public static bool IsClothInZone(Pickupable? cloth, PlacementZone? zone) => zone is not null && cloth?.PlacedInZone == zone;

    /// <summary>Announces what enters and leaves the zone from now on. A zone already watched is left as it is.</summary>
    public void RegisterTrackedZone(PlacementZone? zone)
    {
        if (zone is null || _zoneHandlers.ContainsKey(zone))
            return;

        var handlers = new ZoneHandlers(item => OnClothEnteredZone?.Invoke(zone, item), item => OnClothLeftZone?.Invoke(zone, item));
        _zoneHandlers.Add(zone, handlers);
        zone.OnItemPlaced += handlers.Placed;
        zone.OnItemRemoved += handlers.Removed;
        _trackedZones.Add(zone);
    }

    public void UnregisterTrackedZone(PlacementZone? zone)
    {
        if (zone is null)
            return;

        if (_zoneHandlers.Remove(zone, out var handlers))
        {
            zone.OnItemPlaced -= handlers.Placed;
            zone.OnItemRemoved -= handlers.Removed;
        }

        _trackedZones.Remove(zone);
    }

    /// <summary>Refills a list with the order's garments that are still there, in the order in which they were laid out.</summary>
    public void CollectActiveCloth(List<ClothCondition>? into)
    {
        if (into is null)
            return;

        into.Clear();
        foreach (var item in _items)
        {
            if (!item.Condition.IsMissing())
                into.Add(item.Condition);
        }
    }

    /// <summary>Whether a pocket belongs to the garment in which the order's story has hidden its clue.</summary>
    public bool IsStoryClueGarment(Transform pocket) =>
        ActiveOrder?.Template.Story is { PocketClueId.Length: > 0 } story
        && _items.Exists(item => item.ItemIndex == story.PocketClueItemIndex && pocket.IsWithin(item.Condition.Transform));

    // Kept, so that the very handlers that were subscribed can be taken off again.
    private readonly record struct ZoneHandlers(Action<Pickupable> Placed, Action<Pickupable> Removed);
}
