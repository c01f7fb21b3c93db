namespace Sudsbury.Game.Days;

/// <summary>
/// The day's events are never handed to the prerequisites in play, so one that waits for an event never holds. Seasonal
/// goods and orders belong in the event's own file instead, which brings them only while it runs.
/// </summary>
public sealed class ActiveEventRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        content.All<ActiveEventPrerequisite>().Select(waiting => content.FaultIn(waiting,
            $"It waits for the event {waiting.Event.Name}, which never counts as running here, so this never holds. "
            + "Put what it guards in a seasonal event's file (content/data/events) instead."));
}
