/*
 * Gates progress on the calendar using only the context handed in: one test is an inclusive day
 * threshold, so a MinDay of 3 already holds on day 3, and the other looks for its event among the
 * active ones.
 */
namespace Sudsbury.Game.Days;

public sealed class MinDayPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public int MinDay { get; init; } = 1;

    public override bool IsSatisfied(SchedulerContext context) => context.CurrentDay >= MinDay;

    public override string DescribeFailure(SchedulerContext context) => $"Needs day >= {MinDay} (current {context.CurrentDay}).";
}

public sealed class ActiveEventPrerequisite : OrderPrerequisiteSO
{
    [Shorthand]
    public required EventSO Event { get; init; }

    public override bool IsSatisfied(SchedulerContext context) => context.IsEventActive(Event);

    public override string DescribeFailure(SchedulerContext context) => $"Requires event \"{Event.Name}\" active.";
}
