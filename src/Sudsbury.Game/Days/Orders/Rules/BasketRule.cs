namespace Sudsbury.Game.Days;

/// <summary>
/// The out-basket gives each garment a drawing order of its own between its back and its front, so it holds only so many;
/// the largest order has to fit, or the last garments are drawn behind the basket.
/// </summary>
public sealed class BasketRule : IContentRule
{
    /// <summary>The drawing orders between the out-basket's back, at the furniture's order, and its front.</summary>
    public const int OutBasketRoom = SortingOrders.BasketFront - StationArt.FurnitureOrder - 1;

    public IEnumerable<ContentFault> Check(GameContent content) =>
        from order in content.All<OrderSO>()
        where order.Items.Count > OutBasketRoom
        select content.FaultIn(order, $"It brings {order.Items.Count} garments, and the baskets hold {OutBasketRoom}. "
            + "Split it into two visits.");
}
