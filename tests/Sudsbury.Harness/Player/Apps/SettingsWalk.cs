/*
 * Drags three sliders and presses one toggle, then looks for the results in three places after a
 * restart: the save, the audio and the reopened settings screen. Use records what each control
 * ended on in _chosen, and CheckAfterRestart compares against it. Both therefore need the same
 * instance, and Use must be enumerated to its end, or the later lookups by key would throw.
 */
using static Sudsbury.Game.Foundation.SettingsService;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Turns every setting away from its default. Deleting the save is left alone: it would wipe every other app's work.</summary>
public sealed class SettingsWalk : AppWalk
{
    // Where along its track each slider is dragged to.
    private static readonly (string Key, float Fraction)[] s_targets = [(Keys.MusicVolume, 0.7f), (Keys.SfxVolume, 0.4f), (Keys.TextSpeed, 0.75f)];

    /// <summary>
    /// Keyed by setting. The toggle is kept as 1 or 0, so that it can be compared with the saved
    /// floats like the sliders.
    /// </summary>
    private readonly Dictionary<string, float> _chosen = [];

    public override SubApp App => SubApp.Settings;

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        foreach (var (key, fraction) in s_targets)
        {
            var slider = SliderFor(user.Settings, key);
            user.DragSlider(slider, fraction);
            // The fraction is only a place on the track; what must survive the restart is the
            // value that the slider made of it.
            _chosen[key] = slider.Value;
            yield return $"dragged {key} to {slider.Value:0.00}, which reads {slider.Require<SliderReadout>().Text}";
        }

        // Single throws unless the screen has exactly one toggle, so a second one would need a way
        // to tell them apart here and in the restart check.
        var reticle = user.Settings.Controls.OfType<SettingsToggle>().Single();
        user.Press(reticle.Button);
        _chosen[Keys.ToolReticle] = reticle.IsOn ? 1 : 0;
        yield return $"ticked the tool aim ring, which is now {(reticle.IsOn ? "on" : "off")}";
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        foreach (var (key, value) in _chosen)
        {
            // Allows for float rounding: 0.70005 passes for 0.7, while 0.7002 throws.
            if (MathF.Abs(GetFloat(key) - value) > 1e-4f)
                throw Broken($"The save has {key} at {GetFloat(key)}, not {value}");
        }

        yield return $"the save keeps {string.Join(", ", _chosen.Select(setting => $"{setting.Key} {setting.Value:0.00}"))}";

        var audio = AudioManager.Current ?? throw Broken("There is no audio");
        // Compared exactly, without the tolerance used for the save. It comes before the tablet is
        // picked up, so the volumes cannot owe anything to opening the settings screen.
        if ((audio.MusicVolume, audio.SfxVolume) != (_chosen[Keys.MusicVolume], _chosen[Keys.SfxVolume]))
            throw Broken($"The music plays at {audio.MusicVolume} and the effects at {audio.SfxVolume}");

        yield return $"the music plays at {audio.MusicVolume:0.00} and the effects at {audio.SfxVolume:0.00}";

        user.PickUp();
        user.Open(SubApp.Settings);
        var screen = user.Settings;
        foreach (var key in (string[])[Keys.MusicVolume, Keys.SfxVolume, Keys.TextSpeed])
        {
            if (SliderFor(screen, key).Value != _chosen[key])
                throw Broken($"The {key} slider shows {SliderFor(screen, key).Value}, not {_chosen[key]}");
        }

        // The >= binds tighter than the !=, so the stored 1 or 0 becomes a bool first and is then
        // compared with the checkmark.
        if (screen.Controls.OfType<SettingsToggle>().Single().Checkmark.IsActiveSelf != _chosen[Keys.ToolReticle] >= 0.5f)
            throw Broken("The tool aim ring's box is not as it was left");

        yield return "the reopened sliders and the tool aim ring's box show the same";
    }

    /// <summary>
    /// Text speed has a control type of its own and is found by that; the volume sliders share a
    /// type and are told apart by their key.
    /// </summary>
    private static Slider SliderFor(SettingsScreen screen, string key) => key == Keys.TextSpeed
        ? screen.Controls.OfType<SettingsTextSpeedSlider>().Single().Slider
        : screen.Controls.OfType<SettingsSlider>().Single(control => control.SettingsKey == key).Slider;
}
