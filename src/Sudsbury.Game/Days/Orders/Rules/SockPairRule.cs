namespace Sudsbury.Game.Days;

/// <summary>Socks come in pairs, and the ruler is what pairs them, so an order with socks brings an even number and waits for it.</summary>
public sealed class SockPairRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        foreach (var order in content.All<OrderSO>())
        {
            var socks = order.Items.Count(item => item.Kind == ClothingItem.Type.Socks);
            if (socks % 2 != 0)
                yield return content.FaultIn(order, $"It brings an odd number of socks ({socks}). Socks come in pairs: add or remove one.");

            if (socks > 0 && !order.RequiredTools.Contains(ToolType.Ruler))
                yield return content.FaultIn(order, "It brings socks, which only the ruler pairs. Add Ruler to its requiredTools.");
        }
    }
}
