namespace Sudsbury.Game.Floor;

/// <summary>Lines its items up in a row, each drawn over the one before.</summary>
public class HorizontalZone : PlacementZone
{
    private readonly List<Tween> _moves = [];
    private float _maxSpreadWidth;

    public enum HorizontalAlignment
    {
        Center,
        Left,
        Right,
    }

    public HorizontalAlignment Alignment { get; init; }

    public float ItemSpacing { get; init; } = 1;

    /// <summary>The row is squeezed to fit this width; no limit when 0.</summary>
    public float MaxSpreadWidth
    {
        get => _maxSpreadWidth;
        init => SetMaxSpreadWidth(value);
    }

    /// <summary>Shares the whole width out evenly, in place of <see cref="ItemSpacing"/>.</summary>
    public bool DistributeAcrossSpread { get; init; }

    public bool FadeOutOnPlace { get; init; }

    public float FadeOutDuration { get; init; } = 1;

    /// <summary>Never below 0. The items take the new width at the next <see cref="Relayout"/>.</summary>
    public void SetMaxSpreadWidth(float width) => _maxSpreadWidth = MathF.Max(0, width);

    public void Relayout() => RepositionItems();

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

    protected override void RepositionItems()
    {
        // Only the row's own moves are stopped: a neighbour may still be turning upright.
        _moves.ForEach(move => move.Kill());
        _moves.Clear();
        for (var i = 0; i < ItemCount; i++)
            _moves.Add(Items[i].Transform.MoveLocalTo(InParentSpace(Items[i], PlaceInRow(i)), RepositionDuration));
    }

    private Vector2 PlaceInRow(int index)
    {
        var placesBefore = Alignment switch
        {
            HorizontalAlignment.Left => 0,
            HorizontalAlignment.Right => ItemCount - 1,
            _ => (ItemCount - 1) / 2f,
        };
        return ZoneAnchor.Position + new Vector2(EffectiveSpacing() * (index - placesBefore), 0);
    }

    private float EffectiveSpacing()
    {
        if (MaxSpreadWidth == 0)
            return ItemSpacing;

        return DistributeAcrossSpread ? MaxSpreadWidth / ItemCount : MathF.Min(ItemSpacing, MaxSpreadWidth / Math.Max(1, ItemCount - 1));
    }
}
