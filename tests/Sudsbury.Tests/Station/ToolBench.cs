namespace Sudsbury.Tests.Station;

/// <summary>A station with every hand tool and room for two on each table, where each use of a tool costs one cent.</summary>
internal sealed class ToolBench : IDisposable
{
    public const int StickerCents = 100;

    private static readonly string[] s_owned =
    [
        "DetergentDirt", "DetergentGrass", "DetergentGrease", "DetergentBlood", "BakingSoda", "ChemicalSpray", "DryerSheet", "Iron",
        "LintRoller", "StickerScraper", "ThreadNeedle", "Ruler", "Glove", "DetailingTable2", "FoldingTable2",
    ];

    public ToolBench(PointerKind pointer = PointerKind.Mouse)
    {
        Run = new StationRun(s_owned, new EconomySO
        {
            ToolPerUseCosts = Enum.GetValues<ToolType>().ToDictionary(tool => tool, _ => 1),
            StickerPeelRewardCents = StickerCents,

            // Pockets pay only when the order says they must.
            PocketPicker = new(ChancePerPocket: 0),
        });
        Hand = new Hand(Run, pointer);
    }

    public static int UsesBilled => HUDManager.Current!.DayToolUsageCostCents;

    public StationRun Run { get; }

    public Hand Hand { get; }

    public MinigameManager Station => Run.Station;

    public static void AssertHome(DraggableTool tool)
    {
        Assert.False(tool.Pickupable.IsHeld);
        Assert.Equal((tool.StartLocalPosition, 0, Vector2.One), (tool.Transform.LocalPosition, tool.Transform.LocalRotation, tool.Transform.LocalScale));
        Assert.Equal(SortingOrders.Tool, tool.Pickupable.GetEffectiveSortingOrder());
    }

    /// <summary>Starts an order and lays all of it on a table.</summary>
    public List<ClothCondition> Lay(PlacementZone table, params ClothingItem[] items) => Lay(table, new MinigameSettings(items));

    public List<ClothCondition> Lay(PlacementZone table, MinigameSettings order)
    {
        var garments = Run.Begin(order);
        foreach (var garment in Enumerable.Reverse(garments))
            Hand.Carry(garment, table);

        Run.RunFor(0.5f);
        return garments.ConvertAll(garment => garment.Require<ClothCondition>());
    }

    public void PressFor(float seconds, Vector2 worldPoint)
    {
        Hand.AimAt(worldPoint);
        Hand.Press();
        Run.RunFor(seconds);
        Hand.Release();
    }

    public void Dispose() => Run.Dispose();
}
