using static Sudsbury.Game.Floor.ClothCondition;

namespace Sudsbury.Harness;

public sealed partial class StationWorker
{
    private const int MostDabs = 60;

    private static readonly (StainType Stain, ToolType Bottle)[] s_detergents =
    [
        (StainType.Normal, ToolType.DetergentDirt), (StainType.Grass, ToolType.DetergentGrass),
        (StainType.Grease, ToolType.DetergentGrease), (StainType.Blood, ToolType.DetergentBlood),
    ];

    /// <summary>Without this it uses only the machines, whatever stands on the shelves.</summary>
    public bool UsesTools { get; init; } = true;

    /// <summary>Off while a dryer sheet would break a promise; the meadow smell decides one of the rivalries.</summary>
    public bool UsesDryerSheets { get; set; } = true;

    /// <summary>What is done at the detailing table, in this order.</summary>
    private Chore[] Detailing => field ??=
    [
        new(ToolType.BakingSoda, cloth => cloth.HasStain(StainType.Grease) || cloth.HasStain(StainType.Blood), cloth => hand.Dab(MiddleOf(cloth))),
        new(ToolType.StickerScraper, cloth => cloth.ActiveStickerCount > 0, cloth => hand.Dab(NearestSpot(cloth.GetStickerWorldPositions)!.Value)),
        new(ToolType.ThreadNeedle, cloth => cloth.ActiveTearCount > 0, cloth => hand.Dab(NearestSpot(cloth.GetTearWorldPositions)!.Value)),
        new(ToolType.LintRoller, cloth => cloth.HasLint, cloth => hand.Rub(() => NearestSpot(cloth.GetLintWorldPositions))),
        new(ToolType.Glove, HasPocketToSearch, cloth => hand.Dab(cloth.Require<PocketContainer>().FirstUnrolled!.Transform.Position)),
    ];

    private static bool HasPocketToSearch(ClothCondition cloth) =>
        cloth.Get<PocketContainer>() is { FirstUnrolled: not null } && PocketPicker.IsEligible(cloth.Require<Pickupable>());

    /// <summary>What is done at the folding table, in this order.</summary>
    private Chore[] Finishing => field ??=
    [
        new(ToolType.ChemicalSpray, cloth => cloth.OverallDirtiness > 0.01f, cloth => hand.Dab(MiddleOf(cloth))),
        new(ToolType.Iron, cloth => cloth.Wrinkle > 0, Iron),
        new(ToolType.Ruler, cloth => cloth.Get<FoldableBase>() is { IsFullyFolded: false }, Fold),
    ];

    private static Vector2 MiddleOf(ClothCondition cloth) => cloth.Require<Collider>().ClosestPoint(cloth.Transform.Position);

    private bool Has(ToolType tool) => UsesTools && Hand.Tool(tool) is not null;

    private Chore? NextOf(Chore[] chores, ClothCondition cloth) => chores.FirstOrDefault(chore => chore.IsNeeded(cloth) && Has(chore.Tool));

    private bool DoAChore() => DoAChore(Station.FoldingTableZone, Finishing) || DoAChore(Station.DetailingTableZone, Detailing);

    private bool DoAChore(PlacementZone table, Chore[] chores)
    {
        foreach (var garment in table.Items.Where(garment => NextStop(garment) == table))
        {
            var cloth = garment.Require<ClothCondition>();
            if (NextOf(chores, cloth) is { } chore)
            {
                Do(chore, cloth);
                return true;
            }
        }

        return false;
    }

    private void Do(Chore chore, ClothCondition cloth)
    {
        var tool = hand.Take(chore.Tool, forUseOn: cloth.Transform);
        hand.Run.RunUntil(() => !tool.IsAutoActive);
        for (var dabs = 0; tool.Pickupable.IsHeld && chore.IsNeeded(cloth); dabs++)
        {
            if (dabs > MostDabs)
                throw new InvalidOperationException($"The {tool.Name} does nothing for {cloth.Name}.");

            chore.Work(cloth);
        }

        hand.PutBack(tool);
    }

    private void Iron(ClothCondition cloth) => hand.Rub(() => cloth.Wrinkle > 0 ? MiddleOf(cloth) : null);

    /// <summary>Presses on the next fold, or waits while a delicate goes into its bag.</summary>
    private void Fold(ClothCondition cloth)
    {
        var foldable = cloth.Require<FoldableBase>();
        if (foldable.Regions.FirstOrDefault(region => foldable.WouldFold(region.Type)) is { } next)
            hand.Dab(next.HighlightCenterWorld);
        else
            hand.Run.Step();
    }

    private Vector2? NearestSpot(Func<List<Vector2>, int> collect)
    {
        List<Vector2> spots = [];
        var pointer = Camera.Main.ScreenToWorld(hand.Position);
        return collect(spots) > 0 ? spots.MinBy(spot => Vector2.DistanceSquared(spot, pointer)) : null;
    }

    /// <summary>One dose for each kind of stain in the washer, or one sheet for the dryer.</summary>
    private void AddSupplies(ApplianceBase machine)
    {
        var load = MinigameManager.GetClothConditionsInZone(machine.PlacementZone).ToList();
        var supplies = machine is Washer
            ? s_detergents.Where(kind => load.Exists(cloth => cloth.HasStain(kind.Stain))).Select(kind => kind.Bottle)
            : UsesDryerSheets ? [ToolType.DryerSheet] : [];
        foreach (var supply in supplies.Where(Has))
            Pour(supply, machine);
    }

    private void Pour(ToolType supply, ApplianceBase machine)
    {
        var tool = hand.Take(supply, forUseOn: machine.Transform);
        hand.Dab(machine.PlacementZone.Transform.Position);
        hand.PutBack(tool);
    }

    /// <summary>Uses the tool at a tutorial's word on the first garment that needs it, or lifts it and puts it back.</summary>
    private bool TakeUpAToolAsTold(Transform target)
    {
        if (Stage.FindAll<DraggableTool>().Find(tool => tool.Transform == target) is not { } tool)
            return false;

        if (tool is Detergent)
        {
            Pour(tool.ToolType, Station.WasherAppliance);
            return true;
        }

        var work = new (PlacementZone Table, Chore[] Chores)[] { (Station.DetailingTableZone, Detailing), (Station.FoldingTableZone, Finishing) }
            .SelectMany(place => place.Chores.Where(chore => chore.Tool == tool.ToolType)
                .SelectMany(chore => place.Table.Items.Select(garment => (Chore: chore, Cloth: garment.Require<ClothCondition>()))))
            .FirstOrDefault(job => job.Chore.IsNeeded(job.Cloth));
        if (work.Chore is null)
            hand.PutBack(hand.Take(tool.ToolType, forUseOn: tool.Transform));
        else
            Do(work.Chore, work.Cloth);

        return true;
    }

    /// <param name="Tool">What it takes.</param>
    /// <param name="IsNeeded">Whether a garment calls for it.</param>
    /// <param name="Work">One press with the tool in hand; repeated for as long as it is needed.</param>
    private sealed record Chore(ToolType Tool, Func<ClothCondition, bool> IsNeeded, Action<ClothCondition> Work);
}
