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
            SeasonalEventService.Catalog = new SeasonalEventsCatalog
            {
                Items =
                [
                    Season("Summer Splash", "summer/sandcastle", 7, 1, 7, 31),
                    Season("Winter Fair", "winter/snow-globe", 12, 20, 1, 5, stars),
                    Season("Spring Blossom", "spring/birdhouse", 12, 25, 12, 28),
                    Season("Harvest Moon", "harvest/pumpkin", 1, 5, 1, 20),
                ],
            };
            SeasonalCurrencyWallet.Grant(stars, 12);
        });
        Snap();
        user.Back();
        Snap("home");
    }

    private static SeasonalEventSO Season(string name, string art, int startMonth, int startDay, int endMonth, int endDay, SeasonalCurrencySO? currency = null) =>
        new()
        {
            Name = name,
            DisplayName = name,
            Icon = Sprite.Load($"events/{art}"),
            StartMonth = startMonth,
            StartDay = startDay,
            EndMonth = endMonth,
            EndDay = endDay,
            Currency = currency,
        };
}
