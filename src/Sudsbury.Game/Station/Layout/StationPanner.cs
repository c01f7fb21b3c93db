namespace Sudsbury.Game.Station;

/// <summary>
/// Pans a station that is wider than the screen: by dragging or flinging empty space, at the screen's edges, with the right
/// stick, and by itself to show something. The station moves and the camera stays.
/// </summary>
public sealed partial class StationPanner(MinigameStationLayout layout) : Component
{
    private const float StickDeadZone = 0.25f;

    // A finger that has rested this long before it lifts was placing the station, not throwing it.
    private const float FlingWindowSeconds = 0.1f;

    private Tween? _fling;
    private bool _dragPanArmedThisPress;
    private float _lastDragVelocity;
    private double _lastDragTime;

    public float MinDragAmount { get; init; } = 0.005f;

    public float DragPanSensitivity { get; init; } = 1;

    public float GamepadPanViewWidthsPerSecond { get; init; } = 1;

    public float FlingDeceleration { get; init; } = 10;

    public float TutorialPanDuration { get; init; } = 0.4f;

    public float TutorialPanMargin { get; init; } = 0.5f;

    private static Rect View => Camera.Main.View;

    private static bool IsTutorialShowing => TutorialManager.IsPanelShowing;

    private float RootX => Transform.LocalPosition.X;

    /// <summary>The station's manager calls this every frame of an order.</summary>
    /// <returns>Whether a drag or the stick moved the station.</returns>
    public bool MinigameEdgePan(bool isTransitioning)
    {
        if (isTransitioning)
        {
            StopFling();
            (_dragPanArmedThisPress, _lastDragVelocity) = (false, 0);
            return false;
        }

        FollowThePress();
        if (TryGamepadStickPan())
            return true;

        if (Pickupable.IsAnyHeld)
        {
            StopFling();
            HandleEdgeScroll();
        }
        else if (IsTutorialShowing)
        {
            StopFling();
        }
        else if (!PointerHandler.IsPressed)
        {
            HandleEdgeScroll();
        }
        else if (_dragPanArmedThisPress)
        {
            return Drag();
        }

        return false;
    }

    /// <summary>The range of the station's x that keeps the row across the whole screen.</summary>
    /// <returns>False when the row fits on the screen, and so never pans.</returns>
    public bool TryGetPanClamp(out float minRootX, out float maxRootX)
    {
        var hasEdges = TryGetLayoutEdgesInRoot(out var left, out var right);
        (minRootX, maxRootX) = (View.Right - right, View.Left - left);
        return hasEdges && minRootX < maxRootX;
    }

    /// <summary>Where the station stands when the left end of its row is at the left of the screen.</summary>
    public bool TryGetLeftAlignedRootX(out float rootX)
    {
        var hasEdges = TryGetLayoutEdgesInRoot(out var left, out _);
        rootX = View.Left - left;
        return hasEdges;
    }

    /// <summary>The two ends of the row in world units from the station's position, false while it has no groups.</summary>
    public bool TryGetLayoutEdgesInRoot(out float leftInRoot, out float rightInRoot)
    {
        var (left, right) = layout.IsMissing() ? default : layout.GetLayoutBoundsWorldX();
        (leftInRoot, rightInRoot) = (left - Transform.Position.X, right - Transform.Position.X);
        return leftInRoot < rightInRoot;
    }

    public void StopFling() => _fling?.Kill();

    /// <summary>Pans just far enough to bring something onto the screen, unless the player is carrying something.</summary>
    public void EnsureWorldTargetVisible(Transform target)
    {
        if (Pickupable.IsAnyHeld)
            return;

        var bounds = WorldBoundsOf(target);
        var shift = bounds.Left < View.Left ? View.Left - bounds.Left + TutorialPanMargin
            : bounds.Right > View.Right ? View.Right - bounds.Right - TutorialPanMargin
            : 0;
        if (TryClampWhileStill(RootX + shift, out var end) && shift != 0 && !Calc.NearlyEqual(end, RootX))
            Transform.MoveLocalXTo(end, TutorialPanDuration).Eased(Ease.OutCubic);
    }

    public static Rect WorldBoundsOf(Transform target) =>
        target.Object.GetInChildren<SpriteRenderer>()?.Bounds
        ?? target.Object.GetInChildren<Renderer>()?.Bounds
        ?? target.Object.GetInChildren<Collider>()?.Bounds
        ?? Rect.FromCenter(target.Position, new Vector2(0.5f));

    private void FollowThePress()
    {
        if (PointerHandler.WasPressedThisFrame)
        {
            (_dragPanArmedThisPress, _lastDragVelocity) = (!Pickupable.IsAnyHeld, 0);
            StopFling();
        }

        if (!PointerHandler.WasReleasedThisFrame)
            return;

        if (_dragPanArmedThisPress && !Pickupable.IsAnyHeld && !IsTutorialShowing && Time.Elapsed - _lastDragTime <= FlingWindowSeconds)
            Fling(_lastDragVelocity);

        _dragPanArmedThisPress = false;
    }

    private bool Drag()
    {
        var step = DragPanSensitivity * View.Width * PointerHandler.Delta.X / Screen.Width;
        if (MathF.Abs(step) < MinDragAmount || Time.Delta <= 0 || !TryPanBy(step))
            return false;

        (_lastDragVelocity, _lastDragTime) = (step / Time.Delta, Time.Elapsed);
        return true;
    }

    private void Fling(float velocity)
    {
        if (velocity == 0 || FlingDeceleration <= 0)
            return;

        if (TryClampWhileStill(RootX + velocity * MathF.Abs(velocity) / (2 * FlingDeceleration), out var end) && end != RootX)
            _fling = Transform.MoveLocalXTo(end, 2 * MathF.Abs((end - RootX) / velocity));
    }

    /// <summary>Pans by the right stick: pushed right, it brings what lies to the right into view.</summary>
    public bool TryGamepadStickPan()
    {
        var push = Devices.Gamepad?.RightStick.X ?? 0;
        if (MathF.Abs(push) <= StickDeadZone || GamepadPanViewWidthsPerSecond <= 0 || IsTutorialShowing && !Pickupable.IsAnyHeld)
            return false;

        StopFling();
        return TryPanBy(-push * View.Width * GamepadPanViewWidthsPerSecond * Time.Delta);
    }

    private bool TryPanBy(float distance)
    {
        if (!TryClampWhileStill(RootX + distance, out var x))
            return false;

        Transform.LocalPosition = Transform.LocalPosition with { X = x };
        return true;
    }

    /// <summary>Not when it all fits on the screen, and not during a slide, a fling or an automatic pan.</summary>
    private bool TryClampWhileStill(float rootX, out float clamped)
    {
        clamped = rootX;
        if (Tween.IsAnyRunningOn(Transform) || !TryGetPanClamp(out var min, out var max))
            return false;

        clamped = Math.Clamp(rootX, min, max);
        return true;
    }
}
