namespace Sudsbury.Game.Guidance;

/// <summary>What the idle hand can point at. The tools stay hidden on their shelves until they are bought.</summary>
public sealed record NudgeParts(MinigameManager Station, IReadOnlyDictionary<ToolType, DraggableTool> Tools)
{
    public PlacementZone DetailingTableZone => Station.DetailingTableZone;

    public PlacementZone WasherZone => Station.WasherZone;

    public PlacementZone DryerZone => Station.DryerZone;

    public PlacementZone FoldingTableZone => Station.FoldingTableZone;

    public PlacementZone OutBasketZone => Station.OutBasketZone;

    public Washer Washer => Station.WasherAppliance;

    public Dryer Dryer => Station.DryerAppliance;

    public DraggableTool? Tool(ToolType type) => Tools.GetValueOrDefault(type);
}
