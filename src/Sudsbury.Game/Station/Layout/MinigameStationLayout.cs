namespace Sudsbury.Game.Station;

/// <summary>Lines up the groups that the player owns from left to right, and makes room when another is bought.</summary>
/// <param name="slots">The groups in their order. The first one fixes where the row begins.</param>
public sealed class MinigameStationLayout(IReadOnlyList<StationGroupUnlocker> slots) : Component
{
    private float _anchorBaseLocalX;
    private bool _started;

    public float SlotPadding { get; init; } = 0.5f;

    /// <summary>Bare wall at either end, so that the baskets never touch the edge of the screen.</summary>
    public float EndMargin { get; init; }

    public float RepositionDuration { get; init; } = 0.25f;

    /// <summary>The two ends of the row, measured from the station's own position.</summary>
    public (float Left, float Right) Edges { get; private set; }

    public void FullRebuild()
    {
        UnlockAndRecalculateSlotMetrics();
        Rebuild();
    }

    public void UnlockAndRecalculateSlotMetrics()
    {
        foreach (var slot in slots)
        {
            slot.ApplyState();
            slot.Remeasure();
        }
    }

    public void Rebuild()
    {
        var left = _anchorBaseLocalX + slots[0].PivotOffsetX - slots[0].SlotWidth / 2;
        var cursor = left;
        foreach (var slot in slots.Where(slot => slot.Object.IsActiveSelf))
        {
            Move(slot.Transform, cursor + slot.SlotWidth / 2 - slot.PivotOffsetX);
            cursor += slot.SlotWidth + SlotPadding;
        }

        // Taken from where the groups are going, since the slide-in takes aim while they may still be on their way.
        Edges = (left - EndMargin, cursor - SlotPadding + EndMargin);
    }

    protected override void OnCreated()
    {
        _anchorBaseLocalX = slots[0].Transform.LocalPosition.X;

        // In full, because this may hear of a purchase before the group that it reveals does.
        SaveSystem.OwnershipChanged += FullRebuild;
    }

    protected override void OnStart()
    {
        FullRebuild();
        _started = true;
    }

    protected override void OnEnabled()
    {
        if (_started)
            FullRebuild();
    }

    protected override void OnDestroyed() => SaveSystem.OwnershipChanged -= FullRebuild;

    private void Move(Transform slot, float x)
    {
        slot.KillTweens();
        if (_started && MathF.Abs(x - slot.LocalPosition.X) > 1e-4f)
            slot.MoveLocalXTo(x, RepositionDuration);
        else
            slot.LocalPosition = slot.LocalPosition with { X = x };
    }
}
