namespace Sudsbury.Game.Station;

// A use is a contact between the working trigger and something that the tool can treat, while the player presses.
public abstract partial class DraggableTool
{
    private readonly List<Collider> _pressProbeResults = [];

    static DraggableTool() => StaticState.OnReset(() => OnAnyToolUsed = null);

    public static event Action? OnAnyToolUsed;

    public string AlreadyCleanSfxKey { get; init; } = Sounds.Rejected;

    protected EconomySO Economy => parts.Economy;

    protected bool IsTapUseWindowOpen => Press.IsTapUseWindowOpen;

    private protected ToolPress Press { get; } = new();

    /// <summary>The garment that a collider belongs to.</summary>
    protected static ClothCondition? GetClothCondition(Collider other) => other.Object.GetInParents<ClothCondition>();

    /// <summary>Whether the tool can treat this now.</summary>
    protected abstract bool IsValidTarget(Collider other);

    /// <summary>Whether hovering over this valid target lights the outline.</summary>
    protected virtual bool IsHoverHot(Collider other) => true;

    /// <summary>Whether this is the tool's kind of thing, but needs nothing from it.</summary>
    protected virtual bool IsRedundantTarget(Collider other) => false;

    /// <summary>While this holds, a press on a redundant target leaves the tool in the hand.</summary>
    protected virtual bool AnyTargetNeedsTool() => true;

    /// <summary>The use itself; it runs on every physics step of a pressed contact.</summary>
    protected abstract void OnDragOver(Collider other);

    /// <summary>Pays for a use. Call it after testing the target and before changing anything; on false, do nothing.</summary>
    protected virtual bool TryConsume()
    {
        TryBillUse();
        return true;
    }

    protected void TryBillUse()
    {
        if (Economy.TryGetToolPerUseCents(ToolType, out var cents))
            HUDManager.Current?.AddToolUsageCost(cents);
    }

    protected void PlayUseSound() => AudioManager.Current?.PlaySfx(parts.UseSfxKey);

    /// <summary>Says no with a sound and a wiggle of the target, once in a press. True when it did so now.</summary>
    protected bool PlayInvalidUseFeedback(Component target)
    {
        if (Press.IsFeedbackResolved)
            return false;

        Press.IsFeedbackResolved = Press.IsUse = true;
        AudioManager.Current?.PlaySfx(AlreadyCleanSfxKey);
        target.Object.GetInParents<Pickupable>()?.PlayRejectionWiggle();
        return true;
    }

    /// <summary>The press has done some good, so the rest of it is never refused.</summary>
    protected void MarkUseProductiveThisPress() => Press.IsFeedbackResolved = true;

    protected override void OnContactStay(Collider other)
    {
        if (!Pickupable.IsHeld)
            return;

        // Contacts come before the frame's other work. When a finger has only just come down, the tool still lies where the
        // last one left it, and nobody has yet looked whether the press is on a button.
        var isPlayerWorking = !IsAutoActive && !PointerHandler.WasPressedThisFrame && Press.IsWorking;
        if (IsValidTarget(other))
        {
            if (IsHoverHot(other))
                Outline.Flash();

            if (IsAutoActive || isPlayerWorking)
                Use(other);
        }
        else if (isPlayerWorking && IsRedundantTarget(other) && PlayInvalidUseFeedback(other) && !AnyTargetNeedsTool())
        {
            CompleteAndReturn();
        }
    }

    private void Use(Collider target)
    {
        Press.CloseTapWindow();
        OnDragOver(target);
        Press.IsUse = true;
        MarkToolUsed();
        OnAnyToolUsed?.Invoke();
    }

    private void BeginPress()
    {
        var isInHand = Pickupable.IsHeld && !IsAutoActive;
        Press.Begin(onButton: isInHand && ColliderButton.AnyContainsScreenPoint(PointerHandler.Position));
        if (isInHand && !Press.StartedOnButton)
            ClassifyPressAsUse();
    }

    /// <summary>Looks at what the tool is about to touch, since the press may be over before it has touched anything.</summary>
    private void ClassifyPressAsUse()
    {
        var trigger = parts.DragTrigger.Bounds;
        var shift = PointerHandler.WorldPosition + Pickupable.HeldCursorOffset - Transform.Position;
        foreach (var other in Overlap.InBox(Rect.FromCenter(trigger.Center + shift, trigger.Size), _pressProbeResults))
        {
            if (!other.Transform.IsWithin(Transform) && (IsValidTarget(other) || IsRedundantTarget(other)))
            {
                Press.IsUse = true;
                Press.OpenTapWindow();
                return;
            }
        }
    }
}
