/*
 * Keeps one stored volume, its slider and the audio in step. A drag goes to the audio and to the
 * setting at once, while the write to disk is left to the settings screen's Flush.
 */
namespace Sudsbury.Game.Screens;

/// <summary>A volume, heard as it is dragged.</summary>
/// <param name="settingsKey">The music's or the sound effects' volume.</param>
public sealed class SettingsSlider(Slider slider, string settingsKey) : SettingControlBase
{
    public Slider Slider => slider;

    public string SettingsKey => settingsKey;

    /// <summary>Off, it sets the sound effects' volume.</summary>
    public bool IsMusicSlider { get; init; }

    public override void Bind() => slider.ValueChanged += HandleValueChanged;

    public override void Refresh()
    {
        // Set silently, the slider does not run HandleValueChanged, so the audio has to be given
        // the value separately.
        slider.SetSilently(SettingsService.GetFloat(settingsKey, SettingsService.DefaultFloatFor(settingsKey)));
        ApplyToAudio(slider.Value);
    }

    public override void Unbind() => slider.ValueChanged -= HandleValueChanged;

    public override void Persist() => SettingsService.SetFloat(settingsKey, slider.Value);

    private void HandleValueChanged(float value)
    {
        ApplyToAudio(value);
        SettingsService.SetFloat(settingsKey, value);
    }

    private void ApplyToAudio(float value)
    {
        // Without an audio manager nothing is heard, but HandleValueChanged still stores the
        // value.
        if (AudioManager.Current is not { } audio)
            return;

        if (IsMusicSlider)
            audio.SetMusicVolume(value);
        else
            audio.SetSfxVolume(value);
    }
}
