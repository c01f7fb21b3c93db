namespace Sudsbury.Game.Scenes;

/// <summary>
/// The shop item that sells each tool, for the builders of the station. The station is built before the scheduler puts the
/// seasonal events in play, so an event's own shop is read here from its catalogue rather than asked of the events' service,
/// which would not know it yet on the first load.
/// </summary>
public sealed class ToolSellers(ShopCatalog shop, SeasonalEventsCatalog seasons)
{
    public ToolSellers(GameContent content)
        : this(content.Shop, content.SeasonalEvents)
    {
    }

    public ShopItemSO? Of(ToolType tool) => shop.GetByToolType(tool)
        ?? seasons.Items.SelectMany(season => season.ShopItems).FirstOrDefault(item => tool != ToolType.None && item.ToolType == tool);
}
