/*
 * Checks that the settings screen shows stored or default values, applies changes at once and
 * saves them when it closes. OpenSettings reaches the screen from a fresh morning, and the
 * properties at the top find each control by its type and, for the two volumes, its key. Restart
 * reads the save back from disk, which tells a written value from one only held in memory.
 */
using static Sudsbury.Game.Foundation.SettingsService;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class SettingsAppTests : TabletFixture
{
    private SettingsScreen Screen => User.Settings;

    /// <summary>
    /// Both volumes use the same control type, so the key picks one; Single throws if there is none
    /// or more than one.
    /// </summary>
    private SettingsSlider Music => Screen.Controls.OfType<SettingsSlider>().Single(control => control.SettingsKey == Keys.MusicVolume);

    private SettingsSlider Effects => Screen.Controls.OfType<SettingsSlider>().Single(control => control.SettingsKey == Keys.SfxVolume);

    private Slider TextSpeed => Screen.Controls.OfType<SettingsTextSpeedSlider>().Single().Slider;

    private SettingsToggle Reticle => Screen.Controls.OfType<SettingsToggle>().Single();

    [Fact]
    public void A_setting_never_stored_shows_its_default()
    {
        OpenSettings();

        Assert.Equal((0.25f, 1f, 1f, false), (Music.Slider.Value, Effects.Slider.Value, TextSpeed.Value, Reticle.Checkmark.IsActiveSelf));
        Assert.Equal(["25%", "100%", "x1"], Readouts());
        Assert.Equal(0.25f, AudioManager.Current!.MusicVolume);
    }

    [Fact]
    public void A_dragged_slider_is_heard_at_once_and_written_to_disk_once_when_the_screen_closes()
    {
        OpenSettings();
        var writes = 0;
        // Subscribed after the screen is open, so saves made while setting up are not counted.
        SaveSystem.Saved += () => writes++;
        var changes = 0;
        OnSettingChanged += key => changes += key == Keys.MusicVolume ? 1 : 0;

        User.DragSlider(Music.Slider, 0.8f);
        User.DragSlider(Effects.Slider, 0.3f);
        // The drag takes a place along the track, not a speed: the far end, 1, stands for a text
        // speed of 3.
        User.DragSlider(TextSpeed, 1);
        // Several changes during one drag show that the volume follows the pointer and is not set
        // just once at the end.
        Assert.True(changes > 5, $"The music slider moved in only {changes} steps.");
        Assert.Equal(0, writes);
        Assert.Equal(0.8f, Music.Slider.Value, 0.02f);
        Assert.Equal((Music.Slider.Value, Effects.Slider.Value), (AudioManager.Current!.MusicVolume, AudioManager.Current.SfxVolume));
        Assert.Equal(3f, GetFloat(Keys.TextSpeed));
        Assert.Equal(["80%", "30%", "x3"], Readouts());

        User.Back();
        // Three sliders were moved, yet closing the screen writes them all in a single save.
        Assert.Equal(1, writes);
        Restart();
        Assert.Equal(0.8f, GetFloat(Keys.MusicVolume), 0.02f);
        Assert.Equal(AudioManager.Current!.MusicVolume, GetFloat(Keys.MusicVolume));
    }

    [Fact]
    public void Reopening_reads_every_setting_again_and_a_stored_half_counts_as_on()
    {
        // Put directly into the save data, as a value between off and on that the toggle must
        // round up.
        UntaughtMorning(0, () => SaveSystem.Data.SettingsValues.Add(new SettingValue { Key = Keys.ToolReticle, Value = 0.5f }));
        User.PickUp();
        User.Open(SubApp.Settings);
        Assert.True(Reticle.Checkmark.IsActiveSelf);

        User.Back();
        // Changed while the screen is closed, so the right values appear only if opening reads
        // them again.
        SetFloat(Keys.MusicVolume, 0.6f);
        SetFloat(Keys.TextSpeed, 2);
        User.Open(SubApp.Settings);
        Assert.Equal((0.6f, 2f), (Music.Slider.Value, TextSpeed.Value));

        User.Press(Reticle.Button);
        Assert.False(Reticle.Checkmark.IsActiveSelf || GetBool(Keys.ToolReticle));
    }

    [Fact]
    public void Deleting_the_save_asks_first_and_keeps_the_settings_that_were_showing()
    {
        OpenSettings();
        User.DragSlider(Music.Slider, 0.5f);
        User.Press(Reticle.Button);
        // A drag lands near 0.5 and not exactly on it, so the value reached is kept for the exact
        // comparison after the reset.
        var music = Music.Slider.Value;

        User.Press(Screen.Controls.OfType<SettingsResetSaveButton>().Single().Button);
        var dialog = ConfirmationPopup.Current!;
        Assert.Equal(
            ["Delete Save Data", "Are you sure? This cannot be undone.", "Delete", "Cancel"],
            new[] { dialog.TitleText, dialog.MessageText, dialog.ConfirmButton.Label!, dialog.CancelButton.Label! }.Select(label => label.Text));
        User.Press(dialog.CancelButton);
        Assert.Equal((false, 1_000), (dialog.IsOpen, Cash));

        User.Press(Screen.Controls.OfType<SettingsResetSaveButton>().Single().Button);
        User.Press(dialog.ConfirmButton);
        Run.RunUntilScene(SceneNames.MainMenu);

        // Read back from disk, as the next start of the game does.
        Restart();
        Assert.Equal((0, false), (SaveSystem.Data.CashCents, SaveSystem.IsOwned(Plan.LintRoller)));
        // Four stored values, although only two were changed: the effects volume and the text
        // speed are kept as shown too.
        Assert.Equal((music, true, 4), (GetFloat(Keys.MusicVolume), GetBool(Keys.ToolReticle), SaveSystem.Data.SettingsValues.Count));
    }

    // The first press of Back also writes the save, to mark that the player has learnt it.
    private void OpenSettings()
    {
        UntaughtMorning(1_000, () => SaveSystem.MarkTutorialCompleted(TutorialManager.TutorialId.TabletBack));
        User.PickUp();
        User.Open(SubApp.Settings);
    }

    private string[] Readouts() =>
        [.. new[] { Music.Slider, Effects.Slider, TextSpeed }.Select(slider => slider.Require<SliderReadout>().Text)];
}
