/*
 * Checks how a phone without a local save takes over the copy in the cloud slot as it starts. One
 * test varies how late the cloud answers and watches for a reload of the menu; the other follows a
 * single setting from the adopted copy to the audio manager.
 */
namespace Sudsbury.Tests.Cloud;

public sealed class CloudStartupTests
{
    private readonly SharedCloudSlot _slot = new();

    // A first answer slower than the start-up wait comes once the menu is open, which then reads the old save.
    [Theory]
    [InlineData(3, new string[0])]
    [InlineData(13 * 60, new[] { SceneNames.MainMenu })]
    public void A_new_phone_takes_the_cloud_copy_reloading_the_menu_only_when_it_came_too_late_for_the_start_up(
        int answerAfterFrames, string[] reloads)
    {
        _slot.Bytes = CloudCopies.Save(revision: 7, cash: 4200);
        var phone = new Phone(_slot);
        phone.Cloud.AnswerAfterFrames = answerAfterFrames;
        List<string> loads = [];

        using var run = phone.Start();
        // The loader exists once the phone has started, so loads that began during the start are
        // not in the list. After 3 frames the copy is in time and the list stays empty; after 780
        // frames the menu has to load again.
        SceneLoader.Current!.OnSceneLoadStarted += loads.Add;
        phone.Settle(run, seconds: 40);
        run.RunFor(1);

        Assert.Equal((4200, SceneNames.MainMenu), (SaveSystem.Data.CashCents, run.SceneName));
        Assert.Equal(reloads, loads);
        Assert.True(run.Log.Contains("[CloudSave] Restored Google Play save because no local save existed."));
        // Taking over a copy must not send it straight back up.
        Assert.Equal(0, _slot.Writes);
    }

    [Fact]
    public void The_settings_of_an_adopted_copy_reach_what_was_listening_before_it_came()
    {
        var copy = new SaveData { SaveRevision = 7, SettingsValues = [new SettingValue { Key = SettingsService.Keys.MusicVolume, Value = 0.8f }] };
        _slot.Bytes = SaveEnvelope.Shipped.Seal(copy);

        // The volume is checked with no settling in between, so the setting must have arrived by
        // the time the start returns.
        using var run = new Phone(_slot).Start();

        Assert.Equal(0.8f, AudioManager.Current!.MusicVolume);
    }
}
