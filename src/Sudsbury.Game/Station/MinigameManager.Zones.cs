namespace Sudsbury.Game.Station;

// Where the rest of the game finds the station's furniture and what lies on it.
public sealed partial class MinigameManager
{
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

    /// <summary>All six, from left to right.</summary>
    public IReadOnlyList<PlacementZone> TrackedZones { get; } = parts.Zones;

    public static IEnumerable<ClothCondition> GetClothConditionsInZone(PlacementZone zone) =>
        zone.Items.Select(item => item.Get<ClothCondition>()).OfType<ClothCondition>();

    /// <summary>Refills a list with the order's garments.</summary>
    public void CollectActiveCloth(List<ClothCondition> into)
    {
        into.Clear();
        foreach (var item in _items)
            into.Add(item.Condition);
    }

    /// <summary>Whether a pocket belongs to the garment in which the order's story has hidden its clue.</summary>
    public bool IsStoryClueGarment(Transform pocket) =>
        ActiveOrder?.Template.Story is { PocketClueId.Length: > 0 } story
        && _items.Exists(item => item.ItemIndex == story.PocketClueItemIndex && pocket.IsWithin(item.Condition.Transform));

    // The zones are built and destroyed together with the station, so there is nothing to undo.
    private void Track(PlacementZone zone)
    {
        zone.OnItemPlaced += item => OnClothEnteredZone?.Invoke(zone, item);
        zone.OnItemRemoved += item => OnClothLeftZone?.Invoke(zone, item);
    }
}
