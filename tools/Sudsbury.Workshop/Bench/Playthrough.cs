using System.Diagnostics;
using Sudsbury.Desktop;

namespace Sudsbury.Workshop.Bench;

/// <summary>
/// Days of play from the menu, with the story's visits and their scene changes, drawn in the window. Every scene load
/// is drawn frame by frame, as its art is prepared while it is drawn; between loads only every so many frames are.
/// </summary>
internal sealed class Playthrough
{
    private const int FramesBetweenSamples = 60;

    private readonly MeasuredWindow _window;
    private readonly int _drawEvery;
    private readonly List<long> _memory = [];
    private readonly List<long> _managed = [];
    private readonly List<SceneLoad> _loads = [];
    private long _frameStart;
    private long? _loadStart;
    private int _frames;

    public Playthrough(MeasuredWindow window, int drawEvery) => (_window, _drawEvery) = (window, drawEvery);

    /// <summary>The process's working set, every so many frames.</summary>
    public IReadOnlyList<long> MemorySamples => _memory;

    /// <summary>What the managed heap held at the same moments, which tells the game's own objects from native memory.</summary>
    public IReadOnlyList<long> ManagedSamples => _managed;

    public IReadOnlyList<SceneLoad> Loads => _loads;

    public int Frames => _frames;

    /// <summary>Starts a new game at a chapter with visits in it, the ones before told, and plays so many days.</summary>
    public void Play(ChapterSO chapter, int days)
    {
        var host = new HeadlessHost();
        using var run = new GameRun(prepareSave: () => ChapterStart.Prepare(chapter), host: host);
        var loader = SceneLoader.Current!;
        loader.OnSceneLoadStarted += _ => _loadStart = null;
        loader.OnLoadProgress += NoteProgress;
        run.Stepped += () => AfterFrame(loader);

        var player = new ShopPlayer(run, PlayStyle.Careful);
        SampleMemory();
        _frameStart = Stopwatch.GetTimestamp();
        player.PlayUntilDay(SaveSystem.Data.CurrentDay + days);
        SampleMemory();
    }

    private void NoteProgress(float progress)
    {
        // The load begins in the frame in which the cover has closed, and so is timed from that frame's start.
        _loadStart ??= _frameStart;
        if (progress < 1)
            return;

        var cover = UILoadingScreen.Current is { } screen ? screen.HoldDuration + SceneLoader.MinimumLoadTime : SceneLoader.MinimumLoadTime;
        _loads.Add(new SceneLoad(Stage.Active.Name, Stopwatch.GetElapsedTime(_loadStart.Value).TotalSeconds, cover));
    }

    private void AfterFrame(SceneLoader loader)
    {
        _frames++;
        if (loader.IsLoading || _frames % _drawEvery == 0)
            _window.Present();

        if (_frames % FramesBetweenSamples == 0)
            SampleMemory();

        _frameStart = Stopwatch.GetTimestamp();
    }

    private void SampleMemory()
    {
        using var process = Process.GetCurrentProcess();
        _memory.Add(process.WorkingSet64);
        _managed.Add(GC.GetTotalMemory(forceFullCollection: false));
    }
}

/// <summary>How long a scene took to load behind the cover, against how long the cover stays closed as it is meant to.</summary>
internal sealed record SceneLoad(string Scene, double Seconds, double CoverSeconds)
{
    public bool IsHidden => Seconds <= CoverSeconds;
}
