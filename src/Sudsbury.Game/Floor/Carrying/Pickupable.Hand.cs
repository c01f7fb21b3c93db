namespace Sudsbury.Game.Floor;

// The player has one hand, so what it holds is static.
public sealed partial class Pickupable
{
    private static readonly Dictionary<object, Action?> s_externalHolders = [];
    private static readonly List<Collider> s_underPoint = [];
    private static int s_lastReleaseFrame = -1;

    static Pickupable() => StaticState.OnReset(() =>
    {
        s_externalHolders.Clear();
        s_underPoint.Clear();
        s_lastReleaseFrame = -1;
        CurrentlyHeld = null;
        OnAnyPickedUp = OnAnyReleased = null;
        OnItemPickedUp = OnItemReleased = null;
    });

    public static event Action? OnAnyPickedUp;

    public static event Action? OnAnyReleased;

    public static event Action<Pickupable>? OnItemPickedUp;

    public static event Action<Pickupable>? OnItemReleased;

    public static Pickupable? CurrentlyHeld { get; private set; }

    /// <summary>Whether the hand is busy. A tool that works in the background leaves it free.</summary>
    public static bool IsAnyHeld => CurrentlyHeld is not null || s_externalHolders.Count > 0;

    public static bool WasReleasedThisFrame => s_lastReleaseFrame == Time.Frame;

    /// <summary>
    /// Lets something that is no pickupable, such as the magnifier, keep the hand busy. <paramref name="putBack"/> is how
    /// <see cref="TryDropHeld"/> puts it down, as it does an item.
    /// </summary>
    public static void SetExternalHolder(object owner, bool held, Action? putBack = null)
    {
        if (held)
            s_externalHolders[owner] = putBack;
        else
            s_externalHolders.Remove(owner);
    }

    /// <summary>The item that a press at this point would take.</summary>
    public static Pickupable? TopmostPickupableAt(Vector2 worldPoint)
    {
        Pickupable? topmost = null;
        var colliders = Overlap.AtPoint(worldPoint, s_underPoint);

        // Newest first: of two items with the same order, that is the one drawn on top.
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            if (colliders[i].Object.GetInParents<Pickupable>() is { IsLive: true, IsHeld: false } item
                && item.EffectivePickupCollider == colliders[i]
                && item.PlacedInZone is not { IsLocked: true }
                && (topmost is null || item.GetEffectiveSortingOrder() > topmost.GetEffectiveSortingOrder()))
            {
                topmost = item;
            }
        }

        return topmost;
    }

    /// <summary>Puts down whatever the player holds, unless automation is steering it.</summary>
    public static bool TryDropHeld()
    {
        if (CurrentlyHeld is null)
            return TryPutBackExternalHolder();

        if (CurrentlyHeld is { CursorFollowSuppressed: true } || CurrentlyHeld.Get<IHeldTool>() is { IsAutoActive: true })
            return false;

        CurrentlyHeld.TryDrop(ignoreDropBlockers: true);
        return true;
    }

    /// <summary>Frees the hand while this item stays held, for a tool that carries on by itself.</summary>
    public void ReleaseExclusivity()
    {
        if (CurrentlyHeld == this)
            CurrentlyHeld = null;
    }

    /// <summary>Ends the hold and leaves the item where it is.</summary>
    public void Release()
    {
        var wasHeld = IsHeld;
        LetGo();
        AudioManager.Current?.PlaySfx(DropSfxKey);
        if (PlacedInZone is null)
            RestoreSortingOrder(OriginSortSnapshot);

        if (wasHeld)
            LeaveTheHand();
    }

    // The hand holds one thing at a time, so the first that can be put back is the one.
    private static bool TryPutBackExternalHolder()
    {
        foreach (var putBack in s_externalHolders.Values)
        {
            if (putBack is not null)
            {
                putBack();
                return true;
            }
        }

        return false;
    }

    private void LetGo() => IsHeld = CursorFollowSuppressed = _awaitingFirstRelease = false;

    private void LeaveTheHand()
    {
        ReleaseExclusivity();
        s_lastReleaseFrame = Time.Frame;
        OnAnyReleased?.Invoke();
        OnItemReleased?.Invoke(this);
    }
}
