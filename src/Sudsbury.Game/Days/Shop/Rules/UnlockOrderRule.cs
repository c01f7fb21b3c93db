/*
 * Checks the first unlock order against the first shop catalogue, and yields nothing when either
 * is absent. Three independent passes look for missing, repeated and mandatory entries, so one
 * item can draw more than one fault.
 */
namespace Sudsbury.Game.Days;

/// <summary>An optional item reaches the shop only through the unlock order, so the order lists every one of them, once.</summary>
public sealed class UnlockOrderRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        if (content.All<UnlockOrderSO>().FirstOrDefault() is not { } order || content.All<ShopCatalog>().FirstOrDefault() is not { } shop)
            yield break;

        var listed = order.OptionalOrder.ToHashSet();
        // Items priced in an event currency are exempt, since isOptional defaults to true and
        // would otherwise catch them.
        foreach (var item in shop.Items.Where(item => item.IsOptional && !item.IsEventItem && !listed.Contains(item)))
            yield return content.FaultIn(item, "It is optional and missing from optionalOrder in shop/unlock-order.yaml, so it is never revealed. List it there.");

        // An item listed three times gives one fault, not two.
        foreach (var twice in order.OptionalOrder.GroupBy(item => item).Where(group => group.Count() > 1))
            yield return content.FaultIn(order, $"It lists {twice.Key.Name} {twice.Count()} times. Keep the first.");

        foreach (var item in order.OptionalOrder.Where(item => !item.IsOptional).Distinct())
            yield return content.FaultIn(order, $"It lists {item.Name}, which is mandatory and is revealed as soon as it is due. Take it out.");
    }
}
