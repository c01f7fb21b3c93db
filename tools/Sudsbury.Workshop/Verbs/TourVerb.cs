/*
 * Builds the "tour" command, which visits stops in the game without a display and saves a PNG of
 * each picture they ask for. Run picks the stops by name and passes each one a callback; the stop
 * decides when to call it and under what name, and Photograph draws and saves. All stops share one
 * offscreen surface.
 */
using System.CommandLine;
using System.Diagnostics;
using Sudsbury.Desktop;
using Sudsbury.Workshop.Tour;

namespace Sudsbury.Workshop.Verbs;

internal static class TourVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Visit only the stops whose name contains this." };
        var command = new Command("tour", "Plays the game with no display and writes a PNG of every screen.") { folder, only };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        var stops = TourStop.All.Where(stop => stop.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (stops.Count == 0)
        {
            Console.Error.WriteLine($"No stop matches '{only}'. There are: {string.Join(", ", TourStop.All.Select(stop => stop.Name))}");
            return 1;
        }

        folder.Create();
        using var surface = new OffscreenSurface();
        // Count does the visiting as it goes, one stop after another. A stop that throws is
        // counted and the rest are still visited.
        var failures = stops.Count(stop => !TryVisit(stop, name => Photograph(surface, Path.Combine(folder.FullName, name + ".png"))));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns any exception into a printed message and false, so the failure shows in the exit code
    /// without ending the tour.
    /// </summary>
    private static bool TryVisit(TourStop stop, Action<string> takePicture)
    {
        try
        {
            stop.Visit(takePicture);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The stop {stop.Name} failed: {failure}");
            return false;
        }
    }

    private static void Photograph(OffscreenSurface surface, string path)
    {
        // The first frame rasterises art and compiles shaders; the second costs what a frame costs in play.
        surface.DrawFrame();
        var watch = Stopwatch.StartNew();
        surface.DrawFrame();
        Console.WriteLine($"{path} ({watch.ElapsedMilliseconds} ms a frame)");
        // Saving comes after the stopwatch is read, so the time printed is that of drawing alone.
        surface.SavePng(path);
    }
}
