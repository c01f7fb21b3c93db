namespace Sudsbury.Harness;

/// <summary>A machine with no window: a stepped clock, seeded dice and files in memory. It can outlive many runs.</summary>
public sealed class HeadlessHost : IHost
{
    public HostPlatform Platform { get; init; } = HostPlatform.Linux;

    public int RandomSeed { get; set; } = 1;

    /// <summary>Starts on a plain day, outside every seasonal event.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 5, 12, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public MemoryFileStore Files { get; init; } = new();

    IFileStore IHost.Files => Files;

    public InputQueue Input { get; } = new();

    /// <summary>None, unless a test wants to listen.</summary>
    public Mixer? Mixer { get; init; }

    public bool CursorVisible { get; set; } = true;

    /// <summary>Answers HEAD requests. By default the machine is offline.</summary>
    public Func<Uri, TimeSpan, IWebRequest> Network { get; set; } = (_, _) => new OfflineRequest();

    public bool IsNetworkReachable { get; set; }

    /// <summary>None, as on a desktop; a test stands one in to play a phone.</summary>
    public ISavedGames? SavedGames { get; set; }

    /// <summary>Raised at the start of every frame, where a platform would hand its answers to the main thread.</summary>
    public event Action? FrameStarting;

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>None, unless a test plays a phone storefront.</summary>
    public IAdsSdk? Ads { get; set; }

    /// <summary>What the stand-ins owe the game; given at the end of each frame.</summary>
    public LateAnswers LateAnswers { get; } = new();

    public RecordedLog Log { get; } = new();

    public void WriteLog(LogLevel level, string message) => Log.Add(level, message);

    public IWebRequest SendHead(Uri address, TimeSpan timeout) => Network(address, timeout);

    public void OpenInBrowser(WebLink link) => OpenedLinks.Add(link.Uri);

    internal void StartFrame() => FrameStarting?.Invoke();

    private sealed class OfflineRequest : IWebRequest
    {
        public bool IsDone => true;

        public string? GetHeader(string name) => null;
    }
}
