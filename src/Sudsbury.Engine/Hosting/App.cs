namespace Sudsbury.Engine.Hosting;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    private static IHost? s_host;

    static App() => StaticState.OnReset(() =>
    {
        s_host = null;
        QuitRequested = IsQuitting = false;
    });

    public static IHost Host
    {
        get => s_host ?? throw new InvalidOperationException("No game is running. Start a GameLoop first.");
        internal set => s_host = value;
    }

    public static bool IsRunning => s_host is not null;

    public static bool IsMobile => Host.Platform is HostPlatform.Android or HostPlatform.IPhone;

    public static bool QuitRequested { get; private set; }

    /// <summary>True while everything is being torn down, which is after every component has had its last word in OnQuit.</summary>
    public static bool IsQuitting { get; internal set; }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;
}
