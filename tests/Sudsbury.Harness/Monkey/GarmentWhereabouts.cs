namespace Sudsbury.Harness;

/// <summary>
/// Every garment of the order in hand lies in a zone that knows of it, is held, or is in a fairy's spell; a sock tucked into
/// another goes wherever that one does. Anything else is a garment that the player can see but the order has lost.
/// </summary>
public static class GarmentWhereabouts
{
    /// <summary>What is wrong, or null when every garment is accounted for.</summary>
    public static string? FindAStray()
    {
        if (MinigameManager.Current is not { IsActive: true } station)
            return null;

        List<FairyHelper>? fairies = null;
        foreach (var item in station.Items)
        {
            var carrier = item.Condition.Get<SockFoldable>()?.Holder?.Require<Pickupable>() ?? item.Pickupable;
            if (item.Condition.IsDestroyed)
                return $"{Describe(item)} has been destroyed while its order is open.";

            if (carrier.PlacedInZone is { } zone && !zone.Items.Contains(carrier))
                return $"{Describe(item)} thinks that it lies in {zone.Name}, which does not hold it.";

            if (carrier.PlacedInZone is null && !carrier.IsHeld && !(fairies ??= Stage.FindAll<FairyHelper>()).Exists(fairy => fairy.IsCarrying(carrier)))
                return $"{Describe(item)} lies in no zone, and nobody holds it.";
        }

        foreach (var zone in station.TrackedZones)
        {
            if (zone.Items.FirstOrDefault(garment => garment.PlacedInZone != zone || garment.IsDestroyed) is { } ghost)
                return $"{zone.Name} holds {ghost.Name}, which is {(ghost.IsDestroyed ? "destroyed" : $"in {ghost.PlacedInZone?.Name ?? "no zone"}")}.";
        }

        return null;
    }

    public static string Describe(SpawnedItem item)
    {
        var garment = item.Pickupable;
        var place = garment.PlacedInZone?.Name ?? (garment.IsHeld ? "a hand" : "no zone");
        return $"{garment.Name} (line {item.ItemIndex}, in {place}, at {garment.Transform.Position})";
    }
}
