using System.Globalization;

namespace Sudsbury.Game.Days;

public static partial class SeasonalClock
{
    private const int TimeoutSeconds = 10;

    /// <summary>Asks a web server what the date is. Any answer with a readable date will do; without one, nothing changes.</summary>
    public static IEnumerator<Wait> SyncRoutine()
    {
        var request = App.Host.SendHead(ServiceSettings.Shipped.DateProbeUrl, TimeSpan.FromSeconds(TimeoutSeconds));
        yield return Wait.Until(() => request.IsDone);

        if (DateTimeOffset.TryParse(request.GetHeader("Date"), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var now))
            Synchronize(now);
    }
}
