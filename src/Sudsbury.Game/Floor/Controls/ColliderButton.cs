namespace Sudsbury.Game.Floor;

/// <summary>A button that lives in the world. It clicks on the press, and not while a garment is in the hand.</summary>
public sealed class ColliderButton(Collider area) : Component
{
    private static readonly List<ColliderButton> s_active = [];

    static ColliderButton() => StaticState.OnReset(() => s_active.Clear());

    public event Action? OnClicked;

    public bool BlockWhileHoldingPickupable { get; init; } = true;

    public bool BlockWhileHoldingTool { get; init; }

    /// <summary>What tutorials and nudges point at, when that is not the button itself.</summary>
    public Transform? ActualPosition { get; init; }

    public bool Interactable { get; set; } = true;

    /// <summary>Only a mouse hovers.</summary>
    public bool IsHovered { get; private set; }

    /// <summary>Whether a press here belongs to a button, and so is no use of the tool in the hand.</summary>
    public static bool AnyContainsScreenPoint(Vector2 screenPoint) =>
        s_active.Exists(button => button.Interactable && !button.IsBlockedByHeldItem() && button.ContainsScreenPoint(screenPoint));

    public Transform GetActualTransformPos() => ActualPosition ?? Transform;

    public bool ContainsScreenPoint(Vector2 screenPoint) => area.Contains(Camera.Main.ScreenToWorld(screenPoint));

    public bool IsBlockedByHeldItem() =>
        BlockWhileHoldingPickupable && Pickupable.IsAnyHeld
        && (BlockWhileHoldingTool || Pickupable.CurrentlyHeld?.Get<IHeldTool>() is null);

    public bool IsInputBlocked() => IsBlockedByHeldItem() || UIHelpers.IsMouseOverBlockingUI();

    protected override void OnEnabled() => s_active.Add(this);

    protected override void OnDisabled()
    {
        s_active.Remove(this);
        IsHovered = false;
    }

    protected override void OnFrame()
    {
        IsHovered = Devices.Mouse is { } mouse && IsWithinReach(mouse.Position);
        if (PointerHandler.WasPressedThisFrame && IsWithinReach(PointerHandler.Position))
            OnClicked?.Invoke();
    }

    private bool IsWithinReach(Vector2 screenPoint) => Interactable && ContainsScreenPoint(screenPoint) && !IsInputBlocked();
}
