/*
 * Checks that the player's local save and the cloud copy both survive trouble: failed calls, a
 * lost network, a service that is not set up, a failing disk and a copy from a newer version. Each
 * test prepares a Phone and the shared slot before Start, then moves time on and compares the
 * calls, the warnings and the bytes on both sides. Many of the checks are about what must not have
 * happened, such as a write or an early retry.
 */
namespace Sudsbury.Tests.Cloud;

public sealed class CloudFailureTests
{
    private const float RetryDelay = CloudSaveCoordinator.RetryDelaySeconds;

    /// <summary>
    /// The cloud starts at revision 11, so a local save at 12 is ahead and has to be uploaded.
    /// </summary>
    private readonly SharedCloudSlot _slot = new() { Bytes = CloudCopies.Save(11, cash: 1100) };

    // The calls of a start with the local save ahead: sign-in, the read, then the pre-check read and the write.
    [Theory]
    [InlineData(0, SavedGamesStatus.InternalError, "[CloudSave] Google Play sign-in unavailable: InternalError")]
    [InlineData(1, SavedGamesStatus.Timeout, "[CloudSave] Read failed: Open failed: Timeout")]
    [InlineData(2, SavedGamesStatus.InternalError, "[CloudSave] Read failed: Read failed: InternalError")]
    [InlineData(3, SavedGamesStatus.NetworkError, "[CloudSave] Upload pre-check read failed: Open failed: NetworkError")]
    [InlineData(4, SavedGamesStatus.SignInRequired, "[CloudSave] Upload pre-check read failed: Read failed: SignInRequired")]
    [InlineData(5, SavedGamesStatus.InternalError, "[CloudSave] Upload failed: Commit failed: InternalError")]
    public void A_failed_call_is_reported_and_tried_again_a_while_later(int failedCall, SavedGamesStatus status, string warning)
    {
        var phone = new Phone(_slot) { LocalSave = CloudCopies.Save(12, cash: 1200) };
        // Calls are counted from 0, and a read takes two of them, an open and the read itself. So
        // 1 and 2 belong to the first read, 3 and 4 to the pre-check, and 5 is the commit.
        phone.Cloud.FailCall(failedCall, status);

        using var run = phone.Start();
        phone.Settle(run);
        Assert.Contains(warning, run.Log.Warnings);
        Assert.Equal(0, _slot.Writes);
        var calls = phone.Cloud.Calls.Count;
        // Stops short of the delay to show that nothing is tried early; the 1.5 s further down
        // carry the run past it.
        run.RunFor(RetryDelay - 1);
        Assert.Equal(calls, phone.Cloud.Calls.Count);

        run.RunFor(1.5f);
        phone.Settle(run);
        Assert.Equal(["Progress revision 12"], _slot.Descriptions);
        Assert.Equal(phone.LocalSave, _slot.Bytes);
    }

    [Fact]
    public void Offline_at_start_up_the_wait_ends_at_once_and_sign_in_is_tried_every_fifteen_seconds()
    {
        var phone = new Phone(_slot) { IsOnline = false };

        using var run = phone.Start();
        // Being offline is known at once, so the start does not use up its timeout.
        Assert.InRange(Time.Real, 0, 3);
        run.RunFor(RetryDelay - 3);
        // The return of the network does not itself cause a sign-in. The second that follows stays
        // without calls, and only the next regular try signs in.
        phone.IsOnline = true;
        run.RunFor(1);
        Assert.Empty(phone.Cloud.Calls);

        run.RunFor(2);
        Assert.Equal("SignIn", phone.Cloud.Calls.FirstOrDefault());
    }

    [Fact]
    public void When_the_network_drops_after_sign_in_the_start_up_waits_out_its_deadline()
    {
        var phone = new Phone(_slot);
        // Cuts the network in the first frame that begins after the sign-in call. Because of &=,
        // it stays off from then on.
        phone.Host.FrameStarting += () => phone.IsOnline &= !phone.Cloud.Calls.Contains("SignIn");

        using var run = phone.Start();

        Assert.InRange(Time.Real, CloudSaveCoordinator.StartupTimeoutSeconds, CloudSaveCoordinator.StartupTimeoutSeconds + 3);
        Assert.Contains("[CloudSave] Startup sync timed out; continuing with local save.", run.Log.Warnings);
        // The sign-in stands alone: without a network no read was attempted.
        Assert.Equal(["SignIn"], phone.Cloud.Calls);
    }

    [Theory]
    [InlineData(HostPlatform.Linux)]
    [InlineData(HostPlatform.IPhone)]
    [InlineData(HostPlatform.Android)]
    public void Without_a_cloud_that_works_the_game_never_signs_in_reads_or_writes(HostPlatform platform)
    {
        // On the phones of the Google Play storefront that is a build without the service set up.
        var phone = new Phone(_slot, platform) { LocalSave = CloudCopies.Save(12, cash: 1200) };
        phone.Cloud.IsConfigured = false;

        using var run = phone.Start();
        // A save would normally lead to an upload, so this gives the game a reason to call the
        // cloud.
        SaveSystem.Save();
        run.RunFor(20);

        Assert.Empty(phone.Cloud.Calls);
        Assert.Equal(0, _slot.Writes);
        // Only the Android build treats the missing set-up as an error, so only there is one
        // expected.
        if (platform == HostPlatform.Android)
            run.Log.ExpectError("[CloudSave] The saved-games service is not configured");
    }

    [Fact]
    public void A_local_save_that_cannot_be_read_for_a_while_is_compared_again_later_and_not_replaced_by_an_older_cloud_copy()
    {
        var phone = new Phone(_slot) { LocalSave = CloudCopies.Save(12, cash: 1200) };
        var isDiskFailing = true;
        phone.Host.Files.BeforeStep = step =>
        {
            // Reads fail only once the game has loaded its save. The start itself succeeds, and
            // the later read for the comparison with the cloud is the one that breaks.
            if (step == "Read" && SaveSystem.IsLoaded && isDiskFailing)
                throw new IOException("The disk failed.");
        };

        using var run = phone.Start();
        phone.Settle(run);
        // The cloud holds revision 11 with 1100, so these values show that the older copy was not
        // taken while the local one was unreadable.
        Assert.Equal((1200, 12), (SaveSystem.Data.CashCents, CloudCopies.RevisionIn(phone.LocalSave!)));
        Assert.Contains("[CloudSave] The local save could not be read; comparing again later.", run.Log.Warnings);

        isDiskFailing = false;
        run.RunFor(RetryDelay + 1);
        phone.Settle(run);
        Assert.Equal(phone.LocalSave, _slot.Bytes);
    }

    /// <summary>
    /// The local save is at revision 5, so the cloud copy is ahead, level or behind. Level, the
    /// local save is later by a millisecond, and behind, it would normally be uploaded; the newer
    /// schema must prevent that too.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(5)]
    [InlineData(2)]
    public void A_cloud_copy_from_a_newer_version_is_neither_taken_nor_written_over(long cloudRevision)
    {
        var newer = CloudCopies.Save(cloudRevision, cash: 9900, schema: SaveData.CurrentSchemaVersion + 1);
        _slot.Bytes = newer;
        var phone = new Phone(_slot) { LocalSave = CloudCopies.Save(5, cash: 500, CloudCopies.Noon + 1) };

        using var run = phone.Start();
        phone.Settle(run);
        SaveSystem.Save();
        // Waits out the upload delay, so that the save above has really had its chance to
        // overwrite the cloud copy.
        run.RunFor(CloudSaveCoordinator.UploadDebounceSeconds + 1);
        phone.Settle(run);
        Assert.Equal(500, SaveSystem.Data.CashCents);

        // Not even by a reset, which goes over any other cloud copy without comparing.
        SaveSystem.ClearAll();
        phone.Settle(run);

        Assert.Equal(newer, _slot.Bytes);
        Assert.DoesNotContain("Commit", phone.Cloud.Calls);
        // The player is not asked to choose between the copies either.
        Assert.False(ConfirmationPopup.Current!.IsOpen);
        // One warning for each attempt: at the start, after the save and at the reset.
        Assert.Equal(3, run.Log.Warnings.Count(line => line.Contains("comes from a newer version of the game")));
    }
}
