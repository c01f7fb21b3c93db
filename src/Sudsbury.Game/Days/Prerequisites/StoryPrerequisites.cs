/*
 * Gates progress on the story: a chapter finished, an order finished some days ago, or a
 * customer's loyalty. Chapter and loyalty are read from the save, whereas the order test relies on
 * the context for completion, completion day and today's date. Each failure text rereads the same
 * sources, so it describes the state at the moment it is asked for.
 */
namespace Sudsbury.Game.Days;

public sealed class ChapterCompletedPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public required ChapterSO Chapter { get; init; }

    public override bool IsSatisfied(SchedulerContext context) => SaveSystem.IsChapterCompleted(Chapter);

    public override string DescribeFailure(SchedulerContext context) => $"Requires chapter \"{Chapter.Name}\" completed.";
}

public sealed class OrderCompletedPrerequisite : OrderPrerequisiteSO
{
    public const int MinDayDelay = 1;

    [Shorthand]
    public required OrderSO RequiredOrder { get; init; }

    /// <summary>How many days must pass after the order; 0 allows the same day.</summary>
    public int MinimumDayDelay { get; init => field = Math.Max(0, value); } = MinDayDelay;

    public override bool IsSatisfied(SchedulerContext context) => context.IsOrderCompleted(RequiredOrder) && !IsTooSoon(context);

    /// <summary>
    /// The waiting text is chosen only for an order already completed; one not yet done gets the
    /// plain text, whatever the delay.
    /// </summary>
    public override string DescribeFailure(SchedulerContext context) => context.IsOrderCompleted(RequiredOrder) && IsTooSoon(context)
        ? $"Requires {MinimumDayDelay} day after \"{RequiredOrder.Name}\" completed "
            + $"(done day {context.GetOrderCompletedDay(RequiredOrder)}, today {context.CurrentDay})."
        : $"Requires order \"{RequiredOrder.Name}\" completed.";

    /// <summary>
    /// With a delay of 1 and an order done on day 4, day 4 is too soon (0 &lt; 1) and day 5 is not
    /// (1 &lt; 1 is false). A day of -1 means none on record, and then the delay is not enforced.
    /// </summary>
    private bool IsTooSoon(SchedulerContext context) =>
        context.GetOrderCompletedDay(RequiredOrder) is >= 0 and var day && context.CurrentDay - day < MinimumDayDelay;
}

public sealed class CharacterLoyaltyPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public required CharacterSO Character { get; init; }

    public int MinLevelIndex { get; init; } = 1;

    /// <summary>
    /// Without loyalty levels the comparison is against null, which is false, so the gate stays
    /// shut.
    /// </summary>
    public override bool IsSatisfied(SchedulerContext context) =>
        SaveSystem.LoyaltyLevels?.LevelIndexFor(SaveSystem.GetDisplayLoyaltyCount(Character)) >= MinLevelIndex;

    public override string DescribeFailure(SchedulerContext context)
    {
        // Falls back to the bare tier number when no loyalty levels are loaded.
        var level = SaveSystem.LoyaltyLevels?.Levels.ElementAtOrDefault(MinLevelIndex).Name ?? $"tier {MinLevelIndex}";
        var visits = SaveSystem.GetDisplayLoyaltyCount(Character);
        return $"Requires \"{level}\" loyalty with {Character.DisplayName} (current visits: {visits}).";
    }
}
