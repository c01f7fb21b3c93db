/*
 * Starts the shop in a GameRun with a save prepared for the test and gives the test a TabletUser
 * to act through. Morning and UntaughtMorning both lead to Start, which sets Run and User, so one
 * of them has to come before either is used. EndDay and Restart then work on the run in progress.
 */
namespace Sudsbury.Tests.Tablet;

/// <summary>The real shop on a chosen day, and a player with the tablet to hand.</summary>
public abstract class TabletFixture : IDisposable
{
    private GameRun? _run;

    protected static GameContent Content => GameContent.Shipped;

    protected static GuidedPurchasesSO Plan => Content.GuidedPurchases;

    protected static int Cash => SaveSystem.Data.CashCents;

    protected GameRun Run => _run!;

    protected TabletUser User { get; private set; } = null!;

    public void Dispose()
    {
        _run?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Own(params ShopItemSO[] items) => Array.ForEach(items, SaveSystem.MarkOwned);

    protected void Morning(int day, int cash, Action? prepareSave = null, PointerKind pointer = PointerKind.Mouse) => Start(pointer, null, () =>
    {
        (SaveSystem.Data.CurrentDay, SaveSystem.Data.CashCents) = (day, cash);
        // Comes last, so a test can overrule the day and cash set above.
        prepareSave?.Invoke();
    });

    /// <summary>A morning for a player who has the lint roller and wants no tutorials.</summary>
    protected void UntaughtMorning(int cash, Action? prepareSave = null, PointerKind pointer = PointerKind.Mouse) => Morning(1, cash, () =>
    {
        SaveSystem.Data.DisableTutorials = true;
        Own(Plan.LintRoller);
        prepareSave?.Invoke();
    }, pointer);

    /// <summary>Shuts the shop, which opens the tablet on the recap.</summary>
    protected void EndDay()
    {
        Run.Find<Scheduler>().CheatEndDay();
        Run.RunFor(0.3f);
    }

    protected void Restart()
    {
        // The old run's host is handed to the new one, so what was saved there can still be read,
        // and no day or cash is set over it.
        Run.Dispose();
        Start(PointerKind.Mouse, Run.Host, null);
    }

    private void Start(PointerKind pointer, HeadlessHost? host, Action? prepareSave)
    {
        _run = GameRun.OpenShop(() =>
        {
            // Keeps the outcome from depending on the date the tests are run.
            foreach (var season in Content.SeasonalEvents.Items)
                SeasonalEventCheatOverrides.Modes[season.StableId] = SeasonalEventCheatOverrides.Mode.ForceInactive;

            SaveSystem.MarkCinematicSeen(Content.Chapters.Items[0].IntroCinematic!);
            prepareSave?.Invoke();
        }, host);
        User = new TabletUser(new Hand(_run, pointer));
    }
}
