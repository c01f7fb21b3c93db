/*
 * Tracks the pocket containers of eligible garments from the moment the glove is picked up until
 * it is let go. StartHeldAnimation gathers those already on the table, and the table's events add
 * and drop others meanwhile. A press or an automatic tick clicks the pocket under the probe point;
 * the click returns through the container's OnRolled to OnPocketRolled, which marks the tool used
 * and turns out the finds.
 */
namespace Sudsbury.Game.Station;

/// <summary>The glove. While it is held, the pockets of the unfolded garments on the detailing table can be searched, free of charge.</summary>
public sealed class PocketPicker(ToolParts parts, PlacementZone table, PocketFinds finds) : DraggableTool(parts), IAutoTargetProvider
{
    /// <summary>
    /// Being in this list goes with one subscription to the container's OnRolled, so the two must
    /// be added and removed together.
    /// </summary>
    private readonly List<PocketContainer> _trackedContainers = [];
    private readonly List<Collider> _pointHits = [];

    public static bool IsEligible(Pickupable item) =>
        item.Get<FoldableBase>() is { } foldable && FoldStateTagRule.GetStage(foldable) == FoldStateTagRule.FoldStage.Unfolded;

    public bool TryGetNearestTarget(Vector2 from, out Vector2 worldTarget)
    {
        var nearest = new Nearest<Pocket>(from);
        foreach (var container in _trackedContainers)
        {
            // Offers one pocket per garment, the same one that PocketHighlight lights, so the
            // nearest pocket overall may be passed over.
            if (container.FirstUnrolled is { } pocket)
                nearest.Offer(pocket, pocket.Transform.Position);
        }

        return nearest.TryGetPoint(out worldTarget);
    }

    public bool ApplyAutoTick(Vector2 probeWorld)
    {
        TryClickPocketAtCursor();
        return true;
    }

    public Transform? TryGetNearestGarmentForCue(Vector2 from) => IAutoTargetProvider.NearestZoneItem(table, from);

    // It goes by the point that is pressed, and never by what it touches.
    protected override bool IsValidTarget(Collider other) => false;

    protected override void OnDragOver(Collider other) { }

    /// <summary>
    /// The count is checked because TrueForAll holds for an empty list, which would finish the tool
    /// with no garment to search.
    /// </summary>
    protected override bool IsComplete() =>
        !IsAutoActive && _trackedContainers.Count > 0 && _trackedContainers.TrueForAll(static container => container.AllRolled);

    protected override bool TryGetReticle(out Vector2 worldPoint, out float worldRadius)
    {
        (worldPoint, worldRadius) = (ProbeWorldPoint, 0);
        return true;
    }

    protected override void StartHeldAnimation()
    {
        base.StartHeldAnimation();
        foreach (var item in MinigameManager.GetClothesInZone(table))
            TryTrackContainer(item);
    }

    protected override void StopHeldAnimation()
    {
        base.StopHeldAnimation();
        foreach (var container in _trackedContainers)
        {
            // Deactivated rather than hidden, since the garments are still on the table and their
            // searched pockets stay turned out.
            container.OnRolled -= OnPocketRolled;
            container.OrNull()?.DeactivatePockets();
        }

        _trackedContainers.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        table.OnItemPlaced += TryTrackContainer;
        table.OnItemRemoved += HandleItemRemoved;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Pickupable.IsHeld)
            return;

        if (PocketAtCursor(out _) is not null)
            Outline.Flash();

        // In automatic use the clicks come from ApplyAutoTick instead.
        if (!IsAutoActive && PointerHandler.WasPressedThisFrame)
            TryClickPocketAtCursor();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        table.OnItemPlaced -= TryTrackContainer;
        table.OnItemRemoved -= HandleItemRemoved;
    }

    private void TryTrackContainer(Pickupable item)
    {
        // A garment placed while the glove is down is picked up later by StartHeldAnimation. The
        // check for duplicates matters because a second subscription would turn out the finds
        // twice for one click.
        if (!Pickupable.IsHeld || !IsEligible(item) || item.Get<PocketContainer>() is not { } container || _trackedContainers.Contains(container))
            return;

        _trackedContainers.Add(container);
        container.OnRolled += OnPocketRolled;
        container.ShowPockets();
    }

    private void HandleItemRemoved(Pickupable item)
    {
        if (item.Get<PocketContainer>() is not { } container)
            return;

        // Done whether or not the container is tracked, because linings stay out after the glove
        // is put down and must go in when the garment leaves. Unsubscribing a handler that was not
        // attached does nothing.
        container.HidePockets();
        container.OnRolled -= OnPocketRolled;
        _trackedContainers.Remove(container);
    }

    /// <summary>Only the pockets of tracked garments can be hit, since the colliders of all others are off.</summary>
    private Pocket? PocketAtCursor(out Collider? garment)
    {
        garment = null;
        var nearest = new Nearest<Pocket>(ProbeWorldPoint);
        foreach (var hit in Overlap.AtPoint(ProbeWorldPoint, _pointHits))
        {
            // The point can lie over a garment and its pocket at once. The garment is remembered
            // apart, so that a miss can be told from a press on the bare table.
            if (hit.Get<ClothCondition>() is not null)
                garment = hit;
            else if (hit.Get<Pocket>() is { HasRolled: false } pocket)
                nearest.Offer(pocket, pocket.Transform.Position);
        }

        return nearest.Item;
    }

    private void TryClickPocketAtCursor()
    {
        if (PocketAtCursor(out var garment) is { } pocket)
        {
            Press.IsUse = true;
            // Raises OnRolled before it returns, so OnPocketRolled has run by the end of this
            // call.
            pocket.TryClick();
        }
        else if (garment is not null)
        {
            // Reached when the garment has no unsearched pocket under the point; a press that
            // touches no garment gets no feedback.
            PlayInvalidUseFeedback(garment);
        }
    }

    private void OnPocketRolled(Pocket pocket)
    {
        MarkToolUsed();
        Visuals.PlayUseAnimation(holdLastFrame: IsAutoActive);
        finds.TurnOut(pocket);
    }
}
