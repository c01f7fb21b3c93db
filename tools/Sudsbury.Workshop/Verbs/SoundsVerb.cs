/*
 * Builds the "sounds" command, which writes effects and music as WAV files and prints the measures
 * and flaws of each. Run sends every wanted clip through its local function Report, which writes
 * the file, adds to the shared flaw count and returns the level. The levels of whole pieces are
 * then compared with each other, and any flaw makes the exit code 1.
 */
using System.CommandLine;
using Sudsbury.Engine.Audio;
using Sudsbury.Workshop.Listening;

namespace Sudsbury.Workshop.Verbs;

internal static class SoundsVerb
{
    /// <summary>
    /// In decibels, between the loudest and the quietest piece.
    /// </summary>
    private const float WidestMusicSpread = 2;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the WAV files go." };
        var only = new Option<string>("--only") { Description = "Only the keys that contain this.", DefaultValueFactory = _ => "" };
        var tracks = new Option<bool>("--tracks") { Description = "Also each track of a piece on its own, to judge the mix." };
        var command = new Command("sounds", "Writes every sound and piece as WAV, measures it and flags flaws.") { folder, only, tracks };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(only), parsed.GetValue(tracks)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only, bool withTracks)
    {
        folder.Create();
        var bank = SoundBank.Shipped;
        var flaws = 0;
        Console.WriteLine($"{"key",-32}{"seconds",8}{"peak dB",9}{"loud dB",9}");

        // Effects whose clip is not a RecipeClip are passed over without a line.
        foreach (var clip in bank.Effects.Values.Select(effect => effect.Clip).OfType<RecipeClip>().Where(IsWanted))
            Report(Take.Of(clip));

        List<float> levels = [];
        foreach (var piece in bank.Music.Values.OfType<ScoreClip>().Where(IsWanted))
        {
            levels.Add(Report(Take.Of(piece)));
            // The level of a single track is not added to the list, since only whole pieces should
            // be equally loud.
            foreach (var track in withTracks ? piece.Tracks : [])
                Report(Take.OfTrack(piece, track));
        }

        // Max and Min throw on an empty list, hence the count. Pieces at -20 and -17.5 lie 2.5
        // apart, which adds one flaw however many pieces there are.
        if (levels.Count > 0 && levels.Max() - levels.Min() > WidestMusicSpread)
        {
            Console.WriteLine($"The pieces lie {levels.Max() - levels.Min():0.0} dB apart. Change their 'gain'.");
            flaws++;
        }

        Console.WriteLine(flaws == 0 ? "Nothing is flawed." : $"{flaws} flaw(s).");
        return flaws == 0 ? 0 : 1;

        bool IsWanted(AudioClip clip) => clip.Name.Contains(only, StringComparison.OrdinalIgnoreCase);

        float Report(Take take)
        {
            WavFile.Write(Path.Combine(folder.FullName, take.Name + ".wav"), take.Channels);
            var found = take.Flaws().ToList();
            flaws += found.Count;
            var measures = $"{take.Seconds,8:0.00}{Dsp.ToDecibels(take.Peak),9:0.0}{take.Level,9:0.0}";
            Console.WriteLine($"{take.Name,-32}{measures}  {string.Join(", ", found)}");
            return take.Level;
        }
    }
}
