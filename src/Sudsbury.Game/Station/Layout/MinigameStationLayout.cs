namespace Sudsbury.Game.Station;

/// <summary>Lines up the groups that the player owns from left to right, and makes room when another is bought.</summary>
/// <param name="slots">The groups in their order. The first one fixes where the row begins.</param>
public sealed class MinigameStationLayout(IReadOnlyList<StationGroupUnlocker> slots) : Component
{
    private float _anchorBaseLocalX;
    private bool _started;

    // The two ends of the row, measured from the station's own position; none while no group shows.
    private (float Left, float Right)? _edges;

    public float SlotPadding { get; init; } = 0.5f;

    /// <summary>Bare wall at either end, so that the baskets never touch the edge of the screen.</summary>
    public float EndMargin { get; init; }

    public float RepositionDuration { get; init; } = 0.25f;

    /// <summary>How much room a group takes and where the middle of its pictures lies, both in world units.</summary>
    /// <returns>The group's own measure when it is one; else the box around its pictures.</returns>
    public static (float Width, float PivotOffsetX) ResolveSlotMetricsWorld(Transform station) =>
        station.Object.Get<StationGroupUnlocker>() is { } group
            ? (group.SlotWidth, group.PivotOffsetX)
            : StationGroupUnlocker.MeasureWorld(station);

    /// <summary>The world x of the row's two ends, where it stands once every group has reached its place; (0, 0) with none.</summary>
    public (float Left, float Right) GetLayoutBoundsWorldX() => _edges is var (left, right)
        ? (Transform.ToWorld(new Vector2(left, 0)).X, Transform.ToWorld(new Vector2(right, 0)).X)
        : default;

    public void FullRebuild()
    {
        UnlockAndRecalculateSlotMetrics();
        Rebuild();
    }

    public void UnlockAndRecalculateSlotMetrics()
    {
        foreach (var slot in slots.Where(slot => !slot.IsMissing()))
        {
            slot.ApplyState();
            slot.Remeasure();
        }
    }

    public void Rebuild()
    {
        if (slots.Count == 0 || slots[0].IsMissing())
            return;

        // The groups are measured in world units and placed in their parent's.
        var scale = slots[0].Transform.Parent?.WorldScale.X ?? 1;
        if (Calc.NearlyEqual(scale, 0))
            scale = 1;

        var left = _anchorBaseLocalX + (slots[0].PivotOffsetX - slots[0].SlotWidth / 2) / scale;
        var cursor = left;
        var shown = slots.Where(slot => !slot.IsMissing() && slot.Object.IsActiveSelf).ToList();
        foreach (var slot in shown)
        {
            Move(slot.Transform, cursor + (slot.SlotWidth / 2 - slot.PivotOffsetX) / scale);
            cursor += slot.SlotWidth / scale + SlotPadding;
        }

        // Taken from where the groups are going, since the slide-in takes aim while they may still be on their way.
        _edges = shown.Count == 0 ? null : (left - EndMargin, cursor - SlotPadding + EndMargin);
    }

    /// <summary>Nothing to show ahead of play: the row is laid out when the station first runs.</summary>
    public void PreviewLayout()
    {
    }

    protected override void OnCreated()
    {
        if (slots.Count == 0)
            return;

        if (!slots[0].IsMissing())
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
