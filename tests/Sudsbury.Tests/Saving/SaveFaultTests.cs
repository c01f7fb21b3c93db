namespace Sudsbury.Tests.Saving;

/// <summary>Fails every step of loading and saving in turn, with an error, a power cut or both, over two starts.</summary>
public sealed class SaveFaultTests
{
    public enum Start
    {
        NewGame,
        SoundSave,
        BrokenSave,
    }

    [Theory]
    [InlineData(Start.NewGame, true)]
    [InlineData(Start.SoundSave, true)]
    [InlineData(Start.SoundSave, false)]
    [InlineData(Start.BrokenSave, true)]
    [InlineData(Start.BrokenSave, false)]
    public void No_run_of_faults_loses_progress_that_was_saved(Start start, bool canReplace)
    {
        var fresh = start switch
        {
            Start.NewGame => new Disk(new HeadlessHost(), Saved: 0, canReplace),
            Start.SoundSave => new Disk(Saves.HostWith(Saves.WithCash(2), backup: Saves.WithCash(1)), Saved: 2, canReplace),
            _ => new Disk(Saves.HostWith(Saves.Garbage, backup: Saves.WithCash(1)), Saved: 1, canReplace),
        };

        // Most faults leave the same few states behind, so the second round need only start from each once.
        var outcomes = 0;
        foreach (var first in EveryFault(fresh).DistinctBy(disk => disk.Fingerprint))
        {
            foreach (var disk in EveryFault(first).DistinctBy(disk => disk.Fingerprint))
            {
                outcomes++;
                var next = disk.Copy();
                var cash = Saves.CashOnNextStart(next);
                Assert.True(cash >= disk.Saved, $"{disk.Saved} was saved and {cash} was loaded, after:{disk.History}");
                if (start == Start.BrokenSave)
                    Assert.Contains(Saves.Garbage, next.Files.Contents.Values);
            }
        }

        Assert.True(outcomes > 10);
    }

    private static IEnumerable<Disk> EveryFault(Disk disk)
    {
        // An error at step -1 is none at all.
        for (var errorAt = -1; Play(disk, errorAt, powerCutAt: null) is { } afterError; errorAt++)
        {
            yield return afterError;
            for (var powerCutAt = errorAt + 1; Play(disk, errorAt, powerCutAt) is { } afterPowerCut; powerCutAt++)
                yield return afterPowerCut;
        }
    }

    /// <summary>Starts the game and earns a cent. Null when that takes too few steps to reach the faults.</summary>
    private static Disk? Play(Disk disk, int errorAt, int? powerCutAt)
    {
        var (host, saved, step) = (disk.Copy(), disk.Saved, 0);
        host.Files.BeforeStep = operation =>
        {
            if (step++ == errorAt || step > powerCutAt || (operation == "Replace" && !disk.CanReplace))
                throw new IOException("The disk failed.");
        };

        using var run = new HeadlessRun(host);
        SaveSystem.Saved += () => saved = Math.Max(saved, SaveSystem.Data.CashCents);
        SaveSystem.Data.CashCents++;
        SaveSystem.Save();
        run.Log.ForgiveErrors();

        var history = $"{disk.History} error at step {errorAt}, power cut at {powerCutAt};";
        return step > (powerCutAt ?? errorAt) ? disk with { Host = host, Saved = saved, History = history } : null;
    }

    /// <param name="Saved">The most cash that the game has been told is safe.</param>
    private sealed record Disk(HeadlessHost Host, int Saved, bool CanReplace, string History = "")
    {
        public string Fingerprint =>
            Saved + string.Concat(Host.Files.Contents.Select(file => file.Key + Convert.ToHexString(file.Value)).Order());

        public HeadlessHost Copy()
        {
            var host = new HeadlessHost();
            foreach (var (name, bytes) in Host.Files.Contents)
                host.Files.Contents[name] = bytes;

            return host;
        }
    }
}
