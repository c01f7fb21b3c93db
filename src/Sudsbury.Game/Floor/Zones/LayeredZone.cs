namespace Sudsbury.Game.Floor;

/// <summary>A pile: each item is tossed onto a spot of its own and drawn between the layers of the picture around it.</summary>
public sealed class LayeredZone : PlacementZone
{
    /// <summary>The pile's picture from back to front; a layer that sits lower in the world is nearer.</summary>
    public IReadOnlyList<SpriteRenderer> Layers { get; init; } = [];

    public Vector2 PlacementCenter { get; init; }

    /// <summary>The least and the greatest distance of an item from the centre.</summary>
    public Vector2 RadiusRange { get; init; } = new(0, 0.5f);

    public float VerticalSquash { get; init; } = 1;

    /// <summary>Degrees that an item leans outwards for each unit that it lies off the middle, so that those behind peep out.</summary>
    public float FanDegrees { get; init; }

    public float TossDuration { get; init; } = 0.35f;

    public float TossJumpPower { get; init; } = 0.6f;

    public float ReverseTossDuration { get; init; } = 0.2f;

    /// <summary>The drawing order between the layers above a height and those below it, and never outside the pile.</summary>
    public int ComputeGapSortOrder(float worldY)
    {
        if (Layers.Count == 0)
            return 0;

        var above = Layers.Where(layer => layer.Transform.Position.Y > worldY).Min(layer => (int?)layer.SortingOrder);
        var below = Layers.Where(layer => layer.Transform.Position.Y <= worldY).Max(layer => (int?)layer.SortingOrder);
        var order = (above + below) / 2 ?? above - 1 ?? below + 1 ?? 0;

        var lowest = Math.Min(Layers[0].SortingOrder, Layers[^1].SortingOrder) + 1;
        var highest = Math.Max(Layers[0].SortingOrder, Layers[^1].SortingOrder) - 1;
        return lowest <= highest ? Math.Clamp(order, lowest, highest) : order;
    }

    /// <summary>Draws the item between the layers of the pile at that height; a pile without layers leaves its order alone.</summary>
    public void ApplyGapSortOrder(Pickupable item, float worldY)
    {
        if (Layers.Count > 0)
            item.ApplySortingOrder(ComputeGapSortOrder(worldY));
    }

    /// <summary>A random spot of the pile, drawn once as the item comes in.</summary>
    protected override Vector2 ComputeInitialOffset()
    {
        var scatter = Rng.Range(RadiusRange.X, RadiusRange.Y) * Calc.Direction(Rng.Range(0f, 360f));
        return PlacementCenter + scatter * new Vector2(1, VerticalSquash);
    }

    /// <summary>Each item lies on its own spot of the pile, where its toss takes it.</summary>
    protected override Vector2 GetItemTargetPosition(Pickupable item, int index, int count) =>
        TryGetState(item, out var state) ? ZoneAnchor.Position + state.PlacementOffset : base.GetItemTargetPosition(item, index, count);

    protected override Pickupable? PreservePositionOf(Pickupable item) => item;

    protected override void ApplyPlacement(Pickupable item)
    {
        if (!TryGetState(item, out _))
            return;

        var target = GetItemTargetPosition(item, IndexOf(item), ItemCount);
        ApplyGapSortOrder(item, target.Y);
        ApplyMaskWhilePlaced(item, MaskInteraction.VisibleInside);
        new Sequence(item.Transform)
            .Then(item.Transform.JumpLocalTo(InParentSpace(item, target), TossJumpPower, TossDuration))
            .With(item.Transform.ScaleTo(ScaleFactor, TossDuration).Eased(Ease.InQuad));
    }

    /// <summary>Leans the item in the place of turning it upright, as it lands.</summary>
    protected override void PostPlace(Pickupable item)
    {
        if (TryGetState(item, out var state))
            item.SettleAt(-FanDegrees * (state.PlacementOffset.X - PlacementCenter.X), TossDuration);
    }

    protected override void RevertPlacement(Pickupable item)
    {
        if (!TryGetState(item, out var state))
            return;

        ClearState(item);
        new Sequence(item.Transform)
            .Then(item.Transform.ScaleTo(1, ReverseTossDuration))
            .With(item.Transform.RotateTo(state.PreRotation, ReverseTossDuration))
            .OnComplete(() => HandBackSortingOrder(item, state));
    }
}
