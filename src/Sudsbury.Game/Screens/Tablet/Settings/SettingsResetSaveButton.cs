namespace Sudsbury.Game.Screens;

/// <summary>Deletes the save, once the player has confirmed it, and starts again from the main menu.</summary>
public sealed class SettingsResetSaveButton(Button button) : SettingControlBase
{
    public const string MainMenuScene = SceneNames.MainMenu;

    private Action? _onConfirm;

    public Button Button => button;

    public override void Bind() => button.Clicked += HandleClick;

    public override void Refresh()
    {
    }

    public override void Unbind() => button.Clicked -= HandleClick;

    private static void DeleteSave()
    {
        // The settings screen is disabled as the scene unloads, and writes the player's settings into the fresh save then.
        SaveSystem.ClearAll();
        SceneLoader.Current?.LoadScene(MainMenuScene);
    }

    private void HandleClick() => ConfirmationPopup.Show(
        "Delete Save Data",
        "Are you sure? This cannot be undone.",
        _onConfirm ??= DeleteSave,
        confirmLabel: "Delete",
        cancelLabel: "Cancel",
        destructive: true);
}
