namespace Sudsbury.Game.Station;

/// <summary>
/// While it is held, the garments on the folding table show where they fold. The controller makes the fold; the ruler pays for
/// it, flourishes, and goes home when a press hits nothing.
/// </summary>
public sealed class Ruler(ToolParts parts, PlacementZone foldingTable, FoldController folds) : ClickPerUseTool(parts), IAutoTargetProvider
{
    private static readonly List<Ruler> s_held = [];

    private FoldRegion? _autoIntendedRegion;

    static Ruler() => StaticState.OnReset(s_held.Clear);

    public static bool IsAnyHeld => s_held.Count > 0;

    public static bool IsAnyAutoDriven => s_held.Exists(static ruler => ruler.IsAutoActive);

    public static bool IsReadyToFold(Transform garment) => garment.Object.Get<FoldableBase>() is { IsFullyFolded: false };

    /// <summary>Where the beginner is shown to press: the next fold of the first garment on the table that still wants folding.</summary>
    public Transform? GetUsageFocus() =>
        foldingTable.Items.FirstOrDefault(item => IsReadyToFold(item.Transform)) is { } garment
            ? garment.Get<FoldableBase>()?.FirstActiveRegion?.Transform ?? garment.Transform
            : null;

    public bool TryGetNearestTarget(Vector2 from, out Vector2 worldTarget)
    {
        var nearest = NearestFold(from);
        _autoIntendedRegion = nearest.Item;
        return nearest.TryGetPoint(out worldTarget);
    }

    public bool ApplyAutoTick(Vector2 probeWorld)
    {
        if (_autoIntendedRegion.OrNull() is not { } region || !WouldFold(region) || !folds.TryFoldRegion(region))
            return false;

        TryConsume();
        PlayUseFeedback(region.HighlightCenterWorld);
        MarkToolUsed();
        return true;
    }

    public Transform? TryGetNearestGarmentForCue(Vector2 from) => IAutoTargetProvider.NearestZoneItem(foldingTable, from);

    protected override bool IsValidTarget(Collider other) => other.Get<FoldRegion>() is not null && folds.Contains(FoldController.FoldableOf(other));

    protected override bool IsHoverHot(Collider other) => false;

    protected override bool OnClick(Collider other) => !IsAutoActive && IsValidTarget(other);

    // Socks always count as folded, but a ruler that works by itself should not leave a pair lying apart.
    protected override bool IsComplete() =>
        Pickupable.IsHeld && folds.AllFoldablesOnTableFolded() && !(IsAutoActive && NearestFold(Transform.Position).Item is not null);

    protected override bool TryGetReticle(out Vector2 worldPoint, out float worldRadius)
    {
        (worldPoint, worldRadius) = (ProbeWorldPoint, folds.ClickSlopWorld);
        return true;
    }

    protected override void OnFrame()
    {
        var wasHeld = s_held.Remove(this);
        base.OnFrame();
        if (!Pickupable.IsHeld)
            return;

        s_held.Add(this);
        if (IsAutoActive)
            return;

        if (folds.GetActiveRegionAt(ProbeWorldPoint) is { } hovered && WouldFold(hovered))
            Outline.Flash();

        if (wasHeld && PointerHandler.WasPressedThisFrame)
            HandlePress(ProbeWorldPoint);
    }

    // Late, so that the beat moves on in the very frame in which the fold controller has made a fold and put its region away.
    protected override void OnLateFrame()
    {
        if (Pickupable.IsHeld && TutorialManager.Current is { CurrentTutorialId: TutorialManager.TutorialId.RulerUsageBeginner } tutorials)
            tutorials.FocusBox.RetargetWorld(GetUsageFocus());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        s_held.Remove(this);
    }

    private static bool WouldFold(FoldRegion region) => FoldController.FoldableOf(region)?.WouldFold(region.Type) ?? false;

    private void HandlePress(Vector2 point)
    {
        if (folds.GetActiveRegionNearPoint(point) is { } region)
        {
            Press.IsUse = true;
            TryConsume();
            TryPlayUseFeedbackOncePerPress(region.HighlightCenterWorld);
            MarkToolUsed();
        }
        else if (folds.GetFoldableAt(point) is { } garment)
        {
            Press.IsUse = true;
            garment.Require<Pickupable>().PlayRejectionWiggle();
        }
        else
        {
            CompleteAndReturn();
        }
    }

    private Nearest<FoldRegion> NearestFold(Vector2 from)
    {
        var nearest = new Nearest<FoldRegion>(from);
        for (var i = 0; i < foldingTable.ItemCount; i++)
        {
            if (foldingTable.Items[i].Get<FoldableBase>()?.FirstActiveRegion is { } region && WouldFold(region))
                nearest.Offer(region, region.HighlightCenterWorld);
        }

        return nearest;
    }
}
