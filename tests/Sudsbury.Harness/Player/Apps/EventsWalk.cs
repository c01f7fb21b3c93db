using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Reads the calendar on a day inside an event, whose purse the shop's walk spends from, and reads it again after a restart.</summary>
public sealed class EventsWalk : AppWalk
{
    private const int Granted = 30;

    private List<string> _shown = [];

    public override SubApp App => SubApp.Events;

    public override void Prepare()
    {
        // A purse belongs to its event's run, which is only known once the calendar is, and the shop has not set it yet.
        SeasonalEventService.Catalog = GameContent.Shipped.SeasonalEvents;
        foreach (var currency in SeasonalEventService.Events.Where(SeasonalEventService.IsActive).Select(season => season.Currency).OfType<SeasonalCurrencySO>())
            SeasonalCurrencyWallet.Grant(currency, Granted);
    }

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        _shown = Rows(user);
        if (!_shown.Any(row => row.Contains("ACTIVE", StringComparison.Ordinal) && row.EndsWith(" left", StringComparison.Ordinal)))
            throw Broken($"No running event shows its purse: {string.Join("; ", _shown)}");

        return _shown;
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        user.PickUp();
        user.Open(App);
        var rows = Rows(user);
        if (!rows.SequenceEqual(_shown))
            throw Broken($"The calendar reads {string.Join("; ", rows)} after the restart");

        yield return "the calendar and the running event's purse read the same";
    }

    private static List<string> Rows(TabletUser user) =>
    [
        .. user.Events.Rows.Select(row => row.CurrencyLabel.Object.IsActiveSelf
            ? $"{row.NameLabel.Text} | {row.DateLabel.Text} | {row.StatusLabel.Text} | {row.CurrencyLabel.Text} left"
            : $"{row.NameLabel.Text} | {row.DateLabel.Text} | {row.StatusLabel.Text}"),
    ];
}
