namespace Sudsbury.Game.Days;

/// <summary>
/// Everything on sale does something once bought, and nothing sells a tool that the station has no tool for. An item does
/// something when it is a tool, when another asset reads it (a tier of the economy, a drum, a lid, the hours, the pace of
/// reveals, a decoration), or when the game's own code looks it up by name.
/// </summary>
public sealed class ShopGoodsRule : IContentRule
{
    /// <summary>Tool types that the station has nothing for.</summary>
    public static readonly IReadOnlySet<ToolType> Toolless = new HashSet<ToolType>
    {
        ToolType.DelicatesMeshBag,
        ToolType.LeatherCleanerPrewash,
        ToolType.Detergent,
    };

    private const string AutomationPrefix = "Auto";

    public IEnumerable<ContentFault> Check(GameContent content)
    {
        var read = ReadByOtherAssets(content);
        foreach (var item in content.All<ShopItemSO>())
        {
            if (Toolless.Contains(item.ToolType))
            {
                yield return content.FaultIn(item, $"It sells the tool type {item.ToolType}, which the station has no tool for. "
                    + "Sell another tool, or none.");
            }
            else if (item.ToolType == ToolType.None && !read.Contains(item) && !ShopItemNames.All.Contains(item.Name) && !IsAutomation(item))
            {
                yield return content.FaultIn(item, "Buying it changes nothing: no tool, tier, machine, decoration or rule reads it. "
                    + "Give it an effect, or take it out of the shop.");
            }
        }
    }

    private static bool IsAutomation(ShopItemSO item) =>
        item.Name.StartsWith(AutomationPrefix, StringComparison.Ordinal)
        && Enum.TryParse<ToolType>(item.Name[AutomationPrefix.Length..], out var tool) && tool != ToolType.None;

    /// <summary>The items that some asset other than the shop's lists and the prerequisites holds on to.</summary>
    private static HashSet<ShopItemSO> ReadByOtherAssets(GameContent content)
    {
        HashSet<ShopItemSO> read = [];
        foreach (var asset in content.All<DataAsset>().Where(asset => asset is not (ShopCatalog or UnlockOrderSO or OrderPrerequisiteSO or ShopItemSO)))
            Collect(asset, read, [], depth: 0);

        foreach (var modifier in content.All<UnlockOrderSO>().SelectMany(order => order.Modifiers))
            read.Add(modifier.Source);

        return read;
    }

    private const int DeepestRecord = 6;

    private static void Collect(object? value, HashSet<ShopItemSO> read, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case null or string or Sprite:
                return;
            case ShopItemSO item:
                read.Add(item);
                return;
            case DataAsset when depth > 0:
                return;
            case System.Collections.IEnumerable many:
                foreach (var each in many)
                    Collect(each, read, seen, depth + 1);
                return;
        }

        var type = value.GetType();
        if (depth > DeepestRecord || type.IsPrimitive || type.IsEnum || !(type.Namespace?.StartsWith("Sudsbury", StringComparison.Ordinal) ?? false)
            || !seen.Add(value))
            return;

        foreach (var property in type.GetProperties().Where(property => property.GetIndexParameters().Length == 0 && property.SetMethod is not null))
        {
            object? inner;
            try
            {
                inner = property.GetValue(value);
            }
            catch (System.Reflection.TargetInvocationException)
            {
                continue;
            }

            Collect(inner, read, seen, depth + 1);
        }
    }
}
