namespace Sudsbury.Game.Floor;

/// <summary>Lines its items up in a row, each drawn over the one before.</summary>
public class HorizontalZone : PlacementZone
{
    public bool FadeOutOnPlace { get; init; }

    public float FadeOutDuration { get; init; } = 1;

    protected override void ApplyPlacement(Pickupable item)
    {
        item.Transform.LocalScale = new Vector2(ScaleFactor);
        ApplyMaskWhilePlaced(item, MaskInteraction.VisibleInside);
        if (FadeOutOnPlace)
            FadeOutPlaced(item);
    }

    protected override void RevertPlacement(Pickupable item)
    {
        if (!TryGetState(item, out var state))
            return;

        ClearState(item);
        item.Transform.LocalScale = Vector2.One;
        item.Transform.LocalRotation = state.PreRotation;
        HandBackSortingOrder(item, state);
    }

    /// <summary>Fades every picture of a placed item out.</summary>
    public void FadeOutPlaced(Pickupable item) => FadeSprites(item, 0, FadeOutDuration);

    /// <summary>One above the zone's order for each item that came before it, so that each is drawn over the one before.</summary>
    protected override int GetPlacedSortingOrder(Pickupable item) => base.GetPlacedSortingOrder(item) + IndexOf(item);

    /// <summary>Gives every item the order of its place in the row again, as the row changes.</summary>
    public void ReapplyPlacementOrderSort()
    {
        foreach (var item in Items)
            ApplyOverriddenSortOrder(item);
    }

    protected override void PostPlace(Pickupable item) => ReapplyPlacementOrderSort();

    protected override void PostRemove(Pickupable item) => ReapplyPlacementOrderSort();
}
