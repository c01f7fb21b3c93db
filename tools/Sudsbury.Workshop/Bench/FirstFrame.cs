using System.Diagnostics;
using System.Globalization;
using Sudsbury.Desktop;

namespace Sudsbury.Workshop.Bench;

/// <summary>
/// How long a new process takes to show its first frame, and how much memory it has then taken, timed from outside.
/// The child is this same program, started on a verb of its own with a data folder of its own.
/// </summary>
internal static class FirstFrame
{
    public const string Verb = "bench-first-frame";
    private const string ShownLine = "shown";

    public static ProcessFigures Measure(bool isEmpty)
    {
        using var data = new ScratchFolder();
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(FirstFrame).Assembly.Location);

        start.ArgumentList.Add(Verb);
        if (isEmpty)
            start.ArgumentList.Add("--empty");

        start.Environment["XDG_DATA_HOME"] = data.Path;
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        double? shown = null;
        long peak = 0;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(ShownLine, StringComparison.Ordinal))
                (shown, peak) = (watch.Elapsed.TotalSeconds, long.Parse(line[(ShownLine.Length + 1)..], CultureInfo.InvariantCulture));
        }

        child.WaitForExit();
        return shown is { } seconds && child.ExitCode == 0
            ? new ProcessFigures(seconds, peak)
            : throw new InvalidOperationException($"The {(isEmpty ? "empty window" : "game")} showed no frame or failed to start (exit code {child.ExitCode}).");
    }

    /// <summary>In the child: shows a first frame, says so with the peak memory so far, and quits.</summary>
    public static int Show(bool isEmpty)
    {
        if (!isEmpty)
        {
            // The first frame is shown before the game boots, and booting still has to succeed for it to count.
            return DesktopApp.Run("Sudsbury", () => { SudsburyGame.Boot(); App.Quit(); }, SudsburyGame.ReadContent, SayShown);
        }

        using var window = new MeasuredWindow(1920, 1080);
        window.PresentEmpty();
        SayShown();
        return 0;
    }

    private static void SayShown()
    {
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(FormattableString.Invariant($"{ShownLine} {process.PeakWorkingSet64}"));
    }

    private sealed class ScratchFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("sudsbury-bench-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}

/// <summary>Seconds from a process's start to its first frame, and its peak working set by then.</summary>
internal sealed record ProcessFigures(double Seconds, long PeakBytes);
