/*
 * Checks how a day's customers are chosen, both the everyday queue and the story visits. The queue
 * tests hand DayPlanner fixed lists and a fixed context, so the save plays no part in what they
 * pass. The story test steps through StoryVisits in sequence, where each Complete changes the save
 * and flags that the next search reads. The helpers at the end build orders with only the fields
 * that matter here.
 */
namespace Sudsbury.Tests.Days;

public sealed class QueueTests : IDisposable
{
    private static readonly OrderSO s_done = new() { Name = "Done", Repeatable = false };

    /// <summary>
    /// Only s_done counts as completed; being unrepeatable, it must then stay out of queues and
    /// fallbacks.
    /// </summary>
    private static readonly SchedulerContext s_context =
        new(1, [], _ => true, order => order == s_done, ShopCatalog: null, _ => -1);

    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_day_queues_each_everyday_order_once_with_the_urgent_first_and_never_a_story_or_a_finished_one()
    {
        var plain = Order("Plain", OrderPriority.Normal, rank: 1);
        var busy = Order("Busy", OrderPriority.High, rank: 1);
        var early = Order("Early", OrderPriority.Normal, rank: 0);
        var urgent = Order("Urgent", OrderPriority.Top, rank: 5);
        var visit = new OrderSO { Name = "Visit", Story = new StoryOrderData { Key = "visit" } };

        // Plain stands in two lists but may be queued once. Urgent comes first despite its rank of
        // 5, and Early follows with the lowest rank.
        var queue = DayPlanner.BuildQueue([plain, s_done, visit], [busy, plain, early], _ => null, s_context, [urgent]);

        var names = queue.Select(order => order.Template.Name).ToList();
        Assert.Equal(["Urgent", "Early"], names[..2]);
        // Busy and Plain share rank 1, so their order is not fixed and the names are sorted before
        // comparing.
        Assert.Equal(["Busy", "Plain"], names[2..].Order());
    }

    // A weight of nothing leaves the list as it stands.
    [Fact]
    public void Orders_that_weigh_nothing_come_in_the_order_given_and_an_empty_pool_has_no_fallback()
    {
        OrderSO[] pool = [Order("A", OrderPriority.High, 0), Order("B", OrderPriority.Normal, 0), Order("C", OrderPriority.High, 0)];

        var queue = DayPlanner.BuildQueue(pool, [], _ => null, s_context, [], _ => 0);

        Assert.Equal(pool, queue.Select(order => order.Template));
        Assert.Null(DayPlanner.CreateRandomFallbackOrder([s_done], [], _ => null, s_context, []));
    }

    /// <summary>
    /// The limit repeats 1, 2, 3 from day 1, so day 4 is back at 1 and day 9 allows 3. Day 0 is
    /// treated like day 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(9, 3)]
    public void Story_visits_come_one_two_three_at_a_time(int day, int visits) => Assert.Equal(visits, DayPlanner.StoryVisitLimit(day));

    [Fact]
    public void A_visit_that_is_not_yet_settled_comes_back_another_day_and_then_the_next_key_in_order_follows()
    {
        var open = Visit("open", rank: -1, settledBy: "open.ok");
        var chapter = new ChapterSO { Orders = [Visit("b"), Visit("a"), open] };

        Assert.Equal(open, StoryVisits.FindEligibleStoryVisit(chapter, On(1)));
        StoryVisits.Complete(open, 1);
        // Its required flag is not set, so the visit is counted and dated but the order stays
        // open.
        Assert.Equal((false, 1, 1), (SaveSystem.IsOrderCompleted(open), StoryState.Get(open.Story!.LastVisitDayFlag), SaveSystem.Data.StoryVisitsToday));
        // Day 1 allows one visit, and it is used up.
        Assert.Null(StoryVisits.FindEligibleStoryVisit(chapter, On(1)));

        // Clearing the count lifts the daily limit, which leaves only the rule that a visit cannot
        // return on the day it was made.
        SaveSystem.Data.StoryVisitsToday = 0;
        Assert.Null(StoryVisits.FindEligibleStoryVisit(new ChapterSO { Orders = [open] }, On(1)));
        Assert.Equal(open, StoryVisits.FindEligibleStoryVisit(chapter, On(2)));
        StoryState.Set("open.ok", 1);
        StoryVisits.Complete(open, 2);
        Assert.True(SaveSystem.IsOrderCompleted(open));
        // Day 2 allows two visits and one is used. Rank is equal between the remaining two, so key
        // "a" precedes "b" although it is listed later.
        Assert.Equal("a", StoryVisits.FindEligibleStoryVisit(chapter, On(2))?.Story!.Key);
    }

    private static SchedulerContext On(int day) => SaveSystem.BuildSaveContext() with { CurrentDay = day };

    private static OrderSO Visit(string key, int rank = 0, string settledBy = "") => new()
    {
        Name = key,
        Repeatable = false,
        PriorityRank = rank,
        Story = new StoryOrderData { Key = key, CompletionRequiredFlag = settledBy },
    };

    private static OrderSO Order(string name, OrderPriority priority, int rank) => new() { Name = name, Priority = priority, PriorityRank = rank };
}
