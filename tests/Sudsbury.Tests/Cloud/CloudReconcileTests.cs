/*
 * Checks which copy of the progress survives when a phone's local save and the shared cloud slot
 * differ. A test fills the slot, starts a phone on it, lets the cloud calls settle, then reads the
 * outcome from three places: the live save data, the bytes in the slot and the confirmation
 * dialog. The save data, dialog and scene loader are reached through static members, so they are
 * read after the phone has started. The last two tests share a helper that puts a newer copy in
 * the slot during play.
 */
namespace Sudsbury.Tests.Cloud;

public sealed class CloudReconcileTests
{
    private readonly SharedCloudSlot _slot = new();

    /// <summary>
    /// A null upload means that nothing may be written. In the third row both copies are at
    /// revision 5 but the local one is 1000 ms later, so 1200 wins and goes up; in the fourth it is
    /// 1000 ms earlier and the cloud's 1100 wins. The last row has equal stamps and equal cash,
    /// which needs neither a write nor a question.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 11, 1200, 1100, 1200, "Progress revision 12")]
    [InlineData(11, 0, 12, 1100, 1200, 1200, null)]
    [InlineData(5, 1000, 5, 1200, 1100, 1200, "Progress revision 5")]
    [InlineData(5, -1000, 5, 1200, 1100, 1100, null)]
    [InlineData(5, 0, 5, 1200, 1200, 1200, null)]
    public void The_newer_copy_wins_by_revision_and_then_by_time(
        long localRevision, long localLaterMs, long cloudRevision, int localCash, int cloudCash, int cash, string? upload)
    {
        _slot.Bytes = CloudCopies.Save(cloudRevision, cloudCash);
        var phone = new Phone(_slot) { LocalSave = CloudCopies.Save(localRevision, localCash, CloudCopies.Noon + localLaterMs) };

        using var run = phone.Start();
        phone.Settle(run);

        Assert.Equal(cash, SaveSystem.Data.CashCents);
        // The whole list is compared, so a second write, or one made when the cloud copy won,
        // fails here.
        Assert.Equal(upload is null ? [] : [upload], _slot.Descriptions);
        Assert.Equal(cash, CloudCopies.CashIn(_slot.Bytes));
        Assert.False(ConfirmationPopup.Current!.IsOpen);
    }

    /// <summary>
    /// With revision and time both equal, neither copy can be called newer. The differing cash,
    /// 1200 here against 1100 in the cloud, is what makes the question necessary.
    /// </summary>
    [Theory]
    [InlineData("Yes", 1200)]
    [InlineData("No", 1100)]
    public void Equal_stamps_over_different_progress_ask_the_player_which_to_keep(string answer, int kept)
    {
        _slot.Bytes = CloudCopies.Save(5, cash: 1100);
        var phone = new Phone(_slot) { LocalSave = CloudCopies.Save(5, cash: 1200) };
        using var run = phone.Start();
        phone.Settle(run);
        var dialog = ConfirmationPopup.Current!;
        Assert.True(dialog.IsOpen);
        Assert.Equal(
            ("Cloud Save Conflict", "Your local save and Google Play cloud save do not match.\n\nOverwrite Cloud Save with Local Save?\n\n"
                + "Yes keeps this device's progress. No downloads the cloud save and replaces local progress."),
            (dialog.TitleText.Text, dialog.MessageText.Text));
        List<string> loads = [];
        // Listening begins after the start-up has settled, so the list holds just the loads that
        // follow the answer.
        SceneLoader.Current!.OnSceneLoadStarted += loads.Add;

        run.Click((answer == "Yes" ? dialog.ConfirmButton : dialog.CancelButton).ScreenCenter);
        phone.Settle(run);
        // The extra second gives a reload time to begin, and on Yes gives an unwanted one time to
        // show.
        run.RunFor(1);

        Assert.Equal((kept, kept), (SaveSystem.Data.CashCents, CloudCopies.CashIn(_slot.Bytes)));
        Assert.Equal(answer == "Yes" ? ["Progress revision 5"] : [], _slot.Descriptions);
        // No replaces the data under the open menu, which must load again to show it. Yes leaves
        // the data as it was, so a reload would be needless.
        Assert.Equal(answer == "Yes" ? [] : [SceneNames.MainMenu], loads);
    }

    [Fact]
    public void A_dismissed_question_is_asked_again_later_and_holds_everything_else_back_meanwhile()
    {
        _slot.Bytes = CloudCopies.Save(5, cash: 1100);
        var phone = new Phone(_slot) { LocalSave = CloudCopies.Save(5, cash: 1200) };
        using var run = phone.Start();
        phone.Settle(run);
        var dialog = ConfirmationPopup.Current!;
        var calls = phone.Cloud.Calls.Count;

        // Dismissing gives neither answer, so the conflict is still open. The dialog must be
        // closed after 14 seconds and back by 15.1.
        dialog.Dismiss();
        SaveSystem.Save();
        run.RunFor(14);
        Assert.False(dialog.IsOpen);
        run.RunFor(1.1f);

        Assert.True(dialog.IsOpen);
        // The save made above would normally go up five seconds later. An unchanged count after
        // 15.1 seconds shows that it was held back, and that asking again makes no cloud call.
        Assert.Equal(calls, phone.Cloud.Calls.Count);
    }

    [Fact]
    public void A_newer_cloud_copy_found_in_play_is_adopted_and_the_open_scene_reloaded()
    {
        // A using variable cannot be passed as out, so the run arrives in a plain variable and is
        // then handed to one that disposes it.
        var (phone, loads) = InPlayWithANewerCopyWaiting(out var started);
        using var run = started;
        // Unpausing is what makes the phone read the slot again; no pause is needed first.
        run.Loop.SetPaused(false);
        phone.Settle(run);

        Assert.Equal(900, SaveSystem.Data.CashCents);
        Assert.Equal([SceneNames.MainMenu], loads);
    }

    [Fact]
    public void An_adoption_while_a_scene_loads_reloads_that_scene_once_the_loader_is_free()
    {
        var (phone, loads) = InPlayWithANewerCopyWaiting(out var started);
        using var run = started;
        // The load starts before the unpause, so that the newer copy arrives while the loader is
        // busy.
        SceneLoader.Current!.LoadScene(SceneNames.MainMenu);
        run.Loop.SetPaused(false);
        phone.Settle(run);
        Assert.True(SceneLoader.Current.IsLoading);
        // Two loads are expected: the one asked for above and the reload that the adoption has put
        // off until the loader is free.
        run.RunUntil(() => loads.Count == 2 && !SceneLoader.Current.IsLoading);

        Assert.Equal(900, SaveSystem.Data.CashCents);
        Assert.DoesNotContain(run.Log.Warnings, line => line.Contains("already in progress"));
    }

    /// <summary>A phone settled on its first copy, whose slot then holds a newer one; the loads that follow are listed.</summary>
    private (Phone Phone, List<string> Loads) InPlayWithANewerCopyWaiting(out GameRun run)
    {
        _slot.Bytes = CloudCopies.Save(3, cash: 300);
        var phone = new Phone(_slot);
        run = phone.Start();
        phone.Settle(run);
        List<string> loads = [];
        SceneLoader.Current!.OnSceneLoadStarted += loads.Add;

        // One more than the live revision keeps this copy the newer one even if the start-up has
        // raised the number.
        _slot.Bytes = CloudCopies.Save(SaveSystem.Data.SaveRevision + 1, cash: 900);
        return (phone, loads);
    }
}
