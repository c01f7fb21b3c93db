namespace Sudsbury.Game.Floor;

/// <summary>One garment's trip from one zone to another.</summary>
public readonly record struct FairyJob(Pickupable Item, ClothCondition Cloth, PlacementZone From, PlacementZone To);

/// <summary>A fairy's judgement: which zone still has work for a garment with the tools that the player owns, and where it goes next.</summary>
public sealed class FairyRoutes(MinigameManager station, ShopCatalog shop)
{
    /// <summary>Stains and creases up to this count as none.</summary>
    public const float DirtEpsilon = 0.01f;

    /// <summary>A garment that has had a wash may leave with this much stain.</summary>
    public float MaxDirtinessToLeaveWasher { get; init; } = 0.05f;

    /// <summary>
    /// No more than the dryer itself lets pass: a garment that it would run again stays in the drum, or she would lift out what
    /// the player has just put back to dry.
    /// </summary>
    public float MaxWetnessToLeaveDryer { get; init; } = Dryer.WetAfterCycleThreshold;

    private IReadOnlyList<PlacementZone> Pipeline => station.TrackedZones;

    /// <summary>The later zones are served first, which makes room for the garments behind.</summary>
    public FairyJob? FindJob(FairyHelper fairy)
    {
        for (var source = Pipeline.Count - 2; source >= 0; source--)
        {
            var zone = Pipeline[source];
            for (var i = 0; i < zone.ItemCount && IsReachable(zone); i++)
            {
                if (zone.Items[i] is { IsHeld: false } item && !FairyJobs.IsClaimedByOther(fairy, item)
                    && item.Get<ClothCondition>() is { } cloth && !ZoneHolds(zone, cloth)
                    && FindDestination(source, cloth) is { } destination && DestinationReady(fairy, destination))
                {
                    return new FairyJob(item, cloth, zone, destination);
                }
            }
        }

        return null;
    }

    /// <summary>The player may have got there first while the fairy was on her way.</summary>
    public bool IsStillWanted(FairyHelper fairy, FairyJob job) =>
        !job.Item.IsMissing() && !job.Item.IsHeld && job.Item.PlacedInZone == job.From && IsReachable(job.From)
        && !ZoneHolds(job.From, job.Cloth) && DestinationReady(fairy, job.To);

    /// <summary>A machine locks its drum whenever it is not open for loading.</summary>
    private static bool IsReachable(PlacementZone zone) => !zone.IsLocked;

    private static bool IsDryCleanOnly(ClothCondition cloth) => cloth.Get<DryCleanOnly>() is not null;

    /// <summary>What the baking soda lifts.</summary>
    private static bool HasGreaseOrBlood(ClothCondition cloth) =>
        cloth.HasStain(ClothCondition.StainType.Grease) || cloth.HasStain(ClothCondition.StainType.Blood);

    private static bool DestinationReady(FairyHelper fairy, PlacementZone zone) =>
        IsReachable(zone) && zone.ItemCount + FairyJobs.InboundFromOthers(fairy, zone) < zone.MaxCapacity;

    private PlacementZone? FindDestination(int source, ClothCondition cloth)
    {
        for (var i = source + 1; i < Pipeline.Count - 1; i++)
        {
            if (ZoneHolds(Pipeline[i], cloth))
                return Pipeline[i];
        }

        // A trace of plain dirt will pass. Whether any other will is for the player to say.
        var isMarked = cloth.HasStain(ClothCondition.StainType.Grass) || cloth.HasStain(ClothCondition.StainType.Grease)
            || cloth.HasStain(ClothCondition.StainType.Blood);
        return isMarked ? null : station.OutBasketZone;
    }

    private bool ZoneHolds(PlacementZone zone, ClothCondition cloth) =>
        zone == station.DetailingTableZone ? DetailingTableHolds(cloth)
        : zone == station.WasherZone ? WasherHolds(cloth)
        : zone == station.DryerZone ? cloth.Wetness > MaxWetnessToLeaveDryer && !IsDryCleanOnly(cloth)
        : zone == station.FoldingTableZone ? FoldingTableHolds(cloth)
        : zone != station.InBasketZone;

    private bool DetailingTableHolds(ClothCondition cloth) =>
        cloth.Get<PocketContainer>()?.FirstUnrolled is not null && OwnsTool(ToolType.Glove)
        || HasGreaseOrBlood(cloth) && OwnsTool(ToolType.BakingSoda)
        || cloth.HasLint && OwnsTool(ToolType.LintRoller)
        || cloth.ActiveStickerCount > 0 && OwnsTool(ToolType.StickerScraper)
        || cloth.ActiveTearCount > 0 && OwnsTool(ToolType.ThreadNeedle);

    private bool WasherHolds(ClothCondition cloth)
    {
        var isWashed = cloth.Get<GameplayTagContainer>()?.HasTag(GarmentTags.Washed) ?? false;
        return !IsDryCleanOnly(cloth) && cloth.OverallDirtiness > (isWashed ? MaxDirtinessToLeaveWasher : DirtEpsilon);
    }

    private bool FoldingTableHolds(ClothCondition cloth) =>
        (cloth.Get<FoldableBase>() is { IsFullyFolded: false } || SockAwaitsPartner(cloth)) && OwnsTool(ToolType.Ruler)
        || cloth.Wrinkle > DirtEpsilon && OwnsTool(ToolType.Iron)
        || IsDryCleanOnly(cloth) && cloth.OverallDirtiness > DirtEpsilon;

    private bool SockAwaitsPartner(ClothCondition cloth)
    {
        if (cloth.Get<SockFoldable>() is not { } sock)
            return false;

        for (var i = 0; i < station.Items.Count; i++)
        {
            if (sock.CouldPairWith(station.Items[i].Condition.Get<SockFoldable>()))
                return true;
        }

        return false;
    }

    private bool OwnsTool(ToolType type) => SaveSystem.IsOwned(shop.GetByToolType(type));
}
