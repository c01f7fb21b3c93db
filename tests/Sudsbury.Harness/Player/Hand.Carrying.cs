namespace Sudsbury.Harness;

public sealed partial class Hand
{
    private const int GripSamples = 12;

    // Short of the edge zones, which take up a tenth of the screen on either side.
    private const float EdgeFreeReach = Screen.Width * 0.38f;

    /// <summary>
    /// A point at which a press takes this item and nothing else, as near its middle as can be and clear of the edges of the
    /// screen, where a pointer at rest pans the station away from under it; null when it is buried.
    /// </summary>
    public static Vector2? GripOn(Pickupable item)
    {
        var bounds = item.EffectivePickupCollider.Bounds;
        return Enumerable.Range(0, GripSamples * GripSamples)
            .Select(i => bounds.PointAt(new Vector2(i % GripSamples + 0.5f, i / GripSamples + 0.5f) / GripSamples))
            .OrderBy(point => MathF.Abs(Camera.Main.WorldToScreen(point).X - Screen.Center.X) > EdgeFreeReach)
            .ThenBy(point => Vector2.DistanceSquared(point, bounds.Center))
            .Where(point => Pickupable.TopmostPickupableAt(point) == item
                && Overlap.FirstAtPoint(point, LayerMask.Only(Pickupable.BlockPickupLayer)) is null
                && !ColliderButton.AnyContainsScreenPoint(Camera.Main.WorldToScreen(point)))
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    /// <summary>Lifts an item and says whether that worked. A finger stays down on anything that it would otherwise drop.</summary>
    public bool TryPickUp(Pickupable item)
    {
        run.RunUntil(() => !Tween.IsAnyRunningOn(item.Transform), limitSeconds: 5);

        // A gamepad's cursor chooses where to hold it once it is in view, so as to keep clear of the edges of the screen.
        if (_holdsGamepad)
        {
            ComeInFromTheEdge();
            BringIntoView(() => item.Transform.Position);
        }

        if (GripOn(item) is not { } grip)
            return false;

        var offset = grip - item.Transform.Position;
        MoveTo(() => item.Transform.Position + offset);
        PressOn(() => item.Transform.Position + offset);
        if (kind != PointerKind.Touch || !item.DropOnTouchRelease || !item.IsHeld)
            Release();

        return item.IsHeld;
    }

    public void PickUp(Pickupable item)
    {
        if (!TryPickUp(item))
            throw new InvalidOperationException($"Could not pick up {item.Name} from {item.PlacedInZone?.Name ?? "where it lies"}.");
    }

    /// <summary>Lets go over a point in the world. Where the item ends up is the game's business.</summary>
    public void DropAt(Func<Vector2> worldPoint)
    {
        MoveTo(worldPoint);
        Tap();
    }

    /// <summary>Takes an item to a zone and says whether it stayed there.</summary>
    public bool TryCarry(Pickupable item, PlacementZone zone)
    {
        if (!TryPickUp(item))
            return false;

        DropAt(() => zone.Transform.Position);
        return item.PlacedInZone == zone;
    }

    public void Carry(Pickupable item, PlacementZone zone)
    {
        if (!TryCarry(item, zone))
            throw new InvalidOperationException($"{item.Name} ended in {item.PlacedInZone?.Name ?? "no zone"}, not {zone.Name}.");
    }
}
