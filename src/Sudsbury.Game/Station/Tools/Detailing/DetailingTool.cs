/*
 * Keeps a list of the garments that had spots when they were placed on the table, and works out
 * from it the nearest spot, the nearest garment and whether the job is done. The table's events
 * fill and empty the list from OnCreated until OnDestroyed. Subclasses say what a spot is and take
 * it off; spots are read afresh for each question, so nothing has to be reported back here.
 */
namespace Sudsbury.Game.Station;

/// <summary>
/// A pulse tool that takes spots off garments one by one: lint, stickers or tears. It answers for the garments that came to the
/// detailing table with such spots, and is done when none of those has any left.
/// </summary>
public abstract class DetailingTool(ToolParts parts, PlacementZone table) : PulseTool(parts)
{
    private readonly List<ClothCondition> _trackedCloth = [];
    private readonly List<Vector2> _autoSpots = [];

    protected PlacementZone Table => table;

    /// <summary>How far from its tip it works.</summary>
    protected abstract float Radius { get; }

    public bool TryGetNearestTarget(Vector2 from, out Vector2 worldTarget)
    {
        var nearest = new Nearest<ClothCondition>(from);
        foreach (var cloth in _trackedCloth)
        {
            if (!NeedsWork(cloth))
                continue;

            // CollectSpots appends, so without this the spots of the previous garment would be
            // offered again under this one.
            _autoSpots.Clear();
            CollectSpots(cloth, _autoSpots);
            foreach (var spot in _autoSpots)
                nearest.Offer(cloth, spot);
        }

        return nearest.TryGetPoint(out worldTarget);
    }

    public Transform? TryGetNearestGarmentForCue(Vector2 from) => IAutoTargetProvider.NearestZoneItem(table, from);

    protected abstract bool HasSpots(ClothCondition cloth);

    /// <summary>Appends where they are in the world.</summary>
    protected abstract void CollectSpots(ClothCondition cloth, List<Vector2> spots);

    protected Transform? NearestGarmentWithSpots(Vector2 from)
    {
        var nearest = new Nearest<Transform>(from);
        foreach (var cloth in _trackedCloth)
        {
            if (NeedsWork(cloth))
                nearest.Offer(cloth.Transform, cloth.Transform.Position);
        }

        return nearest.Item;
    }

    protected override bool IsValidTarget(Collider other) => GetClothCondition(other) is { } cloth && HasSpots(cloth);

    /// <summary>
    /// Asked only after IsValidTarget has said no, so in practice it picks out garments with no
    /// spots left.
    /// </summary>
    protected override bool IsRedundantTarget(Collider other) => GetClothCondition(other) is not null;

    protected override bool AnyTargetNeedsTool() => NearestGarmentWithSpots(Transform.Position) is not null;

    /// <summary>
    /// Treated garments stay in the list until they leave the table, so the count tells finished
    /// work from work that never came: an empty list is not complete, one clean garment is.
    /// </summary>
    protected override bool IsComplete() => _trackedCloth.Count > 0 && !AnyTargetNeedsTool();

    protected override bool TryGetReticle(out Vector2 worldPoint, out float worldRadius)
    {
        (worldPoint, worldRadius) = (Transform.Position, Radius);
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        table.OnItemPlaced += HandleItemPlaced;
        table.OnItemRemoved += HandleItemRemoved;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        table.OnItemPlaced -= HandleItemPlaced;
        table.OnItemRemoved -= HandleItemRemoved;
    }

    private bool NeedsWork(ClothCondition cloth) => !cloth.IsMissing() && HasSpots(cloth);

    private void HandleItemPlaced(Pickupable item)
    {
        // A garment that arrives without spots is never tracked, and one already in the list is
        // not added twice.
        if (item.Get<ClothCondition>() is { } cloth && HasSpots(cloth) && !_trackedCloth.Contains(cloth))
            _trackedCloth.Add(cloth);
    }

    private void HandleItemRemoved(Pickupable item) => _trackedCloth.RemoveAll(cloth => cloth.IsMissing() || cloth.Object == item.Object);
}
