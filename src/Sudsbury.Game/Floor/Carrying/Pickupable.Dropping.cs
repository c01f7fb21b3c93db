namespace Sudsbury.Game.Floor;

public sealed partial class Pickupable
{
    private readonly List<Func<bool>> _dropBlockers = [];

    /// <summary>How far from a zone a drop may miss and still land in it, in world units.</summary>
    public float DropSearchRadius { get; init; } = 1.25f;

    public void AddDropBlocker(Func<bool> condition) => _dropBlockers.Add(condition);

    public void RemoveDropBlocker(Func<bool> condition) => _dropBlockers.Remove(condition);

    public bool IsDropBlocked() => _dropBlockers.Exists(static blocks => blocks());

    /// <summary>Puts the item down where the pointer is, or back where it came from, unless a drop blocker keeps it in the hand.</summary>
    public void TryDrop(bool ignoreDropBlockers)
    {
        if (!ignoreDropBlockers && IsDropBlocked())
            return;

        // While a tutorial holds the player to one place, a drop anywhere else puts the item back.
        if (FocusBox.ExcludesPointer || !TryPlaceNearPointer(PointerHandler.WorldPosition))
            GoBack();

        Release();
    }

    /// <returns>Whether a zone took the item: the one under the pointer, under the item, or the nearest within reach.</returns>
    public bool TryPlaceNearPointer(Vector2 pointer) =>
        TryPlaceAtPoint(pointer) || TryPlaceAtPoint(Transform.Position) || TryPlaceNearestWithinRadius(pointer);

    public bool TryPlaceAtPoint(Vector2 point) =>
        Overlap.AtPoint(point, []).Exists(collider => collider.Get<PlacementZone>()?.TryPlace(this) ?? false);

    public bool TryPlaceNearestWithinRadius(Vector2 pointer)
    {
        if (DropSearchRadius <= 0)
            return false;

        // Not just any zone: the customer's lies hidden behind the station, and would swallow near misses.
        var nearest = Overlap.InCircle(pointer, DropSearchRadius, [])
            .Where(collider => collider.Get<PlacementZone>()?.IsMeantFor(this) ?? false)
            .MinBy(collider => Vector2.DistanceSquared(pointer, collider.ClosestPoint(pointer)));
        return nearest is not null && nearest.Require<PlacementZone>().TryPlace(this);
    }

    /// <summary>Offers the item to the zone that takes in what its own zone will not have back: at the station, the in-basket.</summary>
    public bool TryRehomeToInBasket() => _lastZone?.Refuge is { } refuge && refuge != _lastZone && refuge.TryPlace(this);

    private void GoBack()
    {
        Transform.KillTweens();
        Transform.LocalScale = OriginScale;
        Transform.LocalRotation = OriginRotation;
        if (_lastZone is not null && (_lastZone.TryPlace(this) || TryRehomeToInBasket()))
            return;

        Transform.LocalPosition = _originPosition;
        if (_lastZone is not null)
        {
            Log.Warning(
                $"[Pickupable] '{Name}' was picked up out of '{_lastZone.Name}' but neither that zone nor the in-basket would take it "
                + "back, so it is now placed in no zone. It will look correct but be invisible to capacity counts, delivery checks "
                + "and flow tutorials.");
        }
    }
}
