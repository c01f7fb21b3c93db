namespace Sudsbury.Game.Guidance;

/// <summary>
/// When the player has done nothing for a while at the station, or the finished order waits at the counter, a hand shows the
/// next useful step: it carries something to where it should go, or taps a button, a lid or a fold. Anything the player does
/// puts it away and starts the count again. It never shows over a tutorial note or a popup.
/// </summary>
public sealed partial class NudgeManager(NudgeParts parts, GuideHand movingHand, GuideHand tappingHand) : SingletonComponent<NudgeManager>
{
    public const float TappingReEvaluateInterval = 0.2f;

    private readonly List<ClothCondition> _hookedConditions = [];
    private readonly List<FoldableBase> _hookedFoldables = [];
    private float _idleTimer;
    private float _tappingReEvaluateTimer;
    private double _journeyStartedAt;

    public enum NudgeKind
    {
        None,
        Moving,
        Tapping,
    }

    public float IdleThresholdSeconds { get; init; } = 6;

    /// <summary>From the middle of what the hand points at to its fingertip, in world units.</summary>
    public Vector2 PointerOffset { get; init; } = new(0.15f, -0.15f);

    public float PointerRotationZ { get; init; } = 30;

    /// <summary>The share of the screen at each edge into which a tap target is pulled.</summary>
    public float TappingScreenPadding { get; init; } = 0.06f;

    /// <summary>Below this share of the screen's height, the tapping hand comes from above.</summary>
    public float TappingFlipBelowViewportY { get; init; } = 0.4f;

    public float TappingFlippedRotationZ { get; init; } = -210;

    public NudgeDescriptor Active { get; private set; }

    public void RegisterActivity()
    {
        _idleTimer = 0;
        HideActiveNudge();
    }

    public bool CanNudge()
    {
        if (TutorialManager.IsPanelShowing || PopupManager.Current is { IsAnyOpen: true })
            return false;

        return parts.Station.IsActive || ReceptionWorldController.Current is { IsAwaitingDelivery: true };
    }

    public void TryShowNudge()
    {
        var nudge = EvaluateNudge();
        if (nudge.Kind != NudgeKind.None)
            Log.Info($"Showing {(nudge.Kind == NudgeKind.Tapping ? "tap" : "moving")} nudge: {nudge.ToDebugString()}");

        Show(nudge);
    }

    /// <summary>A hand that carries something from one place to another; without either place, no hand.</summary>
    public void ShowMoving(Transform? start, Transform? end) => Show(new NudgeDescriptor(NudgeKind.Moving, start, end));

    /// <summary>A hand that taps something; without it, no hand.</summary>
    public void ShowTapping(Transform? target) => Show(new NudgeDescriptor(NudgeKind.Tapping, target, null));

    public void HideActiveNudge()
    {
        if (Active.Kind == NudgeKind.None)
            return;

        Active = NudgeDescriptor.None;
        HidePointers();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        HidePointers();
        parts.Station.OnClothEnteredZone += HandleClothEntered;
        parts.Station.OnClothLeftZone += HandleZoneActivity;
        parts.Washer.StartButton.OnClicked += RegisterActivity;
        parts.Dryer.StartButton.OnClicked += RegisterActivity;
        parts.Washer.OnCycleFinished += RegisterActivity;
        parts.Dryer.OnCycleFinished += RegisterActivity;
        Pickupable.OnAnyPickedUp += RegisterActivity;
        DraggableTool.OnAnyToolUsed += RegisterActivity;
    }

    protected override void OnDestroyed()
    {
        parts.Station.OnClothEnteredZone -= HandleClothEntered;
        parts.Station.OnClothLeftZone -= HandleZoneActivity;
        parts.Washer.StartButton.OnClicked -= RegisterActivity;
        parts.Dryer.StartButton.OnClicked -= RegisterActivity;
        parts.Washer.OnCycleFinished -= RegisterActivity;
        parts.Dryer.OnCycleFinished -= RegisterActivity;
        Pickupable.OnAnyPickedUp -= RegisterActivity;
        DraggableTool.OnAnyToolUsed -= RegisterActivity;
        _hookedConditions.ForEach(cloth => cloth.OnConditionChanged -= RegisterActivity);
        _hookedFoldables.ForEach(foldable => foldable.OnFoldAdvanced -= RegisterActivity);
        _hookedConditions.Clear();
        _hookedFoldables.Clear();
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (!CanNudge())
        {
            HideActiveNudge();
            return;
        }

        _idleTimer += Time.Delta;
        if (_idleTimer >= IdleThresholdSeconds && Active.Kind == NudgeKind.None)
            TryShowNudge();
    }

    protected override void OnLateFrame()
    {
        if (Active.Kind == NudgeKind.Tapping && (_tappingReEvaluateTimer += Time.Delta) >= TappingReEvaluateInterval)
        {
            _tappingReEvaluateTimer = 0;
            if (EvaluateNudge() is var next && next != Active)
            {
                Show(next);
                return;
            }
        }
        else if (Active.Kind == NudgeKind.Moving && Time.Elapsed - _journeyStartedAt >= movingHand.JourneySeconds)
        {
            // A journey is seen to its end before the hand thinks again.
            _journeyStartedAt = Time.Elapsed;
            if (EvaluateNudge() is var next && next != Active)
            {
                Show(next);
                return;
            }
        }

        Pose();
    }

    private void Show(NudgeDescriptor nudge)
    {
        if (nudge.Kind == NudgeKind.None || nudge.Start.IsMissing() || nudge.Kind == NudgeKind.Moving && nudge.End.IsMissing())
        {
            HideActiveNudge();
            return;
        }

        if (nudge == Active)
            return;

        HideActiveNudge();
        Active = nudge;
        (_tappingReEvaluateTimer, _journeyStartedAt) = (0, Time.Elapsed);
        (nudge.Kind == NudgeKind.Moving ? movingHand : tappingHand).Show();
        Pose();
    }

    private void Pose()
    {
        if (Active is { Kind: NudgeKind.Moving, Start: { } start, End: { } end })
            movingHand.Travel(OnScreen(start.Position + PointerOffset), OnScreen(end.Position + PointerOffset), PointerRotationZ);
        else if (Active is { Kind: NudgeKind.Tapping, Start: { } target })
            PoseTapping(target);
    }

    /// <summary>A target off the edge is pointed at from just inside it; one low on the screen is tapped from above.</summary>
    private void PoseTapping(Transform target)
    {
        var margin = Math.Clamp(TappingScreenPadding, 0, 0.49f);
        var viewport = OnScreen(target.Position) / Screen.Size;
        viewport = Vector2.Clamp(viewport, new Vector2(margin), new Vector2(1 - margin));
        var flipped = TappingFlipBelowViewportY > 0 && viewport.Y < TappingFlipBelowViewportY;
        var offset = PointerOffset * Screen.PixelsPerUnit;
        tappingHand.PointAt(viewport * Screen.Size + (flipped ? -offset : offset), flipped ? TappingFlippedRotationZ : 0, fromAbove: flipped);
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main.WorldToScreen(world);

    public void HidePointers()
    {
        movingHand.Hide();
        tappingHand.Hide();
    }

    private void HandleClothEntered(PlacementZone zone, Pickupable item)
    {
        if (item.Get<ClothCondition>() is { } cloth && !_hookedConditions.Contains(cloth))
        {
            // The garments of earlier orders are gone by now, and holding on to them would keep all their parts alive.
            _hookedConditions.RemoveAll(static hooked => hooked.IsDestroyed);
            _hookedFoldables.RemoveAll(static hooked => hooked.IsDestroyed);
            _hookedConditions.Add(cloth);
            cloth.OnConditionChanged += RegisterActivity;
            if (item.Get<FoldableBase>() is { } foldable)
            {
                _hookedFoldables.Add(foldable);
                foldable.OnFoldAdvanced += RegisterActivity;
            }
        }

        RegisterActivity();
    }

    private void HandleZoneActivity(PlacementZone zone, Pickupable item) => RegisterActivity();
}
