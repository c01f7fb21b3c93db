namespace Sudsbury.Game.Foundation;

public enum TrackingAuthorization
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}

/// <summary>The system's question whether the app may track the player across apps. No platform we build for asks it.</summary>
public static class AppTracking
{
    /// <summary>The advertising id of a device that shares none.</summary>
    public const string ZeroAdvertisingId = "00000000-0000-0000-0000-000000000000";

    public static bool IsSupported => false;

    public static TrackingAuthorization Status => TrackingAuthorization.Authorized;

    public static string AdvertisingIdentifier => ZeroAdvertisingId;

    public static void Request(Action<TrackingAuthorization>? onComplete) => onComplete?.Invoke(TrackingAuthorization.Authorized);
}
