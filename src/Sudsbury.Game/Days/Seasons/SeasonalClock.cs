namespace Sudsbury.Game.Days;

/// <summary>Today's date for the seasonal events: the device's, corrected by the network's when that can be had.</summary>
public static partial class SeasonalClock
{
    private static TimeSpan? s_networkOffset;

    static SeasonalClock() => StaticState.OnReset(() => (s_networkOffset, DebugDateOverrideUtc) = (null, null));

    public static DateTime? DebugDateOverrideUtc { get; set; }

    public static bool IsNetworkSynced => s_networkOffset is not null;

    public static DateTime UtcNow => DebugDateOverrideUtc ?? App.Host.UtcNow.UtcDateTime + s_networkOffset.GetValueOrDefault();

    public static DateTime UtcToday => UtcNow.Date;

    /// <summary>Corrects every later reading by how far the device's clock is out now.</summary>
    public static void Synchronize(DateTimeOffset networkTime) => s_networkOffset = networkTime - App.Host.UtcNow;
}
