namespace Sudsbury.Game.Days;

/// <summary>Decides which orders come today, and in what order. Story orders are not its business.</summary>
public static class DayPlanner
{
    public static List<Order> BuildQueue(
        IEnumerable<OrderSO> orderPool,
        IEnumerable<OrderSO> chapterOrders,
        Func<OrderSO, CharacterSO?> characterPicker,
        SchedulerContext context,
        IEnumerable<OrderSO> eventOrders,
        Func<OrderSO, float>? orderWeightScale = null)
    {
        var byIsTop = CollectEligible([.. eventOrders, .. chapterOrders, .. orderPool], context)
            .ToLookup(order => order.Priority == OrderPriority.Top);

        List<OrderSO> tops = [.. byIsTop[true]];
        ShuffleInPlace(tops);
        List<Order> queue = [.. tops.OrderBy(order => order.PriorityRank).Select(order => MakeOrder(order, characterPicker(order)))];

        foreach (var rank in byIsTop[false].GroupBy(order => order.PriorityRank).OrderBy(rank => rank.Key))
        {
            for (List<OrderSO> left = [.. rank]; left.Count > 0;)
            {
                var index = WeightedPickIndex(left, orderWeightScale);
                var drawn = left[index];
                left.RemoveAt(index);
                queue.Add(MakeOrder(drawn, characterPicker(drawn)));
            }
        }

        return queue;
    }

    /// <summary>One more order for a day whose queue is used up, drawn whatever its rank.</summary>
    public static Order? CreateRandomFallbackOrder(
        IEnumerable<OrderSO> orderPool,
        IEnumerable<OrderSO> chapterOrders,
        Func<OrderSO, CharacterSO?> characterPicker,
        SchedulerContext context,
        IEnumerable<OrderSO> seasonalOrders,
        Func<OrderSO, float>? orderWeightScale = null)
    {
        var dayEventOrders = context.ActiveEvents.SelectMany(dayEvent => dayEvent.OrderPool);
        var candidates = CollectEligible([.. seasonalOrders, .. dayEventOrders, .. chapterOrders, .. orderPool], context);
        if (candidates.Count == 0)
            return null;

        var drawn = candidates[WeightedPickIndex(candidates, orderWeightScale)];
        return MakeOrder(drawn, characterPicker(drawn));
    }

    public static bool IsEligible(OrderSO order, SchedulerContext context) =>
        order.ArePrerequisitesSatisfied(context) && order.AreToolsSatisfied(context) && (order.Repeatable || !context.IsOrderCompleted(order));

    /// <summary>
    /// Whether an order may join today's queue: eligible, not a story order (the story comes on its own), and not met before
    /// in this pass. An order is noted as met even when it fails, so that a copy further down is refused too.
    /// </summary>
    public static bool IsEligibleAndUnique(OrderSO? order, SchedulerContext context, ISet<OrderSO> seen) =>
        order is not null && !order.IsStory && seen.Add(order) && IsEligible(order, context);

    /// <summary>One, two and three visits in turn, so that the story comes in waves.</summary>
    public static int StoryVisitLimit(int day) => (Math.Max(1, day) - 1) % 3 + 1;

    public static float WeightFor(OrderPriority priority) => priority switch { OrderPriority.Top => 9, OrderPriority.High => 3, _ => 1 };

    public static float DrawWeight(OrderSO order, Func<OrderSO, float>? weightScale) =>
        WeightFor(order.Priority) * MathF.Max(0, weightScale?.Invoke(order) ?? 1);

    /// <summary>Where a draw by weight falls among the candidates; the first, when none of them weighs anything.</summary>
    public static int WeightedPickIndex(IReadOnlyList<OrderSO> candidates, Func<OrderSO, float>? weightScale) =>
        Rng.PickWeighted([.. Enumerable.Range(0, candidates.Count)], index => DrawWeight(candidates[index], weightScale));

    public static Order MakeOrder(OrderSO template, CharacterSO? character) => new(template, character, new OrderSatisfaction());

    public static void ShuffleInPlace<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    private static List<OrderSO> CollectEligible(IEnumerable<OrderSO> orders, SchedulerContext context)
    {
        HashSet<OrderSO> seen = [];
        return [.. orders.Where(order => IsEligibleAndUnique(order, context, seen))];
    }
}
