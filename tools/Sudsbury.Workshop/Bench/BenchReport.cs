/*
 * Turns the figures of a finished bench run into either a table to read or an indented JSON
 * object. Both rest on the same ratios: a scene's median frame and median logic over the floor's
 * median frame, and its 99th percentile frame over its own median. The table marks what exceeds
 * its bound, while the JSON gives the figures without a verdict and puts the worst scene for each
 * at the top. First frames and the playthrough appear only when their figures were supplied.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sudsbury.Workshop.Bench;

/// <summary>The figures of one bench run, each against its bound, as a table or as JSON.</summary>
internal sealed class BenchReport
{
    /// <summary>
    /// The bounds are inclusive: a frameToFloor of exactly 8 passes, and anything above it is
    /// marked.
    /// </summary>
    public const double MostFrameToFloor = 8;
    public const double MostWorstToMedian = 2;
    public const double MostLogicToFloor = 0.3;
    public const double MostFirstFrameToEmpty = 1.5;
    /// <summary>
    /// In bytes, 450 × 1,048,576 = 471,859,200; Megabytes shifts back by the same 20 bits, so the
    /// bound prints as 450.
    /// </summary>
    public const long MostPeakBytes = 450L << 20;

    public required string Machine { get; init; }

    /// <summary>
    /// Its median frame divides two of the ratios, so it needs timed frames: with none the median
    /// is 0 and the ratios come out infinite or NaN.
    /// </summary>
    public required FrameRecord Floor { get; init; }

    public required IReadOnlyList<FrameRecord> Scenes { get; init; }

    /// <summary>These three are left out when only the scenes are timed.</summary>
    public required ProcessFigures? EmptyWindow { get; init; }

    public required ProcessFigures? Game { get; init; }

    public required Playthrough? Playthrough { get; init; }

    public required long PeakBytes { get; init; }

    private double FrameToFloor(FrameRecord scene) => scene.MedianFrame / Floor.MedianFrame;

    /// <summary>
    /// Logic is set against the floor's whole median frame, not the floor's logic: 0.5 ms of logic
    /// over a 2 ms floor frame gives 0.25.
    /// </summary>
    private double LogicToFloor(FrameRecord scene) => scene.MedianLogic / Floor.MedianFrame;

    /// <summary>
    /// WorstFrame is a 99th percentile, so a rare spike does not show: of 200 frames, the two
    /// slowest are passed over.
    /// </summary>
    private static double WorstToMedian(FrameRecord scene) => scene.WorstFrame / scene.MedianFrame;


    public void WriteTable(TextWriter output)
    {
        output.WriteLine($"On {Machine}, at 1920×1080.");
        output.WriteLine("Idle bytes are what the logic allocates in the frames in which nothing is made or destroyed.");
        output.WriteLine();
        output.WriteLine($"{"Scene",-20} {"Median ms",10} {"p99 ms",8} {"Logic ms",9} {"Idle B/frame",14} {"frameToFloor",13} {"worstToMedian",14} {"logicToFloor",13}");
        // The floor goes first through the same columns, so its own frameToFloor reads 1.00 as a
        // check on the rest.
        foreach (var scene in Scenes.Prepend(Floor))
        {
            output.WriteLine(FormattableString.Invariant(
                $"{scene.Scene,-20} {scene.MedianFrame,10:F2} {scene.WorstFrame,8:F2} {scene.MedianLogic,9:F3} {scene.LogicBytesPerFrame,14:F0} ")
                + FormattableString.Invariant($"{Bound(FrameToFloor(scene), MostFrameToFloor),13} {Bound(WorstToMedian(scene), MostWorstToMedian),14} {Bound(LogicToFloor(scene), MostLogicToFloor),13}"));
        }

        // Both are needed, since the bound is on the ratio of one to the other.
        if (Game is not null && EmptyWindow is not null)
            WriteFirstFrames(output, Game, EmptyWindow);

        if (Playthrough is not null)
            WritePlay(output, Playthrough);

        // The comparison is on bytes but the print is in whole megabytes, so one byte over the
        // bound reads "450 MB, NOT MET".
        output.WriteLine(FormattableString.Invariant($"Peak working set of the whole run: {Megabytes(PeakBytes)} MB, {(PeakBytes <= MostPeakBytes ? "met" : "NOT MET")} (at most {Megabytes(MostPeakBytes)})."));
    }

    private static void WriteFirstFrames(TextWriter output, ProcessFigures game, ProcessFigures empty)
    {
        output.WriteLine();
        output.WriteLine(FormattableString.Invariant($"First frame: the game {game.Seconds:F2} s, an empty window {empty.Seconds:F2} s, {Bound(game.Seconds / empty.Seconds, MostFirstFrameToEmpty)} times."));
        output.WriteLine(FormattableString.Invariant($"Memory at the first frame: the game {Megabytes(game.PeakBytes)} MB, an empty window {Megabytes(empty.PeakBytes)} MB."));
    }

    private static void WritePlay(TextWriter output, Playthrough play)
    {
        output.WriteLine();
        output.WriteLine($"Scene loads in {play.Frames} frames of play, against the time the cover stays closed:");
        foreach (var load in play.Loads)
            output.WriteLine(FormattableString.Invariant($"  {load.Scene,-16} {load.Seconds,6:F2} s of {load.CoverSeconds:F2} s {(load.IsHidden ? "met" : "NOT MET")}"));

        // Taking the first, last and largest needs at least one sample; Playthrough.Play takes one
        // before the play and one after it.
        var memory = play.MemorySamples;
        output.WriteLine();
        output.WriteLine(FormattableString.Invariant(
            $"Working set over the play: {Megabytes(memory[0])} MB at the start, {Megabytes(memory[^1])} MB at the end, {Megabytes(memory.Max())} MB at most."));
        // Tenths picks eleven samples, both ends included, by whole-number division: of 25 samples
        // it takes indices 0, 2, 4, 7, 9, 12, 14, 16, 19, 21 and 24. With fewer than eleven, some
        // repeat.
        output.WriteLine($"  at each tenth of the play: {string.Join(", ", Tenths(memory).Select(Megabytes))} MB");
        var managed = play.ManagedSamples;
        output.WriteLine(FormattableString.Invariant(
            $"Managed heap over the play: {Megabytes(managed[0])} MB at the start, {Megabytes(managed[^1])} MB at the end, {Megabytes(managed.Max())} MB at most."));
        output.WriteLine();
    }

    public void WriteJson(TextWriter output)
    {
        // Each figure is searched on its own, as a different scene may be worst in each. Only
        // Scenes is searched, not Floor, and it must not be empty, or MaxBy returns null and the
        // reads below fail.
        var worstFrame = Scenes.MaxBy(FrameToFloor)!;
        var worstSpike = Scenes.MaxBy(WorstToMedian)!;
        var worstLogic = Scenes.MaxBy(LogicToFloor)!;
        var worstBytes = Scenes.MaxBy(scene => scene.LogicBytesPerFrame)!;
        var json = new JsonObject
        {
            ["machine"] = Machine,
            ["frameToFloor"] = Round(FrameToFloor(worstFrame)),
            ["worstToMedian"] = Round(WorstToMedian(worstSpike)),
            ["logicToFloor"] = Round(LogicToFloor(worstLogic)),
            ["logicBytesPerFrame"] = Round(worstBytes.LogicBytesPerFrame),
            ["worstScenes"] = new JsonObject
            {
                ["frameToFloor"] = worstFrame.Scene,
                ["worstToMedian"] = worstSpike.Scene,
                ["logicToFloor"] = worstLogic.Scene,
                ["logicBytesPerFrame"] = worstBytes.Scene,
            },
            ["floor"] = Figures(Floor),
            ["scenes"] = new JsonArray([.. Scenes.Select(scene => (JsonNode)Figures(scene))]),
            ["peakMemoryMB"] = Megabytes(PeakBytes),
        };

        if (Game is not null && EmptyWindow is not null)
        {
            json["firstFrameSeconds"] = Round(Game.Seconds);
            json["emptyWindowFirstFrameSeconds"] = Round(EmptyWindow.Seconds);
            json["firstFrameToEmpty"] = Round(Game.Seconds / EmptyWindow.Seconds);
            json["firstFramePeakMB"] = Megabytes(Game.PeakBytes);
            json["emptyWindowPeakMB"] = Megabytes(EmptyWindow.PeakBytes);
        }

        if (Playthrough is { } play)
        {
            json["sceneLoads"] = new JsonArray([.. play.Loads.Select(load => (JsonNode)new JsonObject
            {
                ["scene"] = load.Scene, ["seconds"] = Round(load.Seconds), ["coverSeconds"] = Round(load.CoverSeconds),
            })]);
            // Max throws on an empty sequence, so a play without loads reports 0. Above 1, a load
            // outlasted its cover: 3 s against 2.5 s gives 1.2.
            json["longestLoadToCover"] = play.Loads.Count == 0 ? 0 : Round(play.Loads.Max(load => load.Seconds / load.CoverSeconds));
            json["playFrames"] = play.Frames;
            json["playMemoryMB"] = Span(play.MemorySamples);
            json["playManagedMB"] = Span(play.ManagedSamples);
        }

        // Properties are written in the order they were added, so the optional ones come after the
        // fixed ones.
        output.WriteLine(json.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    private static JsonObject Span(IReadOnlyList<long> samples) => new()
    {
        ["start"] = Megabytes(samples[0]),
        ["end"] = Megabytes(samples[^1]),
        ["peak"] = Megabytes(samples.Max()),
        ["tenths"] = new JsonArray([.. Tenths(samples).Select(sample => (JsonNode)Megabytes(sample))]),
    };

    // Whether memory levels off or keeps climbing shows in the shape, which the start, end and peak alone do not give.
    private static IEnumerable<long> Tenths(IReadOnlyList<long> samples) =>
        Enumerable.Range(0, 11).Select(tenth => samples[tenth * (samples.Count - 1) / 10]);

    private JsonObject Figures(FrameRecord scene) => new()
    {
        ["scene"] = scene.Scene,
        ["frames"] = scene.Count,
        ["medianFrameMs"] = Round(scene.MedianFrame),
        ["p99FrameMs"] = Round(scene.WorstFrame),
        ["medianLogicMs"] = Round(scene.MedianLogic),
        ["frameToFloor"] = Round(FrameToFloor(scene)),
        ["worstToMedian"] = Round(WorstToMedian(scene)),
        ["logicToFloor"] = Round(LogicToFloor(scene)),
        ["logicBytesPerFrame"] = Round(scene.LogicBytesPerFrame),
        ["steadyFrames"] = scene.SteadyFrames,
    };

    /// <summary>
    /// The unrounded figure is compared, so 8.004 against 8 prints as "8.00 !". NaN fails the
    /// comparison and is marked too.
    /// </summary>
    private static string Bound(double figure, double most) => FormattableString.Invariant($"{figure:F2}{(figure <= most ? "" : " !")}");

    private static double Round(double figure) => Math.Round(figure, 3);

    /// <summary>
    /// The shift drops the remainder, so 1.9 MB becomes 1.
    /// </summary>
    private static long Megabytes(long bytes) => bytes >> 20;
}
