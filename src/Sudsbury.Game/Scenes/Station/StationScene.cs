/*
 * Assembles the station in order of need: furniture, then the manager on its root, then tools,
 * then the fairy, effects, descriptions and tutorials. The manager that Build returns shares the
 * root object with the layout and the panner.
 */
using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Scenes;

/// <summary>The whole station: its furniture and tools, the manager in charge, and the effects. It needs nothing of the shop's front.</summary>
public static class StationScene
{
    public static MinigameManager Build(GameContent content, EconomySO economy)
    {
        var furniture = new StationBuilder(content);
        var station = AddManager(furniture.Parts, content, economy);
        var tools = new StationTools(furniture, content, economy);
        // Must come before the fairy, who is given the automatable tools.
        tools.Build();
        FairyBuilder.Build(station, tools.Automatable, content);
        StationEffectsBuilder.Build(station);
        StationDescriptions.Describe(furniture.Parts);
        station.Object.Add(new MinigameFlowTutorial(station));
        station.Object.Add(new TableFullTutorial(TableBindings(furniture.Parts)));
        return station;
    }

    /// <summary>
    /// StationBuilder leaves the root at x = 30, out of sight, and that becomes InactiveX, so this
    /// has to run before the station slides in. The economy is the caller's and not the content's.
    /// </summary>
    private static MinigameManager AddManager(StationParts parts, GameContent content, EconomySO economy)
    {
        var sellers = new ToolSellers(content);
        return parts.Root.Object.Add(new MinigameManager(parts, content.Clothing, economy, content.Traits)
        {
            InactiveX = parts.Root.Position.X,
            StickerScraperShopItem = sellers.Of(ToolType.StickerScraper),
            RulerShopItem = sellers.Of(ToolType.Ruler),
            LostSockAchievement = content.Achievements.Items.LastOrDefault(achievement =>
                achievement.Trigger.Any(trigger => trigger is CounterMetPrerequisite { CounterKey: MinigameManager.LostSocksCounter })),
        });
    }

    /// <summary>
    /// Pairs each table with its own capacity upgrade and its tutorials, listed from tier 1 to tier
    /// 2. Require looks on the table's object, so the upgrade must already be there.
    /// </summary>
    private static TableFullTutorial.TableBinding[] TableBindings(StationParts parts) =>
    [
        new(parts.DetailingTable, parts.DetailingTable.Require<TableCapacityUpgrade>(),
            [TutorialId.DetailingTableFullTier1, TutorialId.DetailingTableFullTier2]),
        new(parts.FoldingTable, parts.FoldingTable.Require<TableCapacityUpgrade>(),
            [TutorialId.FoldingTableFullTier1, TutorialId.FoldingTableFullTier2]),
    ];
}
