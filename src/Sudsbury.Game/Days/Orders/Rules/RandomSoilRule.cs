using static Sudsbury.Game.Floor.ClothCondition;

namespace Sudsbury.Game.Days;

/// <summary>A soil left to chance turns up only once the player owns the tool that treats it, as the order catalogue gates it.</summary>
public sealed class RandomSoilRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        if (content.All<OrdersCatalog>().FirstOrDefault() is not { } catalog)
            yield break;

        var timeline = new ShopTimeline(content);
        (string Key, IReadOnlyList<OrderPrerequisiteSO> Gate, ToolType Tool)[] gates =
        [
            ("lintRequirements", catalog.LintRequirements, ToolType.LintRoller),
            ("wrinkleRequirements", catalog.WrinkleRequirements, ToolType.Iron),
            ("stickerRequirements", catalog.StickerRequirements, ToolType.StickerScraper),
            .. GarmentSoils.StainTools.Select(stain => ($"stainTypeRequirements for {stain.Key}",
                (IReadOnlyList<OrderPrerequisiteSO>)[.. catalog.StainRequirements, .. StainGate(catalog, stain.Key)], stain.Value)),
        ];

        foreach (var (key, gate, tool) in gates.Where(gate => timeline.IsSold(gate.Tool) && !Waits(gate.Gate, gate.Tool)))
        {
            var seller = timeline.SellersOf(tool).First().Name;
            yield return content.FaultIn(catalog, $"Its {key} let that soil come at random before the {tool} is owned. "
                + $"Add !ShopItemOwned {seller} to them.");
        }
    }

    private static IEnumerable<OrderPrerequisiteSO> StainGate(OrdersCatalog catalog, StainType kind) =>
        catalog.StainTypeRequirements.Where(gate => gate.Type == kind).SelectMany(gate => gate.Requirements);

    /// <summary>Whether the gate holds only once one of the tool's sellers is owned, directly or through what it waits for.</summary>
    private static bool Waits(IEnumerable<OrderPrerequisiteSO> gate, ToolType tool) =>
        gate.OfType<ShopItemOwnedPrerequisite>().Any(owned => Needs(owned.Item, tool, []));

    private static bool Needs(ShopItemSO item, ToolType tool, HashSet<ShopItemSO> seen) =>
        seen.Add(item) && (item.ToolType == tool
            || item.Prerequisites.OfType<ShopItemOwnedPrerequisite>().Any(owned => Needs(owned.Item, tool, seen)));
}
