/*
 * Shows the events app with no events and then with events in different states. Both stops put
 * their own catalog in place through beforeOpening, which AppMorning runs after the shop has
 * opened and before the tablet is picked up, so the app reads the replacement.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

internal sealed class EventsStops : TourArea
{
    private static readonly DateTime s_today = new(2026, 12, 24, 0, 0, 0, DateTimeKind.Utc);

    public void Empty()
    {
        using var run = AppMorning.Open(SubApp.Credits, out var user, beforeOpening: () => SeasonalEventService.Catalog = new());
        user.Back();
        user.Tablet.ShowSubApp(SubApp.Events);
        run.RunFor(0.3f);
        Snap();
    }

    /// <summary>On Christmas Eve: one event on, one soon, one tomorrow and one far off.</summary>
    public void EveryState()
    {
        var stars = new SeasonalCurrencySO { Name = "Stars", DisplayName = "Snowflakes", Icon = Sprite.Load("events/winter/currency") };
        using var run = AppMorning.Open(SubApp.Events, out var user, beforeOpening: () =>
        {
            SeasonalClock.DebugDateOverrideUtc = s_today;
            // Seen from 24 December, Winter Fair is on and runs over the new year, Spring Blossom
            // starts tomorrow, Harvest Moon in 12 days and Summer Splash in 189, so moving s_today
            // changes which states are shown.
            SeasonalEventService.Catalog = new SeasonalEventsCatalog
            {
                Items =
                [
                    Seasons.Of("Summer Splash", (7, 1), (7, 31), null, Sprite.Load("events/summer/banner")),
                    Seasons.Of("Winter Fair", (12, 20), (1, 5), stars, Sprite.Load("events/winter/banner")),
                    Seasons.Of("Spring Blossom", (12, 25), (12, 28), null, Sprite.Load("events/spring/banner")),
                    Seasons.Of("Harvest Moon", (1, 5), (1, 20), null, Sprite.Load("events/harvest/banner")),
                ],
            };
            SeasonalCurrencyWallet.Grant(stars, 12);
        });
        Snap();
        user.Back();
        Snap("home");
    }
}
