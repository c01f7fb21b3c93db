namespace Sudsbury.Game.Floor;

/// <summary>Marks a part of the shop that comes with a shop item. It only names the item: whatever the item brings looks the item up itself.</summary>
public sealed class SystemUnlocker(ShopItemSO? shopItem) : Component
{
    public ShopItemSO? ShopItem => shopItem;
}
