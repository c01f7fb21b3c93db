namespace Sudsbury.Game.Floor;

// An item sorts by its group when it has one, and otherwise renderer by renderer.
public sealed partial class Pickupable
{
    public const int HeldSortingOrder = SortingOrders.Held;

    private SortingGroup? _sortingGroup;
    private List<SpriteRenderer> _renderers = [];

    /// <summary>The drawing order to go back to after a release outside every zone.</summary>
    public PickupableSortSnapshot OriginSortSnapshot { get; private set; } = new([]);

    public int GetEffectiveSortingOrder()
    {
        if (_sortingGroup is not null)
            return _sortingGroup.SortingOrder;

        var highest = _renderers.Count > 0 ? int.MinValue : 0;
        foreach (var renderer in _renderers)
            highest = Math.Max(highest, renderer.SortingOrder);

        return highest;
    }

    public PickupableSortSnapshot CaptureSortingOrder() =>
        new(_sortingGroup is null ? [.. _renderers.Select(renderer => renderer.SortingOrder)] : [_sortingGroup.SortingOrder]);

    public void RestoreSortingOrder(PickupableSortSnapshot snapshot)
    {
        for (var i = 0; i < snapshot.Orders.Count; i++)
        {
            if (_sortingGroup is null)
                _renderers[i].SortingOrder = snapshot.Orders[i];
            else
                _sortingGroup.SortingOrder = snapshot.Orders[i];
        }
    }

    public void ApplySortingOrder(int order)
    {
        if (_sortingGroup is null)
            _renderers.ForEach(renderer => renderer.SortingOrder = order);
        else
            _sortingGroup.SortingOrder = order;
    }

    public void BoostSortingOrder() => ApplySortingOrder(HeldSortingOrder);

    protected override void OnCreated()
    {
        _sortingGroup = Get<SortingGroup>();
        _renderers = Object.GetAllInChildren<SpriteRenderer>(includeInactive: true);
    }
}

/// <summary>How an item was sorted: its group's order, or that of each of its renderers.</summary>
public sealed record PickupableSortSnapshot(IReadOnlyList<int> Orders);
