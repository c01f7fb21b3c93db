using System.Globalization;
using System.Text.RegularExpressions;

namespace Sudsbury.Tests.Ads;

/// <summary>The shop on a given storefront, with a stand-in ad network, and a way to hurry its customers through.</summary>
internal sealed partial class PhoneShop : IDisposable
{
    private int _seatedOnEarlierDays;

    public PhoneShop(HostPlatform platform, int day = 2, Action<StandInAdsSdk>? prepareAds = null, int seed = 1)
    {
        var host = new HeadlessHost { Platform = platform, RandomSeed = seed };
        Ads = new StandInAdsSdk(host.LateAnswers);
        prepareAds?.Invoke(Ads);
        host.Ads = Ads;

        // A phone build has its saved games too, and would log that it had none.
        host.SavedGames = new StandInSavedGames(new SharedCloudSlot(), host);
        Run = GameRun.OpenShop(() =>
        {
            SaveSystem.MarkCinematicSeen(GameContent.Shipped.Chapters.Items[0].IntroCinematic!);
            SaveSystem.Data.DisableTutorials = true;
            SaveSystem.Data.CurrentDay = day;
        }, host);
    }

    public GameRun Run { get; }

    public StandInAdsSdk Ads { get; }

    public static Scheduler Shop => Scheduler.Current!;

    /// <summary>Customers seated since the shop opened, even two in one frame.</summary>
    public int Seated => _seatedOnEarlierDays + Shop.Queue.Count(order => order.CurrentPhase != Order.Phase.Pending);

    /// <summary>The intervals drawn so far, in order, as the service logged them.</summary>
    public List<int> DrawnIntervals =>
        Run.Log.Lines.Select(line => IntervalLine().Match(line.Message)).Where(match => match.Success)
            .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();

    public int NotReadyWarnings => Run.Log.Warnings.Count(warning =>
        warning == "[Ads] Interstitial was due but is not ready; starting the order and retrying before the next one.");

    /// <summary>
    /// Customers that the scheduler's watchdog seated because a step never came back. It would hide an order gate that lost
    /// its continuation, so every test that expects the gate to seat them on its own checks that this stays 0.
    /// </summary>
    public int WatchdogRecoveries => Run.Log.Warnings.Count(warning =>
        warning.StartsWith("[Scheduler] Day ", StringComparison.Ordinal) && warning.Contains(" stalled for ", StringComparison.Ordinal));

    private static bool IsSomeoneAtTheCounter => Scheduler.Current?.CurrentOrder is { CurrentPhase: Order.Phase.Intro };

    /// <summary>Waits for the next customer and sends them off as if their laundry were done.</summary>
    public void ServeOne()
    {
        Run.RunUntil(() => IsSomeoneAtTheCounter);
        Shop.CheatCompleteCurrentOrder();
    }

    /// <summary>Closes the shop once the next customer is in, and opens it on the next morning.</summary>
    public void NextDay()
    {
        // A goodbye still under way would carry on into the night and close the next day before it began.
        Run.RunUntil(() => IsSomeoneAtTheCounter);
        var day = Shop.CurrentDayNumber;
        _seatedOnEarlierDays = Seated;
        Shop.CheatEndDay();
        Shop.AdvanceDay();
        Run.RunUntil(() => Shop is { IsDayPlanned: true } shop && shop.CurrentDayNumber == day + 1);
    }

    public void Dispose() => Run.Dispose();

    [GeneratedRegex(@"^\[Ads\] Next interstitial scheduled after (\d+) orders\.$")]
    private static partial Regex IntervalLine();
}
