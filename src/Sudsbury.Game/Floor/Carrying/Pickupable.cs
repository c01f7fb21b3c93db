namespace Sudsbury.Game.Floor;

/// <summary>
/// Anything the player carries. With a mouse or pen it sticks to the pointer from one click to the next; with a finger it is
/// dragged. A drop never fails: the item ends in the zone under it, or back where it came from.
/// </summary>
/// <param name="pickupCollider">The area that the pointer has to hit.</param>
public sealed partial class Pickupable(Collider pickupCollider) : Component
{
    /// <summary>A press on a collider of this layer, such as a fold line, picks nothing up.</summary>
    public const string BlockPickupLayer = "blockpickup";

    private readonly List<Func<bool>> _pickupBlockers = [];
    private Collider? _overridePickupCollider;
    private Tween? _turn;
    private Vector2 _originPosition;
    private PlacementZone? _lastZone;
    private bool _awaitingFirstRelease;
    private bool _heldViaTouch;

    /// <summary>How many items of the order this stands for: 2 for a pair of socks.</summary>
    public int LogicalItemCount
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    public Vector2 HeldCursorOffset { get; set; }

    public DragFeel DragFeel { get; init; } = new();

    public string PickupSfxKey { get; init; } = Sounds.ToolPickUp;

    public string DropSfxKey { get; init; } = Sounds.ToolDrop;

    /// <summary>Whether lifting the finger that picked the item up drops it. Tools stay in the hand.</summary>
    public bool DropOnTouchRelease { get; set; } = true;

    /// <summary>Set while automation steers the held item, which then ignores the pointer.</summary>
    public bool CursorFollowSuppressed { get; set; }

    /// <summary>Held by the player, or by automation in the background.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Written by the zones; null while the item is held.</summary>
    public PlacementZone? PlacedInZone { get; set; }

    public Collider PickupCollider => pickupCollider;

    public Collider EffectivePickupCollider => _overridePickupCollider ?? pickupCollider;

    public Vector2 OriginScale { get; private set; } = Vector2.One;

    public float OriginRotation { get; private set; }

    public void AddPickupBlocker(Func<bool> condition) => _pickupBlockers.Add(condition);

    public void RemovePickupBlocker(Func<bool> condition) => _pickupBlockers.Remove(condition);

    public void SetOverridePickupCollider(Collider collider) => _overridePickupCollider = collider;

    public void ClearOverridePickupCollider() => _overridePickupCollider = null;

    /// <summary>Shakes its head.</summary>
    public void PlayRejectionWiggle() => _turn = Transform.Wiggle(replacing: _turn);

    /// <summary>Turns to lie at an angle. A wiggle finishes the turn first, or it would leave the item crooked.</summary>
    public void SettleAt(float degrees, float seconds)
    {
        _turn?.Kill();
        _turn = Transform.RotateTo(degrees, seconds);
    }

    protected override void OnFrame()
    {
        if (IsHeld && CursorFollowSuppressed)
            return;

        if (PointerHandler.WasPressedThisFrame)
        {
            if (!IsHeld)
                TryPickUp();
        }
        else if (IsHeld && PointerHandler.WasReleasedThisFrame)
        {
            var drops = !_awaitingFirstRelease || _heldViaTouch && DropOnTouchRelease;
            _awaitingFirstRelease = false;
            if (drops)
                TryDrop(ignoreDropBlockers: false);
        }
        else if (IsHeld && Devices.Mouse is { Secondary.WasPressedThisFrame: true })
        {
            TryDropHeld();
        }

        if (IsHeld)
            FollowCursor();
    }

    protected override void OnDisabled()
    {
        if (!IsHeld)
            return;

        LetGo();
        LeaveTheHand();
    }

    /// <summary>Takes the item into the hand if the pointer is on it and nothing stands in the way.</summary>
    public bool TryPickUp()
    {
        // The cheap tests go first, since every item asks on every press.
        var point = PointerHandler.WorldPosition;
        if (IsAnyHeld
            || WasReleasedThisFrame
            || !EffectivePickupCollider.Contains(point)
            || PlacedInZone is { IsLocked: true }
            || IsPickupBlockedByRegisteredConditions()
            || UIHelpers.IsMouseOverBlockingUI()
            || FocusBox.ExcludesPointer
            || IsPickBlocked()
            || (TopmostPickupableAt(point) ?? this) != this)
        {
            return false;
        }

        PickUp();
        return true;
    }

    /// <summary>Whether the pointer is on something that no press may lift through, such as a fold line.</summary>
    public bool IsPickBlocked() => Overlap.FirstAtPoint(PointerHandler.WorldPosition, LayerMask.Only(BlockPickupLayer)) is not null;

    public bool IsPickupBlockedByRegisteredConditions() => _pickupBlockers.Exists(static blocks => blocks());

    /// <summary>Follows the pointer, with the tilt and the lag of a thing being carried.</summary>
    public void FollowCursor()
    {
        var pointer = PointerHandler.WorldPosition;
        DragFeel.Follow(pointer);
        if (DragFeel.UseTilt)
            Transform.LocalRotation = OriginRotation + DragFeel.Tilt;

        Transform.Position = pointer + HeldCursorOffset + DragFeel.Trail;
    }

    private void PickUp()
    {
        IsHeld = _awaitingFirstRelease = true;
        _heldViaTouch = PointerHandler.IsTouchActive;
        CurrentlyHeld = this;
        DragFeel.Reset();
        RememberOrigin();

        // A zone raises the item to the held order itself, once it has lifted it clear.
        _lastZone = PlacedInZone;
        if (_lastZone is null)
            BoostSortingOrder();
        else
            _lastZone.Remove(this);

        OnAnyPickedUp?.Invoke();
        OnItemPickedUp?.Invoke(this);
        AudioManager.Current?.PlaySfx(PickupSfxKey);
    }

    private void RememberOrigin()
    {
        _turn?.Kill(complete: true);
        _originPosition = Transform.LocalPosition;
        (OriginScale, OriginRotation, OriginSortSnapshot) =
            PlacedInZone is { } zone && zone.TryGetPrePlacementState(this, out var rotation, out var sortSnapshot)
                ? (Vector2.One, rotation, sortSnapshot)
                : (Transform.LocalScale, Transform.LocalRotation, CaptureSortingOrder());
    }

}
