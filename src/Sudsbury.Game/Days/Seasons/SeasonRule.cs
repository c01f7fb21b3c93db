namespace Sudsbury.Game.Days;

/// <summary>
/// The events take turns: the shop's event tab and the currency pill show one event at a time, so no two may run on the
/// same day. An event's goods are priced in its own currency, which is the one the tab shows. Nothing waits on a day's
/// event, since the calendar's events are the seasonal ones and no day event is ever switched on.
/// </summary>
public sealed class SeasonRule : IContentRule
{
    // A leap year, so that a window touching 29 February is tried on it.
    private static readonly DateTime s_firstDay = new(2028, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public IEnumerable<ContentFault> Check(GameContent content)
    {
        foreach (var waiting in content.All<ActiveEventPrerequisite>())
            yield return content.FaultIn(waiting, "No day event is ever on. List the order or item in a seasonal event instead.");

        var events = content.SeasonalEvents.Items;
        foreach (var (index, season) in events.Index())
        {
            foreach (var other in events.Skip(index + 1).Where(other => FirstSharedDay(season, other) is not null))
                yield return content.FaultIn(other, $"It runs on {FirstSharedDay(season, other):MMM d} alongside {season.Name}. Move one of them.");

            foreach (var item in season.ShopItems.Where(item => item.EventCurrency != season.Currency))
                yield return content.FaultIn(item, $"{season.Name} pays in {season.Currency?.Name ?? "no currency"}. Price it in that.");
        }
    }

    /// <summary>The first day of a year on which both run, if any.</summary>
    public static DateTime? FirstSharedDay(SeasonalEventSO one, SeasonalEventSO other) =>
        Enumerable.Range(0, 366).Select(day => s_firstDay.AddDays(day)).Cast<DateTime?>()
            .FirstOrDefault(day => one.IsActiveOn(day!.Value) && other.IsActiveOn(day.Value));
}
