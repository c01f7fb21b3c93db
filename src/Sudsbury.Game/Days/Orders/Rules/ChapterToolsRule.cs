namespace Sudsbury.Game.Days;

/// <summary>
/// A chapter's visits use only the tools that the shop has offered by then, and wait for each tool their garments need,
/// unless an earlier chapter already brought it. A visit may bring a soil that its own chapter's new tool treats before
/// the tool is bought, since seeing the soil is what sends the player to buy it. An everyday order, which can come on any
/// day, always waits for its tools.
/// </summary>
public sealed class ChapterToolsRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        var timeline = new ShopTimeline(content);
        foreach (var order in content.All<OrderSO>())
        {
            var chapter = timeline.ChapterOfOrder(order);
            var where = chapter < 0 ? "" : $" in {timeline.NameOf(chapter)}";
            if (chapter >= 0)
            {
                foreach (var tool in order.RequiredTools.Where(tool => timeline.IsSold(tool) && timeline.ChapterOfTool(tool) > chapter))
                {
                    yield return content.FaultIn(order, $"It needs the {tool}, which the shop first offers in "
                        + $"{timeline.NameOf(timeline.ChapterOfTool(tool))}. A visit{where} may use only the tools of its chapter and earlier ones.");
                }
            }

            foreach (var (index, item) in order.Items.Index())
            {
                foreach (var (soil, tool) in GarmentSoils.WrittenOn(item))
                {
                    var isOwnedBefore = chapter >= 0 && timeline.ChapterOfTool(tool) < chapter;
                    var showsWhatItIsFor = order.IsStory && chapter >= 0 && timeline.ChapterOfTool(tool) == chapter;
                    if (timeline.IsSold(tool) && !isOwnedBefore && !showsWhatItIsFor && !order.RequiredTools.Contains(tool))
                    {
                        yield return content.FaultIn(order, $"Garment {index} ({item.Kind}) comes with {soil}, which need the {tool}. "
                            + $"Add {tool} to its requiredTools, or leave the {soil} out.");
                    }
                }
            }
        }
    }
}
