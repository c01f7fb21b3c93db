/*
 * Holds a copy of a stored flag, which a click flips, shows and writes back in one go. Persist
 * writes the copy again as the screen closes.
 */
namespace Sudsbury.Game.Screens;

/// <summary>A yes-or-no setting, shown by a checkmark.</summary>
public sealed class SettingsToggle(Button button, SceneObject checkmark, string settingsKey) : SettingControlBase
{
    /// <summary>
    /// Refresh must have read the setting before Persist runs, or the initial false would be stored
    /// over it.
    /// </summary>
    private bool _value;

    public Button Button => button;

    public SceneObject Checkmark => checkmark;

    public Label? Label { get; init; }

    public string LabelText { get; init; } = "";

    public bool IsOn => _value;

    public override void Bind()
    {
        button.Clicked += Flip;
        if (Label is not null && LabelText.Length > 0)
            Label.Text = LabelText;
    }

    public override void Refresh()
    {
        _value = SettingsService.GetBool(settingsKey);
        checkmark.SetActive(_value);
    }

    public override void Unbind() => button.Clicked -= Flip;

    public override void Persist() => SettingsService.SetBool(settingsKey, _value);

    private void Flip()
    {
        _value = !_value;
        checkmark.SetActive(_value);
        SettingsService.SetBool(settingsKey, _value);
    }
}
