namespace Sudsbury.Game.Floor;

public sealed partial class Pickupable
{
    private readonly List<Func<bool>> _dropBlockers = [];

    /// <summary>How far from a zone a drop may miss and still land in it, in world units.</summary>
    public float DropSearchRadius { get; init; } = 1.25f;

    public void AddDropBlocker(Func<bool> condition) => _dropBlockers.Add(condition);

    public void RemoveDropBlocker(Func<bool> condition) => _dropBlockers.Remove(condition);

    private void TryDrop(bool ignoreDropBlockers)
    {
        if (!ignoreDropBlockers && _dropBlockers.Exists(static blocks => blocks()))
            return;

        // While a tutorial holds the player to one place, a drop anywhere else puts the item back.
        if (FocusBox.ExcludesPointer || !TryPlaceNearPointer(PointerHandler.WorldPosition))
            GoBack();

        Release();
    }

    private bool TryPlaceNearPointer(Vector2 pointer) =>
        TryPlaceAtPoint(pointer) || TryPlaceAtPoint(Transform.Position) || TryPlaceNearestWithinRadius(pointer);

    private bool TryPlaceAtPoint(Vector2 point) =>
        Overlap.AtPoint(point, []).Exists(collider => collider.Get<PlacementZone>()?.TryPlace(this) ?? false);

    private bool TryPlaceNearestWithinRadius(Vector2 pointer)
    {
        if (DropSearchRadius <= 0)
            return false;

        // Not just any zone: the customer's lies hidden behind the station, and would swallow near misses.
        var nearest = Overlap.InCircle(pointer, DropSearchRadius, [])
            .Where(collider => collider.Get<PlacementZone>()?.IsMeantFor(this) ?? false)
            .MinBy(collider => Vector2.DistanceSquared(pointer, collider.ClosestPoint(pointer)));
        return nearest is not null && nearest.Require<PlacementZone>().TryPlace(this);
    }

    private void GoBack()
    {
        Transform.KillTweens();
        Transform.LocalScale = OriginScale;
        Transform.LocalRotation = OriginRotation;
        if (_lastZone is not null && (_lastZone.TryPlace(this) || (_lastZone.Refuge?.TryPlace(this) ?? false)))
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
