namespace Sudsbury.Game.Guidance;

/// <summary>The highlight of a tutorial: a frame that follows its target, and a hand that points at it.</summary>
public sealed class FocusBox(UiRect highlightBox, GuideHand hand) : Component
{
    /// <summary>Added to the target's width and to its height.</summary>
    public const float Padding = 10;

    private readonly CarriedLift _carried = new();
    private FocusTarget? _target;
    private Vector2 _pointerOffset;
    private bool _isForceClick;

    public enum FocusMode
    {
        None,
        UiRect,
        WorldStatic,
        WorldAnimated,
    }

    /// <summary>From the middle of a world target to the fingertip, in world units, unless the tutorial has its own.</summary>
    public Vector2 PointerOffset { get; init; } = new(0.15f, -0.15f);

    /// <summary>From the lower right corner of an interface target to the fingertip, in pixels.</summary>
    public Vector2 UiPointerOffset { get; init; } = new(-34, 30);

    public float PointerRotation { get; init; } = 30;

    public FocusMode Mode { get; private set; }

    public bool IsActive => Mode != FocusMode.None;

    public bool IsForceClickActive => IsActive && _isForceClick;

    /// <summary>What is framed.</summary>
    public Transform? Target => _target?.Transform;

    /// <summary>Where the hand travels to, when it does.</summary>
    public Transform? Destination { get; private set; }

    public bool HasLostItsTarget => _target is { IsGone: true };

    public Rect ScreenBounds => highlightBox.ScreenBounds;

    /// <summary>Whether a tutorial is holding the player to some other part of the screen than the one under the pointer.</summary>
    public static bool ExcludesPointer =>
        TutorialManager.Current?.FocusBox is { IsActive: true } box && !box.ContainsScreenPoint(PointerHandler.Position);

    public bool ContainsScreenPoint(Vector2 screenPoint) => highlightBox.Contains(screenPoint);

    public void FocusOnUiRect(UiRect focus, bool showPointer, bool forceClick) => Focus(FocusMode.UiRect, focus, showPointer, forceClick);

    public void FocusOnWorldTarget(Transform worldTarget, bool showPointer, bool forceClick, Vector2 customPointerOffset = default)
    {
        _pointerOffset = customPointerOffset == Vector2.Zero ? PointerOffset : customPointerOffset;
        Focus(FocusMode.WorldStatic, worldTarget, showPointer, forceClick);
    }

    public void FocusOnWorldTargetsAnimated(Transform startTarget, Transform destinationTarget, bool forceClick) =>
        Focus(FocusMode.WorldAnimated, startTarget, showPointer: true, forceClick, destinationTarget);

    /// <summary>Moves a world highlight on to something else. Any other highlight stays.</summary>
    public void RetargetWorld(Transform? newTarget)
    {
        if (Mode == FocusMode.WorldStatic && newTarget is not null && newTarget != Target)
            _target = new FocusTarget(newTarget);
    }

    /// <summary>Whether the beat shown holds the player to pressing inside the highlight.</summary>
    public void ApplyForceClick(bool forceClick) => _isForceClick = forceClick;

    public void Hide()
    {
        (Mode, _target, Destination) = (FocusMode.None, null, null);
        _carried.PutDown();
        hand.Hide();
        Object.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        _carried.Follow(Pickupable.CurrentlyHeld);
        Follow();
    }

    protected override void OnDestroyed() => _carried.PutDown();

    private void Focus(FocusMode mode, Transform target, bool showPointer, bool forceClick, Transform? destination = null)
    {
        (Mode, _target, Destination, _isForceClick) = (mode, new FocusTarget(target), destination, forceClick);
        Object.SetActive(true);
        if (showPointer)
            hand.Show();
        else
            hand.Hide();

        Follow();
    }

    private void Follow()
    {
        if (_target is not { IsGone: false })
            return;

        var frame = _target.ScreenBounds.Inflated(Padding / 2);
        (highlightBox.Size, highlightBox.Position) = (frame.Size, frame.Center);

        if (Mode == FocusMode.UiRect)
        {
            var corner = new Vector2(frame.Right, frame.Bottom) + UiPointerOffset;
            hand.PointAt(corner, PointerRotation, mirroredTarget: new Vector2(frame.Left - UiPointerOffset.X, corner.Y));
        }
        else if (Destination.OrNull() is { } destination)
            hand.Travel(Beside(_target.Transform), Beside(destination), PointerRotation);
        else
        {
            var mirroredOffset = _pointerOffset with { X = -_pointerOffset.X };
            hand.PointAt(frame.Center + _pointerOffset * Screen.PixelsPerUnit, PointerRotation, mirroredTarget: frame.Center + mirroredOffset * Screen.PixelsPerUnit);
        }
    }

    private Vector2 Beside(Transform target) => Camera.Main.WorldToScreen(target.Position + PointerOffset);
}
