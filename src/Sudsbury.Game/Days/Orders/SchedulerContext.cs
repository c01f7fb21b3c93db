namespace Sudsbury.Game.Days;

/// <summary>The state of play that prerequisites are tested against.</summary>
/// <param name="ShopCatalog">Null in a context made without a scheduler.</param>
/// <param name="GetOrderCompletedDay">Answers -1 when no day is on record.</param>
public readonly record struct SchedulerContext(
    int CurrentDay,
    IReadOnlyCollection<EventSO> ActiveEvents,
    Func<ShopItemSO, bool> IsShopItemOwned,
    Func<OrderSO, bool> IsOrderCompleted,
    ShopCatalog? ShopCatalog,
    Func<OrderSO, int> GetOrderCompletedDay)
{
    public bool IsEventActive(EventSO dayEvent) => ActiveEvents.Contains(dayEvent);
}
