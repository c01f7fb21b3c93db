namespace Sudsbury.Game.Days;

/// <summary>Every kind of garment that an order asks for has a garment to stand for it, or the basket arrives short.</summary>
public sealed class GarmentKindRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        from order in content.All<OrderSO>()
        from kind in order.Items.Select(item => item.Kind).Distinct()
        where GarmentSoils.CandidatesFor(content, kind).Count == 0
        select content.FaultIn(order, $"It asks for a {kind}, and no garment in content/data/garments is one. "
            + "Add a colourway whose cut lists that type, or ask for another kind.");
}
