namespace Sudsbury.Game.Screens;

/// <summary>
/// The settings app. Every change takes effect at once, and the save is written once, when the screen closes: a dragged
/// slider changes its setting hundreds of times.
/// </summary>
public sealed class SettingsScreen(IReadOnlyList<SettingControlBase> controls) : Component
{
    public IReadOnlyList<SettingControlBase> Controls => controls;

    protected override void OnEnabled()
    {
        foreach (var control in controls)
        {
            control.Bind();
            control.Refresh();
        }
    }

    // Also when the scene unloads after the save was deleted, so that the player's settings pass into the fresh save.
    protected override void OnDisabled()
    {
        foreach (var control in controls)
        {
            control.Persist();
            control.Unbind();
        }

        SettingsService.Flush();
    }
}
