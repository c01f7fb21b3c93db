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

    protected override void Arrive(Pickupable item, int slot, Tween glide)
    {
        FadeSprites(item, 0, PlacementDuration, PlacementEase);
        ApplyPlacedLook(item, 0);
        glide.OnComplete(() =>
        {
            _slots[slot].Proxy?.SetActive(true);
            item.SetOverridePickupCollider(_slots[slot].Area);
        });
    }

    protected override void Leave(Pickupable item, int slot)
    {
        _slots[slot].Proxy?.SetActive(false);
        item.ClearOverridePickupCollider();
        FadeSprites(item, 1, PlacementDuration, PlacementEase);
    }

    /// <param name="Area">Where the item goes, and where to press for it.</param>
    /// <param name="Proxy">Shown while the slot is taken.</param>
    public sealed record Slot(Collider Area, SceneObject? Proxy = null);
}
