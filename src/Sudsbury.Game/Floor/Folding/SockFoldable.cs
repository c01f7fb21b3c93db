namespace Sudsbury.Game.Floor;

/// <summary>
/// A sock is paired instead of folded: the clicked one takes in a match from the same table, and the two travel as one thing
/// that counts as two. A lone sock never holds an order up, so every sock counts as fully folded.
/// </summary>
/// <param name="renderer">Shows the sock. Socks match when it shows the same picture.</param>
/// <param name="cuffOverlay">Shown while this sock holds its partner.</param>
public sealed class SockFoldable(SpriteRenderer renderer, SceneObject cuffOverlay) : FoldableBase(renderer)
{
    private SockFoldable? _partner;

    public Vector2 PartnerLocalOffset { get; init; } = new(0.15f, -0.1f);

    /// <summary>The sock that this one is tucked into.</summary>
    public SockFoldable? Holder { get; private set; }

    /// <summary>True for both halves of a pair.</summary>
    public bool IsPaired => _partner is not null || IsAbsorbedPartner;

    public bool IsAbsorbedPartner => Holder is not null;

    public override bool IsFullyFolded => true;

    public override bool ExcludeFromFoldTable => IsAbsorbedPartner;

    protected override Sprite CurrentSprite => Renderer.Sprite!;

    private Pickupable Pickupable => field ??= Require<Pickupable>();

    public bool CouldPairWith(SockFoldable? other) =>
        !other.IsMissing() && other != this && !IsPaired && !other.IsPaired && string.Equals(other.GetArtKey(), GetArtKey(), StringComparison.Ordinal);

    /// <summary>The name of the sock's picture, colours and all. Socks with the same name match.</summary>
    public string? GetArtKey() => Renderer.Sprite?.Name;

    /// <summary>The first match among the things that this sock is lying with.</summary>
    public SockFoldable? FindPartnerOnTable()
    {
        var neighbours = Pickupable.PlacedInZone?.Items ?? [];
        for (var i = 0; i < neighbours.Count; i++)
        {
            if (neighbours[i].Get<SockFoldable>() is var sock && CouldPairWith(sock))
                return sock;
        }

        return null;
    }

    public override bool WouldFold(FoldRegion.RegionType region) => base.WouldFold(region) && FindPartnerOnTable() is not null;

    protected override bool ShouldRegionBeActive(FoldRegion.RegionType region) => region == FoldRegion.RegionType.SockBody && !IsPaired;

    protected override bool Fold(FoldRegion.RegionType region)
    {
        if (FindPartnerOnTable() is not { } partner)
        {
            ShowSoloSockHint();
            return false;
        }

        DoAbsorb(partner);
        return true;
    }

    /// <summary>Takes the partner in: it leaves its zone and travels, is washed and dried with this sock from now on.</summary>
    public void DoAbsorb(SockFoldable partner)
    {
        partner.Pickupable.PlacedInZone?.Remove(partner.Pickupable);
        Hold(partner);
        partner.SetHolder(this);

        // Leaving the table has set it growing back to its own size, but it now takes this sock's.
        partner.Transform.KillTweens();
        partner.Transform.SetParent(Transform);
        partner.Transform.LocalPosition = PartnerLocalOffset;
        partner.Transform.LocalRotation = 0;
        partner.Transform.LocalScale = Vector2.One;
    }

    /// <summary>Splits the pair that this sock holds, if there is room for one more thing where it lies.</summary>
    protected override bool ResetFoldState()
    {
        if (_partner is not { } partner || Pickupable.PlacedInZone is not { } zone || zone.ItemCount >= zone.MaxCapacity)
            return false;

        partner.Transform.SetParent(Transform.Parent, keepWorldPlacement: false);
        partner.Transform.Position = Transform.Position + PartnerLocalOffset;
        partner.SetHolder(null);
        Hold(null);

        // Pairs come apart in a drum, which is still locked at that moment.
        var wasLocked = zone.IsLocked;
        zone.IsLocked = false;
        if (!zone.TryPlace(partner.Pickupable))
            Log.Warning($"[SockFoldable] {Name}: unpaired partner could not be re-placed into {zone.Name}; it is loose but pickable.");

        zone.IsLocked = wasLocked;
        return true;
    }

    /// <summary>Says once a day why a lone sock will not fold. A refused message leaves the day open for the next click.</summary>
    private static void ShowSoloSockHint()
    {
        // Kept in memory only: the next save of any kind takes the day along.
        var day = Scheduler.Current?.CurrentDayNumber ?? SaveSystem.Data.CurrentDay;
        if (day != SaveSystem.Data.SoloSockHintDay && TutorialManager.Current?.TryShowBlocked(TutorialManager.BlockReason.SockNeedsPair) == true)
            SaveSystem.Data.SoloSockHintDay = day;
    }

    private void Hold(SockFoldable? partner)
    {
        _partner = partner;
        Pickupable.LogicalItemCount = partner is null ? 1 : 2;
        cuffOverlay.SetActive(partner is not null);
        Require<Washable>().PropagateWashTo = partner?.Require<Washable>();
        Require<Dryable>().PropagateDryTo = partner?.Require<Dryable>();
    }

    // The collider stays on, so that tools still reach the sock underneath.
    private void SetHolder(SockFoldable? holder)
    {
        Holder = holder;
        Pickupable.Enabled = Require<SortingGroup>().Enabled = holder is null;
        Renderer.SortingOrder = holder is null ? 0 : -1;
        ApplyState();
    }
}
