/*
 * Snaps the settings page twice over: as it comes, and with values changed before the tablet
 * opens, followed by the question that guards deleting the save.
 */
using static Sudsbury.Game.Foundation.SettingsService;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

internal sealed class SettingsStops : TourArea
{
    public void Defaults()
    {
        using var run = AppMorning.Open(SubApp.Settings, out _);
        Snap();
    }

    /// <summary>Everything turned the other way, and the question before the save is deleted.</summary>
    public void Changed()
    {
        using var run = AppMorning.Open(SubApp.Settings, out _, () =>
        {
            SetFloat(Keys.MusicVolume, 0.8f);
            SetFloat(Keys.SfxVolume, 0.35f);
            SetFloat(Keys.TextSpeed, 2.5f);
            SetBool(Keys.ToolReticle, true);
        });
        // The pointer rests on the delete button for the first snap, so that one shows it hovered;
        // the click then brings up the question, which is left unanswered.
        var delete = run.Find<SettingsResetSaveButton>().Require<Button>();
        run.MoveTo(delete.ScreenCenter);
        run.RunFor(0.3f);
        Snap();

        run.Click(delete.ScreenCenter);
        run.RunFor(0.5f);
        Snap("delete");
    }
}
