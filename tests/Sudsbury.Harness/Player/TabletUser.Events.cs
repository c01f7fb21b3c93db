/*
 * Looks up the events screen afresh on each access, throwing if none is found.
 */
namespace Sudsbury.Harness;

public sealed partial class TabletUser
{
    public EventsScreen Events => Stage.FindFirst<EventsScreen>() ?? throw new InvalidOperationException("The events app is not open.");
}
