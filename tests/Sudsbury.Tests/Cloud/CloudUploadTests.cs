/*
 * Checks when a local change goes up to the cloud slot and what is read before it does. The
 * constructor brings a phone to rest on a revision 4 copy, so every test begins with slot and
 * phone in agreement. Tests then save, reset, pause or cut the connection, advance the run by set
 * times, and compare the slot's bytes or the list of cloud calls. Call counts are taken beforehand
 * so that the start-up's own calls are left out.
 */
namespace Sudsbury.Tests.Cloud;

public sealed class CloudUploadTests : IDisposable
{
    private readonly SharedCloudSlot _slot = new();
    private readonly Phone _phone;
    private readonly GameRun _run;

    public CloudUploadTests()
    {
        _slot.Bytes = CloudCopies.Save(4, cash: 400);
        _phone = new Phone(_slot);
        _run = _phone.Start();
        _phone.Settle(_run);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_quick_run_of_saves_goes_up_once_five_seconds_after_the_last()
    {
        var calls = _phone.Cloud.Calls.Count;
        for (var i = 0; i < 3; i++)
        {
            SaveSystem.Save();
            _run.RunFor(2);
        }

        // The loop already ran 2 seconds past the last save, so this makes 4.9 and the next step
        // 5.1, one on each side of the five-second delay. Counted from the first save, the delay
        // would have run out inside the loop.
        _run.RunFor(2.9f);
        Assert.Equal(calls, _phone.Cloud.Calls.Count);
        _run.RunFor(0.2f);
        _phone.Settle(_run);

        Assert.Equal([$"Progress revision {SaveSystem.Data.SaveRevision}"], _slot.Descriptions);
        Assert.Equal(_phone.LocalSave, _slot.Bytes);
    }

    // An upload is out from its read, which the write needs, until the write has answered.
    [Theory]
    [InlineData("save", "Open main_save_v1")]
    [InlineData("save", "Commit")]
    [InlineData("reset", "Open main_save_v1")]
    [InlineData("reset", "Commit")]
    public void A_change_made_while_an_upload_is_out_goes_up_too(string change, string outstanding)
    {
        var calls = _phone.Cloud.Calls.Count;
        SaveSystem.Data.CashCents = 777;
        SaveSystem.Save();
        // The count rules out a call of the same name from the start-up, and the waiting flag
        // stops the run before the call is answered.
        _run.RunUntil(() => _phone.Cloud.Calls.Count > calls && _phone.Cloud.Calls[^1] == outstanding && _phone.Cloud.IsWaiting);

        if (change == "save")
            SaveSystem.Save();
        else
            SaveSystem.ClearAll();

        _phone.Settle(_run);
        // A save made during the upload may have to wait out its own delay, so the run goes on for
        // that long and settles again.
        _run.RunFor(UploadDelay);
        _phone.Settle(_run);

        // Whole copies are compared because a second save leaves the cash at 777, which could not
        // tell the two apart.
        Assert.Equal(_phone.LocalSave, _slot.Bytes);
    }

    [Fact]
    public void A_reset_goes_up_at_once_even_over_a_cloud_copy_that_is_ahead()
    {
        // By revision alone this copy would win and bring back 99000, so the reset has to override
        // the usual comparison.
        _slot.Bytes = CloudCopies.Save(SaveSystem.Data.SaveRevision + 40, cash: 99_000);

        SaveSystem.ClearAll();
        _phone.Settle(_run);

        Assert.Equal(_phone.LocalSave, _slot.Bytes);
        Assert.True(_run.Log.Contains("[CloudSave] Cleared save propagated to Google Play."));
    }

    [Fact]
    public void A_save_made_offline_is_compared_with_the_cloud_before_it_goes_up()
    {
        _phone.IsOnline = false;
        SaveSystem.Save();
        // Twenty seconds is well past the upload delay, so the save has come due while offline.
        // Calls are counted after that.
        _run.RunFor(20);
        var calls = _phone.Cloud.Calls.Count;

        _phone.IsOnline = true;
        _run.RunFor(RetryDelay);
        _phone.Settle(_run);
        _run.RunFor(1);

        // The first open and read are the comparison; the second pair belongs to the upload and
        // comes before its commit.
        Assert.Equal(["Open main_save_v1", "Read", "Open main_save_v1", "Read", "Commit"], _phone.Cloud.Calls.Skip(calls));
        Assert.Equal(_phone.LocalSave, _slot.Bytes);
    }

    [Fact]
    public void Going_to_the_background_sends_a_queued_save_at_once_and_coming_back_reads_the_slot()
    {
        SaveSystem.Save();
        // No time passes between the save and the pause, so the upload cannot be owed to the
        // five-second delay.
        _run.Loop.SetPaused(true);
        _phone.Settle(_run);
        Assert.Equal(_phone.LocalSave, _slot.Bytes);

        var calls = _phone.Cloud.Calls.Count;
        _run.Loop.SetPaused(false);
        _phone.Settle(_run);
        // Both copies are equal by now, so the read leads to no commit.
        Assert.Equal(["Open main_save_v1", "Read"], _phone.Cloud.Calls.Skip(calls));
    }

    /// <summary>
    /// The waits follow the coordinator's own values. The test of a quick run of saves has its
    /// seconds written out and must be changed by hand if the delay changes.
    /// </summary>
    private const float UploadDelay = CloudSaveCoordinator.UploadDebounceSeconds;

    private const float RetryDelay = CloudSaveCoordinator.RetryDelaySeconds;
}
