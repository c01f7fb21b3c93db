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

    /// <summary>With every anchor taken it refuses without a fuss.</summary>
    public override bool CanPlace(Pickupable item) => _occupants.Contains(null) && base.CanPlace(item);

    protected sealed override void ApplyPlacement(Pickupable item)
    {
        var slot = Array.IndexOf(_occupants, null);
        _occupants[slot] = item;
        Arrive(item, slot, new Sequence(item.Transform)
            .Then(item.Transform.MoveLocalTo(InParentSpace(item, GetItemTargetPosition(item, slot, ItemCount)), PlacementDuration)
                .Eased(PlacementEase))
            .With(item.Transform.ScaleTo(ScaleFactor, PlacementDuration).Eased(PlacementEase)));
    }

    protected sealed override void RevertPlacement(Pickupable item)
    {
        var slot = SlotOf(item);
        _occupants[slot] = null;
        Leave(item, slot);
        if (!TryGetState(item, out var state))
            return;

        ClearState(item);
        HandBackSortingOrder(item, state);
        item.Transform.ScaleTo(1, PlacementDuration).Eased(PlacementEase);
    }

    /// <summary>Each item keeps to its own anchor, and the others stay where they lie.</summary>
    protected override bool RepositionsOnChange => false;

    protected override Pickupable? PreservePositionOf(Pickupable item) => item;

    protected override Vector2 GetItemTargetPosition(Pickupable item, int index, int count) => Anchors[SlotOf(item)].Position;

    /// <summary>One above the zone's order for each anchor before the item's own.</summary>
    protected override int GetPlacedSortingOrder(Pickupable item) => base.GetPlacedSortingOrder(item) + SlotOf(item);

    // The item stays on top until it is there, so that it passes in front of a machine's body on the way into the drum.
    protected override bool DefersSortOverrideToSubclass => true;

    protected virtual void Arrive(Pickupable item, int slot, Tween glide) => glide.OnComplete(() =>
    {
        ApplyOverriddenSortOrder(item);
        ApplyMaskWhilePlaced(item, MaskInteraction.VisibleInside);
    });

    protected virtual void Leave(Pickupable item, int slot) { }
}
