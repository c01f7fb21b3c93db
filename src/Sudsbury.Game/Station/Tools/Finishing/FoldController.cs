namespace Sudsbury.Game.Station;

/// <summary>
/// Knows which garments touch the folding table, lets them be folded while a ruler is held, and folds the region that the
/// player presses.
/// </summary>
public sealed class FoldController(Collider tableTop) : SingletonComponent<FoldController>
{
    private readonly List<Collider> _overlapScratch = [];
    private List<FoldableBase> _foldablesOnTable = [];
    private List<FoldableBase> _previouslyOnTable = [];

    /// <summary>How far a press may miss a region by.</summary>
    public float ClickSlopWorld { get; init; } = 0.35f;

    // After the ruler, which has to see a press land on the garment as it was before the fold.
    protected override int ExecutionOrder => 100;

    /// <summary>The pointer, in the world.</summary>
    public static Vector2 CursorWorld => PointerHandler.WorldPosition;

    public static FoldableBase? FoldableOf(Component part) => part.Object.GetInParents<FoldableBase>();

    /// <summary>Of two garments at a point, the one drawn on top.</summary>
    public static int SortOrderOf(FoldableBase foldable) => foldable.Require<Pickupable>().GetEffectiveSortingOrder();

    public bool Contains(FoldableBase? foldable) => foldable is not null && _foldablesOnTable.Contains(foldable);

    /// <summary>The garments of one kind on the table, such as the socks that may make a pair.</summary>
    public List<T> GetFoldablesOfType<T>() where T : FoldableBase => [.. _foldablesOnTable.OfType<T>()];

    /// <summary>False for a bare table.</summary>
    public bool AllFoldablesOnTableFolded() =>
        _foldablesOnTable.Count > 0 && _foldablesOnTable.TrueForAll(static foldable => foldable.IsMissing() || foldable.IsFullyFolded);

    /// <summary>The uppermost garment of the table at a point.</summary>
    public FoldableBase? GetFoldableAt(Vector2 point) => TopmostFoldableIn(Overlap.AtPoint(point, _overlapScratch));

    public FoldableBase? GetFoldableUnderMouse() => GetFoldableAt(CursorWorld);

    public bool IsMouseOverAnyFoldableOnTable() => GetFoldableUnderMouse() is not null;

    /// <summary>The uppermost of the table's garments that these colliders belong to.</summary>
    public FoldableBase? TopmostFoldableIn(IReadOnlyList<Collider> colliders)
    {
        FoldableBase? topmost = null;
        foreach (var collider in colliders)
        {
            if (FoldableOf(collider) is { } foldable && Contains(foldable) && (topmost is null || SortOrderOf(foldable) > SortOrderOf(topmost)))
                topmost = foldable;
        }

        return topmost;
    }

    /// <summary>Whether a region of some garment on the table lies at the point, whichever garment is on top.</summary>
    public bool IsAnyActiveRegionAt(Vector2 point)
    {
        foreach (var collider in Overlap.AtPoint(point, _overlapScratch))
        {
            if (collider.Get<FoldRegion>() is { } region && Contains(FoldableOf(region)))
                return true;
        }

        return false;
    }

    public bool IsMouseOverAnyActiveRegion() => IsAnyActiveRegionAt(CursorWorld);

    public bool IsMouseOverRegionOf(FoldableBase foldable)
    {
        foreach (var collider in Overlap.AtPoint(CursorWorld, _overlapScratch))
        {
            if (collider.Get<FoldRegion>() is { } region && FoldableOf(region) == foldable)
                return true;
        }

        return false;
    }

    /// <summary>Never a region of a garment that lies under another at this point.</summary>
    public FoldRegion? GetActiveRegionAt(Vector2 point) => NearestRegion(point, 0);

    /// <summary>The region at the point, or else the nearest that is within the slop.</summary>
    public FoldRegion? GetActiveRegionNearPoint(Vector2 point) => NearestRegion(point, ClickSlopWorld);

    public FoldRegion? GetActiveRegionUnderMouse() => GetActiveRegionAt(CursorWorld);

    public FoldRegion? GetActiveRegionNearMouse() => GetActiveRegionNearPoint(CursorWorld);

    public bool TryFoldRegion(FoldRegion? region) =>
        region is not null && FoldableOf(region) is { } foldable && Contains(foldable) && foldable.TryFold(region.Type);

    /// <summary>Folds the region at or near the pointer.</summary>
    public bool TryFoldAtMouse() => TryFoldRegion(GetActiveRegionNearMouse());

    protected override void OnFrame()
    {
        RefreshFoldableBasesOnTable();
        if (Ruler.IsAnyHeld && !Ruler.IsAnyAutoDriven && !Pickupable.WasReleasedThisFrame && PointerHandler.WasPressedThisFrame)
            TryFoldAtMouse();

        // Last, so that the press that lifts the ruler finds no region to fold.
        foreach (var foldable in _foldablesOnTable)
            foldable.FoldingEnabled = Ruler.IsAnyHeld;
    }

    /// <summary>Finds again which garments touch the table; those that have left it can no longer be folded.</summary>
    public void RefreshFoldableBasesOnTable()
    {
        (_previouslyOnTable, _foldablesOnTable) = (_foldablesOnTable, _previouslyOnTable);
        _foldablesOnTable.Clear();
        if (MinigameManager.Current is { IsActive: true } && tableTop.IsLive)
        {
            foreach (var collider in Overlap.With(tableTop, _overlapScratch))
            {
                if (FoldableOf(collider) is { ExcludeFromFoldTable: false } foldable && !Contains(foldable))
                    _foldablesOnTable.Add(foldable);
            }
        }

        foreach (var foldable in _previouslyOnTable)
        {
            if (!foldable.IsMissing() && !Contains(foldable))
                foldable.FoldingEnabled = false;
        }
    }

    private FoldRegion? NearestRegion(Vector2 point, float slop)
    {
        var topmost = GetFoldableAt(point);
        var nearest = new Nearest<FoldRegion>(point);
        foreach (var collider in slop > 0 ? Overlap.InCircle(point, slop, _overlapScratch) : Overlap.AtPoint(point, _overlapScratch))
        {
            if (collider.Get<FoldRegion>() is { } region && (topmost is null ? Contains(FoldableOf(region)) : FoldableOf(region) == topmost))
                nearest.Offer(region, collider.ClosestPoint(point));
        }

        return nearest.Item;
    }
}
