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

    /// <summary>Where the station stands when the left end of its row is at the left of the screen.</summary>
    public float ShownRootX => View.Left - layout.Edges.Left;

    private static Rect View => Camera.Main.View;

    private static bool IsTutorialShowing => TutorialManager.IsPanelShowing;

    private float RootX => Transform.LocalPosition.X;

    private float MinRootX => View.Right - layout.Edges.Right;

    /// <summary>Not when it all fits on the screen, and not during a slide, a fling or an automatic pan.</summary>
    private bool CanPan => MinRootX < ShownRootX && !Tween.IsAnyRunningOn(Transform);

    /// <summary>The station's manager calls this every frame of an order.</summary>
    public void MinigameEdgePan(bool isTransitioning)
    {
        if (isTransitioning)
        {
            StopFling();
            (_dragPanArmedThisPress, _lastDragVelocity) = (false, 0);
            return;
        }

        FollowThePress();
        if (TryGamepadStickPan())
            return;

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
            Drag();
        }
    }

    public void StopFling() => _fling?.Kill();

    /// <summary>Pans just far enough to bring something onto the screen, unless the player is carrying something.</summary>
    public void EnsureWorldTargetVisible(Transform target)
    {
        if (Pickupable.IsAnyHeld || !CanPan)
            return;

        var bounds = WorldBoundsOf(target);
        var shift = bounds.Left < View.Left ? View.Left - bounds.Left + TutorialPanMargin
            : bounds.Right > View.Right ? View.Right - bounds.Right - TutorialPanMargin
            : 0;
        var end = Clamped(RootX + shift);
        if (shift != 0 && !Calc.NearlyEqual(end, RootX))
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

    private void Drag()
    {
        var step = DragPanSensitivity * View.Width * PointerHandler.Delta.X / Screen.Width;
        if (MathF.Abs(step) >= MinDragAmount && Time.Delta > 0 && TryPanBy(step))
            (_lastDragVelocity, _lastDragTime) = (step / Time.Delta, Time.Elapsed);
    }

    private void Fling(float velocity)
    {
        if (velocity == 0 || FlingDeceleration <= 0 || !CanPan)
            return;

        var end = Clamped(RootX + velocity * MathF.Abs(velocity) / (2 * FlingDeceleration));
        if (end != RootX)
            _fling = Transform.MoveLocalXTo(end, 2 * MathF.Abs((end - RootX) / velocity));
    }

    private bool TryGamepadStickPan()
    {
        var push = Devices.Gamepad?.RightStick.X ?? 0;
        if (MathF.Abs(push) <= StickDeadZone || GamepadPanViewWidthsPerSecond <= 0 || IsTutorialShowing && !Pickupable.IsAnyHeld)
            return false;

        StopFling();
        return TryPanBy(-push * View.Width * GamepadPanViewWidthsPerSecond * Time.Delta);
    }

    private bool TryPanBy(float distance)
    {
        if (!CanPan)
            return false;

        Transform.LocalPosition = Transform.LocalPosition with { X = Clamped(RootX + distance) };
        return true;
    }

    private float Clamped(float rootX) => Math.Clamp(rootX, MinRootX, ShownRootX);
}
