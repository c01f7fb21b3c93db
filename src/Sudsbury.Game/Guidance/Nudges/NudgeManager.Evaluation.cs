/*
 * Picks one nudge from the present state of the garments, zones, machines and tools, with no
 * memory of the last choice. EvaluateNudge asks its helpers in turn; null means "nothing here, ask
 * the next", and the first answer wins. They search either the garments hooked by
 * HandleClothEntered, through FirstTracked, or the contents of one zone, through FirstIn.
 * OnLateFrame calls it again while a hand is up and compares the result with Active, so an
 * unchanged situation must give an equal descriptor or the hand would restart.
 */
namespace Sudsbury.Game.Guidance;

// The next useful step, from a fixed list: the counter first, then tools at the tables, the machines, and moving laundry on.
public sealed partial class NudgeManager
{
    /// <summary>
    /// Shared by dirt, wetness and wrinkles, and compared strictly: 0.01 is still fine, 0.02 needs
    /// work.
    /// </summary>
    private const float Threshold = 0.01f;

    /// <summary>
    /// Both lists are refilled by their lookup, FirstIn or FirstTracked. A test passed to a lookup
    /// must not call that same lookup, which would refill the list in the middle of its search.
    /// </summary>
    private readonly List<ClothCondition> _zoneClothScratch = [];
    private readonly List<ClothCondition> _trackedClothScratch = [];

    public NudgeDescriptor EvaluateNudge()
    {
        if (ReceptionWorldController.Current is { IsAwaitingDelivery: true } reception)
            return NudgeDescriptor.Moving(reception.OutBasketTransform, reception.CustomerDeliveryTransform);

        // Detergent goes in as the washer's first step, so a dirty load gets detergent, then the
        // lid, then the start button. Ending in None rather than null lets Show put away a hand
        // whose step is done.
        return ToolsAtTheDetailingTable() ?? Machine(parts.Washer, NeedsWashing, Detergent())
            ?? Machine(parts.Dryer, NeedsDrying, null) ?? Mending() ?? MovingOn() ?? Finishing() ?? NudgeDescriptor.None;
    }

    private NudgeDescriptor? ToolsAtTheDetailingTable()
    {
        // Fetching comes before using: with one linty garment on the table, another in the basket
        // and room left, the hand carries the second one over before it points to the roller.
        if (HasRoom(parts.DetailingTableZone) && FirstTracked(cloth => NeedsLintRemoval(cloth) && MayGoTo(cloth, parts.DetailingTableZone)) is { } linty)
            return NudgeDescriptor.Moving(linty.Transform, parts.DetailingTableZone.Transform);

        if (IsUsable(ToolType.LintRoller) && FirstIn(parts.DetailingTableZone, NeedsLintRemoval) is { } fluffy)
            return UseToolOn(parts.Tool(ToolType.LintRoller)!, fluffy);

        return IsToolUnlocked(ToolType.BakingSoda) && FirstIn(parts.DetailingTableZone, HasBakingSodaStain) is { } greasy
            ? NudgeDescriptor.Moving(parts.Tool(ToolType.BakingSoda)!.Transform, greasy.Transform)
            : null;
    }

    private NudgeDescriptor? Detergent()
    {
        var washer = parts.Washer;
        // The washer must still be open and without detergent; after the first dose this gives
        // null, and Machine goes on to the lid and the button.
        return IsToolUnlocked(ToolType.DetergentDirt) && washer.PlacementZone.ItemCount > 0 && FirstIn(washer.PlacementZone, NeedsWashing) is not null
            && washer.DetergentsUsed.Count == 0 && washer.IsOpenForLoading
            ? NudgeDescriptor.Moving(parts.Tool(ToolType.DetergentDirt)!.Transform, washer.Transform)
            : null;
    }

    /// <summary>Shut the lid on work, start it, or open a shut machine that has something in it.</summary>
    private NudgeDescriptor? Machine(ApplianceBase machine, Func<ClothCondition, bool> needs, NudgeDescriptor? first)
    {
        if (first is not null)
            return first;

        var zone = machine.PlacementZone;
        // An empty machine gets no hand, even with its lid shut.
        if (zone.ItemCount == 0)
            return null;

        var hasWork = FirstIn(zone, needs) is not null;
        // The lid comes before the button. Once no garment inside needs this machine, both taps
        // are skipped and the last line can ask for the lid to be opened.
        if (machine.NeedsLidClosedByHand && hasWork)
            return NudgeDescriptor.Tapping(machine.LidTapTarget);

        if (!machine.IsRunning && hasWork)
            return NudgeDescriptor.Tapping(machine.StartButton.GetActualTransformPos());

        return machine.NeedsLidOpenedByHand ? NudgeDescriptor.Tapping(machine.LidTapTarget) : null;
    }

    private NudgeDescriptor? Mending()
    {
        if (HasRoom(parts.DetailingTableZone) && FirstTracked(cloth => NeedsRepair(cloth) && MayGoTo(cloth, parts.DetailingTableZone)) is { } torn)
            return NudgeDescriptor.Moving(torn.Transform, parts.DetailingTableZone.Transform);

        return IsUsable(ToolType.ThreadNeedle) && FirstIn(parts.DetailingTableZone, NeedsRepair) is { } tornHere
            ? UseToolOn(parts.Tool(ToolType.ThreadNeedle)!, tornHere)
            : null;
    }

    private NudgeDescriptor? MovingOn()
    {
        // The washer is tried before the dryer, so a garment with dirt 0.4 and wetness 0.5 is sent
        // to be washed first if the washer has room and takes it.
        if (HasRoom(parts.WasherZone) && FirstTracked(cloth => NeedsWashing(cloth) && MayGoTo(cloth, parts.WasherZone)) is { } dirty)
            return NudgeDescriptor.Moving(dirty.Transform, parts.WasherZone.Transform);

        return HasRoom(parts.DryerZone) && FirstTracked(cloth => NeedsDrying(cloth) && MayGoTo(cloth, parts.DryerZone)) is { } wet
            ? NudgeDescriptor.Moving(wet.Transform, parts.DryerZone.Transform)
            : null;
    }

    private NudgeDescriptor? Finishing()
    {
        var table = parts.FoldingTableZone;
        if (HasRoom(table) && FirstTracked(cloth => NeedsIroning(cloth) && MayGoTo(cloth, table)) is { } creased)
            return NudgeDescriptor.Moving(creased.Transform, table.Transform);

        // Ironing is tested before folding, so a creased garment on the table is not folded while
        // the iron can be used.
        if (IsUsable(ToolType.Iron) && FirstIn(table, NeedsIroning) is { } creasedHere)
            return UseToolOn(parts.Tool(ToolType.Iron)!, creasedHere);

        // The pattern also asks for an active region, which the tap below relies on; a garment
        // without one is passed over.
        if (FirstIn(table, cloth => cloth.Get<FoldableBase>() is { IsFullyFolded: false, FirstActiveRegion: not null }) is { } unfolded)
            return NudgeDescriptor.Tapping(unfolded.Require<FoldableBase>().FirstActiveRegion!.Transform);

        return HasRoom(parts.OutBasketZone) && FirstTracked(cloth => IsReadyForDelivery(cloth) && MayGoTo(cloth, parts.OutBasketZone)) is { } ready
            ? NudgeDescriptor.Moving(ready.Transform, parts.OutBasketZone.Transform)
            : null;
    }

    /// <summary>A hand that carries something to a full or shut place would only show the same refusal again and again.</summary>
    private static bool HasRoom(PlacementZone zone) => !zone.IsLocked && zone.ItemCount < zone.MaxCapacity;

    /// <summary>
    /// A tool missing from the dictionary comes back as null and fails the pattern, so it counts as
    /// locked.
    /// </summary>
    private bool IsToolUnlocked(ToolType type) => parts.Tool(type) is { Object.IsActive: true };

    /// <summary>
    /// A tool working by itself needs no hand, but it still counts as unlocked, so garments are
    /// still carried to its table.
    /// </summary>
    private bool IsUsable(ToolType type) => IsToolUnlocked(type) && parts.Tool(type) is { IsAutoActive: false };

    private static NudgeDescriptor UseToolOn(DraggableTool tool, ClothCondition garment) =>
        tool.Get<AutoToolUpgrade>() is { IsAutomationActive: true }
            ? NudgeDescriptor.Tapping(tool.Transform)
            : NudgeDescriptor.Moving(tool.Transform, garment.Transform);

    private static bool IsDryCleanOnly(ClothCondition cloth) => cloth.Get<DryCleanOnly>() is not null;

    /// <summary>
    /// Without the roller, lint is no need at all; otherwise it would keep the garment from
    /// IsReadyForDelivery with no tool to remove it. Repair and ironing follow the same rule.
    /// </summary>
    private bool NeedsLintRemoval(ClothCondition cloth) => cloth.HasLint && IsToolUnlocked(ToolType.LintRoller);

    /// <summary>
    /// The Washed tag outweighs remaining dirt: at 0.3 with the tag, the garment is not sent round
    /// again. One without a tag container never counts as needing a wash.
    /// </summary>
    private static bool NeedsWashing(ClothCondition cloth) =>
        !IsDryCleanOnly(cloth) && cloth.OverallDirtiness > Threshold && cloth.Get<GameplayTagContainer>() is { } tags && !tags.HasTag(GarmentTags.Washed);

    private static bool NeedsDrying(ClothCondition cloth) => cloth.Wetness > Threshold && !IsDryCleanOnly(cloth);

    private bool NeedsRepair(ClothCondition cloth) => cloth.ActiveTearCount > 0 && IsToolUnlocked(ToolType.ThreadNeedle);

    private bool NeedsIroning(ClothCondition cloth) => cloth.Wrinkle > Threshold && IsToolUnlocked(ToolType.Iron);

    // As the grade has it: before the ruler, an unfolded garment is finished.
    private bool NeedsFolding(ClothCondition cloth) => MinigameResultEvaluator.IsLeftUnfolded(cloth, parts.Station.IsFoldToolUnlocked);

    private static bool HasBakingSodaStain(ClothCondition cloth) =>
        cloth.HasStain(ClothCondition.StainType.Blood) || cloth.HasStain(ClothCondition.StainType.Grease);

    /// <summary>The normal stain is left out: a washed garment with a little dirt left is done with the machines.</summary>
    private bool IsReadyForDelivery(ClothCondition cloth) =>
        !NeedsWashing(cloth) && !NeedsDrying(cloth) && !NeedsIroning(cloth) && !NeedsFolding(cloth) && !NeedsRepair(cloth)
        && !NeedsLintRemoval(cloth) && !cloth.HasStain(ClothCondition.StainType.Grass) && !HasBakingSodaStain(cloth);

    /// <summary>Not there yet, and a place that takes it: a table that refuses a garment's kind is no place to point to.</summary>
    private static bool MayGoTo(ClothCondition cloth, PlacementZone zone) =>
        !IsClothInZone(cloth, zone) && cloth.Get<Pickupable>() is { } item && zone.IsMeantFor(item);

    /// <summary>
    /// A garment without a Pickupable gives null here and so is in no zone; MayGoTo then rejects it
    /// by its own check.
    /// </summary>
    private static bool IsClothInZone(ClothCondition cloth, PlacementZone zone) => cloth.Get<Pickupable>()?.PlacedInZone == zone;

    private ClothCondition? FirstTracked(Func<ClothCondition, bool> test)
    {
        _trackedClothScratch.Clear();
        // Destroyed garments stay hooked until a new one enters a zone, so they are filtered out
        // here. The order of entry is kept, and the garment hooked earliest wins among those that
        // pass.
        _trackedClothScratch.AddRange(_hookedConditions.Where(cloth => !cloth.IsDestroyed));
        return _trackedClothScratch.Find(cloth => test(cloth));
    }

    private ClothCondition? FirstIn(PlacementZone zone, Func<ClothCondition, bool> test)
    {
        _zoneClothScratch.Clear();
        _zoneClothScratch.AddRange(MinigameManager.GetClothConditionsInZone(zone));
        return _zoneClothScratch.Find(cloth => test(cloth));
    }
}
