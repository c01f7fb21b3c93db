namespace Sudsbury.Tests.Cloud;

/// <summary>Two phones of one player, taking turns on one cloud slot through a bad connection.</summary>
public sealed class TwoPhonesTests
{
    // Both phones save at this moment once, so that their copies claim the same progress.
    private static readonly DateTimeOffset s_sameMoment = new(2026, 5, 12, 18, 0, 0, TimeSpan.Zero);

    private readonly SharedCloudSlot _slot = new();
    private readonly Phone _first;
    private readonly Phone _second;

    public TwoPhonesTests()
    {
        _first = new Phone(_slot);
        _second = new Phone(_slot);
        _first.Cloud.AnswerAfterFrames = 40;
    }

    [Fact]
    public void Offline_slow_and_failed_calls_a_conflict_and_a_reset_end_with_both_on_the_same_progress()
    {
        // The slow phone earns more while its first save is still on the way up.
        Play(_first, run =>
        {
            EarnAndSave(run, 1000, waitForUpload: false);
            RunUntilCommitIsOut(_first, run);
            EarnAndSave(run, 1500);
        });

        Play(_second, run =>
        {
            Assert.Equal(1500, SaveSystem.Data.CashCents);
            _second.IsOnline = false;
            EarnAndSave(run, 2000);
            run.RunFor(20);
            _second.Cloud.FailNext(2);
            _second.IsOnline = true;
            run.RunFor(3 * CloudSaveCoordinator.RetryDelaySeconds);
            Assert.Equal(2, run.Log.Warnings.Count(line => line.StartsWith("[CloudSave] Read failed: ")));
        });
        Assert.Equal(2000, CloudCopies.CashIn(_slot.Bytes));

        // The first phone takes that up, plays on, and is closed before its save could go up.
        Play(_first, run =>
        {
            Assert.Equal(2000, SaveSystem.Data.CashCents);
            _first.Host.UtcNow = s_sameMoment;
            SaveSystem.Data.CashCents = 3000;
            SaveSystem.Save();
        }, settle: false);

        Play(_second, run =>
        {
            _second.Host.UtcNow = s_sameMoment;
            _second.Cloud.FailCall(_second.Cloud.Calls.Count + 2, SavedGamesStatus.NetworkError);
            EarnAndSave(run, 2500);
            run.RunFor(CloudSaveCoordinator.RetryDelaySeconds);
            Assert.Contains("[CloudSave] Upload failed: Commit failed: NetworkError", run.Log.Warnings);
        });
        Assert.Equal(2500, CloudCopies.CashIn(_slot.Bytes));

        Play(_first, run =>
        {
            var dialog = ConfirmationPopup.Current!;
            Assert.True(dialog.IsOpen);
            Assert.Equal(2500, CloudCopies.CashIn(_slot.Bytes));
            run.Click(dialog.ConfirmButton.ScreenCenter);

            // The player resets while the copy they chose to keep is still on the way up.
            RunUntilCommitIsOut(_first, run);
            SaveSystem.ClearAll();
        });
        Assert.Equal(3000, CloudCopies.CashIn(_slot.History[^2]));

        Play(_second, run => { });

        Assert.Equal(_slot.Bytes, _first.LocalSave);
        Assert.Equal(_slot.Bytes, _second.LocalSave);
        Assert.Equal(new SaveData().CashCents, CloudCopies.CashIn(_slot.Bytes));
        AssertNeverWrittenOverUnasked();
    }

    private static void EarnAndSave(GameRun run, int cash, bool waitForUpload = true)
    {
        SaveSystem.Data.CashCents = cash;
        SaveSystem.Save();
        if (waitForUpload)
            run.RunFor(CloudSaveCoordinator.UploadDebounceSeconds + 1);
    }

    private static void RunUntilCommitIsOut(Phone phone, GameRun run) =>
        run.RunUntil(() => phone.Cloud.Calls.LastOrDefault() == "Commit" && phone.Cloud.IsWaiting);

    private static void Play(Phone phone, Action<GameRun> play, bool settle = true)
    {
        using var run = phone.Start();
        phone.Settle(run);
        play(run);
        if (settle)
            phone.Settle(run);
    }

    /// <summary>Only the player's own choice of this phone's copy may write at the revision that is there already.</summary>
    private void AssertNeverWrittenOverUnasked()
    {
        var revisions = _slot.History.Select(CloudCopies.RevisionIn).ToList();
        var steps = revisions.Zip(revisions.Skip(1), (before, after) => after - before).ToList();
        Assert.All(steps, step => Assert.True(step >= 0, $"A write went back from one revision to another: {string.Join(", ", revisions)}"));
        Assert.Equal(1, steps.Count(step => step == 0));
    }
}
