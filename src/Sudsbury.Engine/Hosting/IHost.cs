namespace Sudsbury.Engine.Hosting;

/// <summary>Everything outside the process. Every call and every callback happens on the main thread.</summary>
public interface IHost
{
    HostPlatform Platform { get; }

    int RandomSeed { get; }

    DateTimeOffset UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>The player's data folder.</summary>
    IFileStore Files { get; }

    /// <summary>What the player has done and the game has not yet seen.</summary>
    InputQueue Input { get; }

    /// <summary>What feeds the sound device. Null when there is none, and then nothing is ever synthesised.</summary>
    Mixer? Mixer { get; }

    /// <summary>Whether the system's own mouse cursor shows.</summary>
    bool CursorVisible { get; set; }

    void WriteLog(LogLevel level, string message);

    /// <summary>Starts an HTTP HEAD request; poll the answer across frames.</summary>
    IWebRequest SendHead(Uri address, TimeSpan timeout);

    void OpenInBrowser(WebLink link);

    /// <summary>The ad network, on a machine whose storefront shows ads; null elsewhere.</summary>
    IAdsSdk? Ads { get; }

    /// <summary>Whether the device believes that it can reach the network; a call may still fail when it does.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>The storefront's saved games. Null where the build has none.</summary>
    ISavedGames? SavedGames { get; }
}
