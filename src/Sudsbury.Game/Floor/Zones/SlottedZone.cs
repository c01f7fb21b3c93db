namespace Sudsbury.Game.Floor;

/// <summary>Shrinks each item away into a slot and shows a stand-in there. A press on the slot takes the item out again.</summary>
public sealed class SlottedZone : AnchoredZone
{
    private readonly IReadOnlyList<Slot> _slots;

    public SlottedZone(IReadOnlyList<Slot> slots)
        : base([.. slots.Select(slot => slot.Area.Transform)])
    {
        _slots = slots;
        ScaleFactor = 0;
        foreach (var slot in slots)
            slot.Proxy?.SetActive(false);
    }

    /// <summary>How many slots are taken. The taken slots are also counted 0, 1, 2 ... in slot order, for the queries below.</summary>
    public int OccupiedCount => Enumerable.Range(0, _slots.Count).Count(slot => OccupantOf(slot) is not null);

    /// <summary>The slot of the taken slot with that count; -1 for a count out of range.</summary>
    public int SlotIndexForCompact(int compactIndex)
    {
        for (var slot = 0; slot < _slots.Count && compactIndex >= 0; slot++)
        {
            if (OccupantOf(slot) is not null && compactIndex-- == 0)
                return slot;
        }

        return -1;
    }

    public Pickupable? GetRealItem(int compactIndex) => SlotIndexForCompact(compactIndex) is >= 0 and var slot ? OccupantOf(slot) : null;

    public SceneObject? GetRealObject(int compactIndex) => GetRealItem(compactIndex)?.Object;

    public SceneObject? GetProxy(int compactIndex) => SlotIndexForCompact(compactIndex) is >= 0 and var slot ? _slots[slot].Proxy : null;

    /// <summary>Shows the slot's stand-in, through which a press takes the item out again.</summary>
    public void ActivateProxy(int slot, Pickupable item)
    {
        _slots[slot].Proxy?.SetActive(true);
        item.SetOverridePickupCollider(_slots[slot].Area);
    }

    public void DeactivateProxy(int slot, Pickupable item)
    {
        _slots[slot].Proxy?.SetActive(false);
        item.ClearOverridePickupCollider();
    }

    protected override bool RepositionsOnChange => true;

    /// <summary>The zone's own order for every item: hidden in its slot, an item is not drawn over another.</summary>
    protected override int GetPlacedSortingOrder(Pickupable item) => PlacedSortingOrder ?? 0;

    protected override bool DefersSortOverrideToSubclass => false;

    protected override void ApplyPlacement(Pickupable item)
    {
        if (Glide(item) is not { } glide)
            return;

        var slot = SlotOf(item);
        FadeSprites(item, 0, PlacementDuration, PlacementEase);
        ApplyMaskWhilePlaced(item, MaskInteraction.VisibleInside);
        glide.OnComplete(() => ActivateProxy(slot, item));
    }

    protected override void RevertPlacement(Pickupable item)
    {
        if (SlotOf(item) is >= 0 and var slot)
            DeactivateProxy(slot, item);

        FadeSprites(item, 1, PlacementDuration, PlacementEase);
        base.RevertPlacement(item);
    }

    /// <param name="Area">Where the item goes, and where to press for it.</param>
    /// <param name="Proxy">Shown while the slot is taken.</param>
    public sealed record Slot(Collider Area, SceneObject? Proxy = null);
}
