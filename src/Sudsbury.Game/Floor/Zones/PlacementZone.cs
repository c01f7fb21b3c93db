using System.Diagnostics.CodeAnalysis;

namespace Sudsbury.Game.Floor;

/// <summary>
/// A surface that holds pickupables: a basket, a table, a drum. It decides who may come in and remembers how each item looked
/// before; each kind of zone supplies the look of a placement. A collider on the same object catches the drops.
/// </summary>
public abstract partial class PlacementZone : Component
{
    private readonly List<Pickupable> _items = [];
    private readonly Dictionary<Pickupable, ZoneState> _states = [];
    private int _maxCapacity = 99;

    public event Action<Pickupable>? OnItemPlaced;

    public event Action<Pickupable>? OnItemRemoved;

    public event Action<PlacementZone, Pickupable>? OnPlacementRejectedFull;

    public string ZoneId => Name;

    /// <summary>An item needs one of these.</summary>
    public required IReadOnlyList<string> AcceptableTags { get; init; }

    public int MaxCapacity
    {
        get => _maxCapacity;
        init => SetMaxCapacity(value);
    }

    /// <summary>The capacity without its floor of 1, for a zone that counts its own places.</summary>
    protected int MaxCapacityInternal
    {
        get => _maxCapacity;
        set => _maxCapacity = value;
    }

    /// <summary>The scale of an item while it lies here.</summary>
    public float ScaleFactor { get; init; } = 1;

    /// <summary>How long an item takes to turn upright, or to make room for another.</summary>
    public float RepositionDuration { get; init; } = 0.25f;

    /// <summary>The point that the layout starts from; the zone's own position unless set.</summary>
    public Transform ZoneAnchor
    {
        get => field ?? Transform;
        init;
    }

    /// <summary>The drawing order of the first item; null leaves each item its own.</summary>
    public int? PlacedSortingOrder { get; init; }

    /// <summary>Shows the items only inside sprite masks.</summary>
    public bool MaskWhilePlaced { get; init; }

    /// <summary>Nothing comes in and the player takes nothing out.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Where an item goes that was lifted out of here and has nowhere else to land: at the station, the in-basket.</summary>
    public PlacementZone? Refuge { get; set; }

    /// <summary>In order of arrival.</summary>
    public IReadOnlyList<Pickupable> Items => _items;

    public int ItemCount => _items.Count;

    /// <summary>The item's place in the order of arrival; -1 for one that is not here.</summary>
    protected int IndexOf(Pickupable item) => _items.IndexOf(item);

    /// <summary>Counts a pair of socks as two.</summary>
    public int LogicalItemCount => _items.Sum(item => item.LogicalItemCount);

    /// <summary>Never below 1. Lowering it turns nothing out; it only limits later placements.</summary>
    public void SetMaxCapacity(int value) => _maxCapacity = Math.Max(1, value);

    public bool IsMeantFor(Pickupable item) => item.Get<GameplayTagContainer>()?.HasAnyTag(AcceptableTags) ?? false;

    /// <summary>A zone that is merely full also says so, by shaking what it holds.</summary>
    public virtual bool CanPlace(Pickupable item)
    {
        if (IsLocked || !IsMeantFor(item))
            return false;

        if (ItemCount < MaxCapacity)
            return true;

        ShakeContents();
        OnPlacementRejectedFull?.Invoke(this, item);
        return false;
    }

    public virtual bool TryPlace(Pickupable item)
    {
        if (!CanPlace(item))
            return false;

        if (_items.Contains(item))
            return true;

        item.PlacedInZone?.Remove(item);
        _items.Add(item);
        item.PlacedInZone = this;
        CacheZoneState(item);

        // The last zone may still be growing the item back to full size.
        item.Transform.KillTweens();
        ApplyPlacement(item);
        if (!DefersSortOverrideToSubclass)
            ApplyOverriddenSortOrder(item);

        if (RepositionsOnChange)
            RepositionItems(PreservePositionOf(item));

        TweenRotationToIdentity(item);
        OnItemPlaced?.Invoke(item);
        PostPlace(item);
        return true;
    }

    public void Remove(Pickupable item)
    {
        if (!_items.Remove(item))
            return;

        if (item.PlacedInZone == this)
            item.PlacedInZone = null;

        // Whatever takes it next must not mistake a lean in the basket or a tumble in the drum for the way it stands.
        item.Transform.KillTweens();
        if (!item.IsHeld && TryGetState(item, out var state))
            item.Transform.LocalRotation = state.PreRotation;

        RestoreOverriddenSortOrder(item);
        ApplyMaskWhilePlaced(item, MaskInteraction.None);
        RevertPlacement(item);
        _leftWherePlaced.Remove(item);
        if (RepositionsOnChange)
            RepositionItems(null);

        OnItemRemoved?.Invoke(item);
        PostRemove(item);
    }

    public void ShakeContents() => _items.ForEach(item => item.PlayRejectionWiggle());

    /// <summary>How an item looked before it came in; false for one that is not here.</summary>
    public bool TryGetState(Pickupable item, [NotNullWhen(true)] out ZoneState? state) => _states.TryGetValue(item, out state);

    /// <summary>Records how the item stands and is drawn before it comes in, and where in the zone it is to lie.</summary>
    protected void CacheZoneState(Pickupable item)
    {
        // A dropped item is tilted and drawn on top, which is not the look to give back later.
        var (rotation, sortSnapshot) = item.IsHeld
            ? (item.OriginRotation, item.OriginSortSnapshot)
            : (item.Transform.LocalRotation, item.CaptureSortingOrder());
        _states[item] = new ZoneState(rotation, sortSnapshot, ComputeInitialOffset());
    }

    /// <summary>Forgets the record, once the item has its own look back.</summary>
    protected void ClearState(Pickupable item) => _states.Remove(item);

    /// <summary>The item's fixed offset from the anchor, drawn as it comes in; none by default.</summary>
    protected virtual Vector2 ComputeInitialOffset() => Vector2.Zero;

    /// <summary>How an item stood and was drawn before it came in; upright and with no orders for one that is not here.</summary>
    public bool TryGetPrePlacementState(Pickupable item, out float preRotation, out PickupableSortSnapshot sortSnapshot)
    {
        var found = TryGetState(item, out var state);
        (preRotation, sortSnapshot) = found ? (state!.PreRotation, state.SortSnapshot) : (0, new PickupableSortSnapshot([]));
        return found;
    }

    /// <summary>Gives the item back its own drawing order, or the top one when it is in the hand.</summary>
    protected static void HandBackSortingOrder(Pickupable item, ZoneState state)
    {
        if (item.IsHeld)
            item.BoostSortingOrder();
        else
            item.RestoreSortingOrder(state.SortSnapshot);
    }

    protected static void FadeSprites(Pickupable item, float alpha, float seconds, Ease ease = Ease.OutQuad)
    {
        foreach (var renderer in item.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            renderer.KillTweens();
            Tween.To(renderer, () => renderer.Color.A, value => renderer.Color = renderer.Color.WithAlpha(value), alpha, seconds)
                .Eased(ease);
        }
    }

    /// <summary>Gives a newcomer this kind of zone's look.</summary>
    protected abstract void ApplyPlacement(Pickupable item);

    /// <summary>Undoes the look of a placement and forgets the item's record, at once or once the way back out is done.</summary>
    protected abstract void RevertPlacement(Pickupable item);

    /// <summary>The last step of a placement, after the zone has told its listeners.</summary>
    protected virtual void PostPlace(Pickupable item) { }

    /// <summary>The last step of a take-out, after the zone has told its listeners.</summary>
    protected virtual void PostRemove(Pickupable item) { }

    /// <summary>The drawing order of a placed item: the zone's own, unless a kind ranks its items above it.</summary>
    protected virtual int GetPlacedSortingOrder(Pickupable item) => PlacedSortingOrder ?? 0;

    /// <summary>Whether the kind gives a newcomer the zone's drawing order itself, later than the placement would.</summary>
    protected virtual bool DefersSortOverrideToSubclass => false;

    /// <summary>Draws the item in the zone's order, if the zone gives its items one.</summary>
    protected void ApplyOverriddenSortOrder(Pickupable item)
    {
        if (PlacedSortingOrder is not null && _states.ContainsKey(item))
            item.ApplySortingOrder(GetPlacedSortingOrder(item));
    }

    /// <summary>Gives the item back the drawing order it came in with, if the zone gave it one of its own.</summary>
    protected void RestoreOverriddenSortOrder(Pickupable item)
    {
        if (PlacedSortingOrder is not null && TryGetState(item, out var state))
            item.RestoreSortingOrder(state.SortSnapshot);
    }

    /// <summary>Shows every picture of the item and its children, hidden ones too, everywhere or only inside sprite masks.</summary>
    public static void SetMaskInteraction(Pickupable item, MaskInteraction interaction) =>
        item.Object.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.MaskInteraction = interaction);

    /// <summary>Turns the item upright over <see cref="RepositionDuration"/>.</summary>
    protected void TweenRotationToIdentity(Pickupable item) => item.SettleAt(0, RepositionDuration);

    /// <summary>Shows the item only inside sprite masks, or everywhere again, in a zone that masks its items.</summary>
    protected void ApplyMaskWhilePlaced(Pickupable item, MaskInteraction interaction)
    {
        if (MaskWhilePlaced)
            SetMaskInteraction(item, interaction);
    }

    /// <param name="PlacementOffset">Where the item lies from the anchor, for a zone that gives each item a spot of its own.</param>
    public sealed record ZoneState(float PreRotation, PickupableSortSnapshot SortSnapshot, Vector2 PlacementOffset);
}
