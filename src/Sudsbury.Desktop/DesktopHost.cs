namespace Sudsbury.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopHost(IFileStore files, FileLog log, Mixer? mixer) : IHost
{
    public HostPlatform Platform { get; } =
        OperatingSystem.IsLinux() ? HostPlatform.Linux
        : OperatingSystem.IsWindows() ? HostPlatform.Windows
        : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
        : HostPlatform.Unknown;

    public int RandomSeed { get; } = Random.Shared.Next();

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public IFileStore Files => files;

    // The desktop storefront shows no ads.
    public IAdsSdk? Ads => null;

    public InputQueue Input { get; } = new();

    public Mixer? Mixer => mixer;

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public bool IsNetworkReachable => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    // Only the phone storefronts keep saved games for the game.
    public ISavedGames? SavedGames => null;

    public void WriteLog(LogLevel level, string message) => log.Write(level, message);

    public IWebRequest SendHead(Uri address, TimeSpan timeout) => new HttpHeadRequest(address, timeout);

    // SDL hands the address to the system's opener as one argument; no shell ever reads it.
    public void OpenInBrowser(WebLink link)
    {
        if (!SDL_OpenURL(link.Address))
            log.Write(LogLevel.Warning, $"No browser would open {link.Address}: {SDL_GetError()}");
    }
}
