using System.CommandLine;
using System.Diagnostics;
using Sudsbury.Desktop;
using Sudsbury.Workshop.Bench;

namespace Sudsbury.Workshop.Verbs;

internal static class BenchVerb
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const int TimedFrames = 600;
    private const int FloorFramesPerScene = 200;
    private const int FirstFrameTries = 3;
    private const int PlayDays = 6;
    private const int DrawEveryInPlay = 20;
    private const float SettleSeconds = 0.25f;

    // A debug build's figures would say nothing of what players see.
#if DEBUG
    private static bool IsReleaseBuild => false;
#else
    private static bool IsReleaseBuild => true;
#endif

    // Other work on the machine slows every figure, and a reader should know how much of it there was.
    private static string LoadAverage =>
        File.Exists("/proc/loadavg") ? $", with {File.ReadAllText("/proc/loadavg").Split(' ')[0]} programs running or waiting on average" : "";

    public static IEnumerable<Command> Create()
    {
        var json = new Option<bool>("--json") { Description = "Print the figures as JSON." };
        var scenesOnly = new Option<bool>("--scenes-only") { Description = "Time the scenes alone, without first frames or the days of play." };
        var bench = new Command("bench", "Times the busiest scenes in a real window against the cheapest frame, in a Release build.") { json, scenesOnly };
        bench.SetAction(parsed => Run(parsed.GetValue(json), parsed.GetValue(scenesOnly)));

        var empty = new Option<bool>("--empty");
        var child = new Command(FirstFrame.Verb, "Shows one frame and quits; the bench times it.") { empty };
        child.Hidden = true;
        child.SetAction(parsed => FirstFrame.Show(parsed.GetValue(empty)));
        return [bench, child];
    }

    private static int Run(bool asJson, bool scenesOnly)
    {
        if (!IsReleaseBuild)
        {
            Console.Error.WriteLine("The bench times a Release build: dotnet run -c Release --project tools/Sudsbury.Workshop -- bench");
            return 2;
        }

        var progress = Console.Error;
        var (empty, game) = scenesOnly ? (null, null) : (MedianOf(isEmpty: true), MedianOf(isEmpty: false));

        using var window = new MeasuredWindow(Width, Height);
        var floor = new FrameRecord(BenchScene.Floor.Name);
        var scenes = BenchScene.Busiest.Select(scene =>
        {
            // The machine may be busier at one moment than another, so the floor is timed next to every scene.
            Time(window, BenchScene.Floor, floor, FloorFramesPerScene, progress);
            var record = new FrameRecord(scene.Name);
            Time(window, scene, record, TimedFrames, progress);
            return record;
        }).ToList();

        Playthrough? play = null;
        if (!scenesOnly)
        {
            progress.WriteLine($"Playing {PlayDays} days...");
            play = new Playthrough(window, DrawEveryInPlay);
            play.Play(GameContent.Shipped.Chapters.Items[1], PlayDays);
        }

        using var process = Process.GetCurrentProcess();
        var report = new BenchReport
        {
            Machine = $"{Environment.ProcessorCount} cores, {window.Description}{LoadAverage}",
            Floor = floor,
            Scenes = scenes,
            EmptyWindow = empty,
            Game = game,
            Playthrough = play,
            PeakBytes = process.PeakWorkingSet64,
        };

        if (asJson)
            report.WriteJson(Console.Out);
        else
            report.WriteTable(Console.Out);

        return 0;
    }

    private static void Time(MeasuredWindow window, BenchScene scene, FrameRecord record, int frames, TextWriter progress)
    {
        progress.WriteLine($"Timing {scene.Name}...");
        using var run = scene.Start();
        using var timer = new SceneTimer(run, window);
        scene.PlayUp(run);

        // As in the idle-frame tests, a moment for what is done once as a scene settles, such as the first frame that the
        // process steps at all, before the frames that are counted.
        run.RunFor(SettleSeconds);
        timer.Time(record, frames);
    }

    private static ProcessFigures MedianOf(bool isEmpty)
    {
        Console.Error.WriteLine($"Timing the first frame of {(isEmpty ? "an empty window" : "the game")}...");
        var tries = Enumerable.Range(0, FirstFrameTries).Select(_ => FirstFrame.Measure(isEmpty)).OrderBy(figures => figures.Seconds).ToList();
        return tries[tries.Count / 2];
    }
}
