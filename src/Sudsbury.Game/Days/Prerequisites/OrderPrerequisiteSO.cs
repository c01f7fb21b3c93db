namespace Sudsbury.Game.Days;

/// <summary>Progress that an order, a chapter, a shop item, a sticker or an achievement waits for.</summary>
public abstract class OrderPrerequisiteSO : DataAsset
{
    public abstract bool IsSatisfied(SchedulerContext context);

    /// <summary>What a locked card in the shop says.</summary>
    public virtual string DescribeFailure(SchedulerContext context) => Name;
}

public static class PrerequisiteLists
{
    public static bool AllSatisfied(this IReadOnlyList<OrderPrerequisiteSO> prerequisites, SchedulerContext context) =>
        prerequisites.All(prerequisite => prerequisite.IsSatisfied(context));
}
