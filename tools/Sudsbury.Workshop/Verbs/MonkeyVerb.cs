/*
 * Defines the monkey command, whose exit code is that of MonkeyRun.Run: 0 when no fault was found,
 * otherwise 1.
 */
using System.CommandLine;
using Sudsbury.Workshop.Verbs.Monkey;

namespace Sudsbury.Workshop.Verbs;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        // The count is tested only between rounds, so the last round is played out and the total
        // usually ends above it.
        var frames = new Option<long>("--frames") { Description = "How many frames to play in all.", DefaultValueFactory = _ => 100_000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command(
            "monkey",
            "Throws random input, focus changes, long frames and restarts at an early, a middle and a late save, and has the "
            + "scripted player finish the day after each burst. Fails on a logged error, a stuck day, a lost garment or a bad save.")
        {
            frames, seed,
        };

        command.SetAction(parsed => new MonkeyRun(parsed.GetValue(seed), parsed.GetValue(frames)).Run());
        return command;
    }
}
