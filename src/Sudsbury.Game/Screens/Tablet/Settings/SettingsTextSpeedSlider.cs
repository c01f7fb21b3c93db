namespace Sudsbury.Game.Screens;

/// <summary>How fast the speech bubbles type. The typewriter reads it afresh each time it needs it.</summary>
public sealed class SettingsTextSpeedSlider(Slider slider) : SettingControlBase
{
    private const string Key = SettingsService.Keys.TextSpeed;

    public Slider Slider => slider;

    public override void Bind() => slider.ValueChanged += HandleValueChanged;

    public override void Refresh() => slider.SetSilently(SettingsService.GetFloat(Key, 1));

    public override void Unbind() => slider.ValueChanged -= HandleValueChanged;

    public override void Persist() => SettingsService.SetFloat(Key, slider.Value);

    private static void HandleValueChanged(float value) => SettingsService.SetFloat(Key, value);
}
