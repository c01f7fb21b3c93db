namespace Sudsbury.Game.Floor;

/// <summary>Glides each item onto the first free one of a fixed set of anchors.</summary>
public class AnchoredZone : PlacementZone
{
    private readonly Pickupable?[] _occupants;

    public AnchoredZone(IReadOnlyList<Transform> anchors)
    {
        Anchors = anchors;
        MaxCapacityInternal = anchors.Count;
        _occupants = new Pickupable?[anchors.Count];
    }

    public IReadOnlyList<Transform> Anchors { get; }

    public float PlacementDuration { get; init; } = 0.35f;

    public Ease PlacementEase { get; init; } = Ease.InOutSine;

    /// <summary>The number of the item's anchor; -1 for an item that is not here.</summary>
    public int SlotOf(Pickupable item) => Array.IndexOf(_occupants, item);

    /// <summary>Who lies on an anchor; null for a free one.</summary>
    public Pickupable? OccupantOf(int slot) => _occupants[slot];

    /// <summary>Keeps the lowest free anchor for the item before it comes in; with every anchor taken it refuses without a fuss.</summary>
    public override bool TryPlace(Pickupable item)
    {
        var slot = FindLowestFreeSlot();
        if (slot < 0)
            return false;

        // One already here keeps its own anchor.
        if (SlotOf(item) >= 0)
            return base.TryPlace(item);

        _occupants[slot] = item;
        if (base.TryPlace(item))
            return true;

        _occupants[slot] = null;
        return false;
    }

    protected override void ApplyPlacement(Pickupable item) => Glide(item)?.OnComplete(() =>
    {
        ApplyOverriddenSortOrder(item);
        ApplyMaskWhilePlaced(item, MaskInteraction.VisibleInside);
    });

    protected override void RevertPlacement(Pickupable item)
    {
        if (SlotOf(item) is >= 0 and var slot)
            _occupants[slot] = null;

        if (!TryGetState(item, out var state))
            return;

        ClearState(item);
        HandBackSortingOrder(item, state);
        item.Transform.ScaleTo(1, PlacementDuration).Eased(PlacementEase);
    }

    /// <summary>Moves the item onto its anchor as it takes the zone's scale; none for an item without anchor or record.</summary>
    protected Sequence? Glide(Pickupable item)
    {
        if (SlotOf(item) < 0 || !TryGetState(item, out _))
        {
            Log.Warning($"[AnchoredZone] {Name}: ApplyPlacement could not resolve slot/anchor/state for '{item.Name}' — item left unnormalized.");
            return null;
        }

        var target = InParentSpace(item, GetItemTargetPosition(item, IndexOf(item), ItemCount));
        return new Sequence(item.Transform)
            .Then(item.Transform.MoveLocalTo(target, PlacementDuration).Eased(PlacementEase))
            .With(item.Transform.ScaleTo(ScaleFactor, PlacementDuration).Eased(PlacementEase));
    }

    private int FindLowestFreeSlot() => Array.IndexOf(_occupants, null);

    /// <summary>Each item keeps to its own anchor, and the others stay where they lie.</summary>
    protected override bool RepositionsOnChange => false;

    protected override Pickupable? PreservePositionOf(Pickupable item) => item;

    protected override Vector2 GetItemTargetPosition(Pickupable item, int index, int count) => Anchors[SlotOf(item)].Position;

    /// <summary>One above the zone's order for each anchor before the item's own.</summary>
    protected override int GetPlacedSortingOrder(Pickupable item) => base.GetPlacedSortingOrder(item) + SlotOf(item);

    // The item stays on top until it is there, so that it passes in front of a machine's body on the way into the drum.
    protected override bool DefersSortOverrideToSubclass => true;
}
