namespace Sudsbury.Game.Station;

/// <summary>A garment lying on the station, with the line of the order that it was made for and that line's place.</summary>
public sealed record SpawnedItem(ClothCondition Condition, ClothingSO Clothing, ClothingItem Template, int ItemIndex)
    : OrderItem(Condition, Clothing)
{
    public Pickupable Pickupable { get; } = Condition.Require<Pickupable>();

    /// <summary>Where it lies. A sock that is tucked into another lies where that one does.</summary>
    public PlacementZone? Zone => (Condition.Get<SockFoldable>()?.Holder?.Require<Pickupable>() ?? Pickupable).PlacedInZone;

    public void Destroy()
    {
        Pickupable.PlacedInZone?.Remove(Pickupable);
        Condition.Object.Destroy();
    }
}
