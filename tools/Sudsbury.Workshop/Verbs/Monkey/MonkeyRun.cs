using System.Diagnostics;

namespace Sudsbury.Workshop.Verbs.Monkey;

/// <summary>
/// Plays in rounds until the frames are used up, starting at each of the three saves in turn: the scripted player plays a
/// little, a burst of random input or a restart follows, and the scripted player has to finish the day. Everything is
/// decided by the seed, so a failure comes back on the same seed with at least as many frames.
/// </summary>
internal sealed partial class MonkeyRun(int seed, long frames)
{
    private const int RoundsPerSave = 6;

    private static readonly PointerKind[] s_pointers = [PointerKind.Mouse, PointerKind.Touch, PointerKind.Pen, Hand.Gamepad];
    private static readonly PlayStyle[] s_styles = [PlayStyle.Careful, PlayStyle.Sloppy, PlayStyle.Frugal];

    private readonly Random _dice = new(seed);
    private readonly InputTrail _trail = new();
    private readonly Stopwatch _clock = new();
    private MonkeyWatch? _watch;
    private GameRun? _run;
    private PlayStyle _style = PlayStyle.Careful;
    private string _doing = "preparing the saves";
    private int _bursts;
    private int _restarts;
    private int _days;

    private MonkeyWatch Watch => _watch ??= new MonkeyWatch(_trail);

    private GameRun Game => _run ?? throw new InvalidOperationException("No game is running.");

    public int Run()
    {
        _clock.Start();
        try
        {
            var saves = MonkeySave.PlayThree(seed);
            for (var round = 0; Watch.Frames < frames; round++)
            {
                if (round % RoundsPerSave == 0)
                    StartFrom(saves[round / RoundsPerSave % saves.Count]);

                PlayARound();
            }

            Check();
            Quit(inGoodOrder: true);
            PrintSummary();
            return 0;
        }
        catch (Exception failure)
        {
            PrintFailure(failure);
            if (_run is not null)
                Game.Loop.Abandon();

            return 1;
        }
    }

    private void StartFrom(MonkeySave save)
    {
        if (_run is not null)
            Quit(inGoodOrder: true);

        _style = s_styles[_dice.Next(s_styles.Length)] with { Pointer = s_pointers[_dice.Next(s_pointers.Length)] };
        _doing = $"starting from the {save.Name} save";
        _trail.Add($"starting from the {save.Name} save, playing {_style.Pointer}");
        Launch(new HeadlessHost { Files = save.Restore(), UtcNow = save.UtcNow, RandomSeed = _dice.Next() });
    }

    /// <summary>Starts the game on the files that the last one left behind, as a new process would.</summary>
    private void Launch(HeadlessHost host)
    {
        _run = GameRun.Launch(host);
        Watch.Follow(_run);
    }

    private void Restart(bool inGoodOrder)
    {
        _restarts++;
        _trail.Add(inGoodOrder ? "restart" : "killed and started again");
        var host = Game.Host;
        Quit(inGoodOrder);
        Launch(new HeadlessHost { Files = host.Files, UtcNow = host.UtcNow, RandomSeed = _dice.Next() });
    }

    private void Quit(bool inGoodOrder)
    {
        var run = Game;
        _run = null;
        if (!inGoodOrder)
        {
            run.Loop.Abandon();
            return;
        }

        try
        {
            run.Dispose();
        }
        catch (InvalidOperationException errors)
        {
            throw new MonkeyFault("Quitting logged errors.", errors);
        }
    }

    private void PrintSummary()
    {
        var seconds = _clock.Elapsed.TotalSeconds;
        Console.WriteLine($"Seed {seed}: {Watch.Frames} frames, {_bursts} bursts, {_restarts} restarts, {_days} days finished, "
            + $"in {seconds:F0} s ({Watch.Frames / Math.Max(seconds, 1e-3):F0} frames a second). No fault found.");
    }

    private void PrintFailure(Exception failure)
    {
        Console.Error.WriteLine($"Seed {seed} failed at frame {Watch.Frames}, in burst {_bursts} while {_doing}:");
        Console.Error.WriteLine(failure is MonkeyFault fault ? fault.Message + (fault.InnerException is { } cause ? "\n" + cause : "") : failure.ToString());
        Console.Error.WriteLine("The last inputs:\n" + _trail);
        Console.Error.WriteLine($"Again with: monkey --seed {seed} --frames {Watch.Frames}");
    }
}
