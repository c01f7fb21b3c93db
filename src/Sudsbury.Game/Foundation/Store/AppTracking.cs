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
    public static void Request(Action<TrackingAuthorization>? onComplete) => onComplete?.Invoke(TrackingAuthorization.Authorized);
}
