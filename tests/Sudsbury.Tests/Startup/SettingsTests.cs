/*
 * Checks when a setting is announced, when it is written and what is read back after a restart or
 * from a damaged save. The bare calls such as SetFloat, GetFloat and Flush belong to the static
 * SettingsService, which keeps its values in the save.
 */
using static Sudsbury.Game.Foundation.SettingsService;

namespace Sudsbury.Tests.Startup;

public sealed class SettingsTests
{
    [Fact]
    public void Before_the_save_is_loaded_a_change_is_announced_but_not_kept()
    {
        using var run = new HeadlessRun();
        List<string> announced = [];
        OnSettingChanged += announced.Add;

        SetFloat(Keys.MusicVolume, 0.9f);
        Flush();

        Assert.Equal([Keys.MusicVolume], announced);
        Assert.Equal((0.25f, 1f, false), (GetFloat(Keys.MusicVolume), GetFloat(Keys.TextSpeed), GetBool(Keys.ToolReticle)));
        // Comes last to prove that neither the flush nor the reads above loaded the save as a side
        // effect.
        Assert.False(SaveSystem.IsLoaded);
    }

    [Fact]
    public void A_dragged_slider_is_heard_at_once_written_once_and_in_force_at_the_next_launch()
    {
        var host = new HeadlessHost();
        // The block ends the first run before the second launch. The host outlives both and
        // carries the files across.
        using (new GameRun(host: host))
        {
            var saves = 0;
            SaveSystem.Saved += () => saves++;
            SetFloat(Keys.MusicVolume, 0.5f);
            SetFloat(Keys.MusicVolume, 0.7f);
            // Written as a number but read as a switch: 0.5 counts as on.
            SetFloat(Keys.ToolReticle, 0.5f);
            Assert.Equal((0.7f, 0), (AudioManager.Current!.MusicVolume, saves));

            Flush();
            // A different float from 0.7, yet close enough to count as unchanged, so the second
            // flush has nothing to write.
            SetFloat(Keys.MusicVolume, 0.7000001f);
            Flush();
            Assert.Equal(1, saves);
        }

        using var again = GameRun.Launch(host);
        again.FinishStartUp();
        Assert.Equal((0.7f, true), (AudioManager.Current!.MusicVolume, GetBool(Keys.ToolReticle)));
    }

    [Fact]
    public void A_setting_that_is_no_finite_number_reads_as_its_default()
    {
        // .NET parses these three texts as valid floats, so a successful parse is not enough to
        // accept a value.
        using var run = new HeadlessRun(Saving.Saves.HostWith(Saving.Saves.FromJson("""
            {"SaveSchemaVersion": 1, "SaveRevision": 4, "SettingsValues": [{"Key": "settings.text.speed", "Value": "NaN"},
             {"Key": "settings.audio.music", "Value": "-Infinity"}, {"Key": "settings.audio.sfx", "Value": "Infinity"}]}
            """)));
        SaveSystem.EnsureLoaded();

        Assert.Equal([1, 0.25f, 1], new[] { Keys.TextSpeed, Keys.MusicVolume, Keys.SfxVolume }.Select(key => GetFloat(key)));
    }
}
