using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Screens;

/// <summary>The tablet's kind of tutorial, which points at one button and waits for it to be pressed.</summary>
internal static class ButtonBeats
{
    public static bool IsCompleted(TutorialId id) => TutorialManager.Current?.IsTutorialCompleted(id) ?? false;

    /// <summary>Answers whether it will be shown. It never is on a hidden button, which nobody could press.</summary>
    public static bool ShowBeat(this Button button, TutorialId id) =>
        button.Object.IsActive
        && TutorialManager.Current?.TryShowTutorial(id, button.Rect, forcePlayerToClickFocus: true, waitSeconds: 0) == true;

    public static void Finish(TutorialId id)
    {
        TutorialManager.Current?.MarkTutorialCompleted(id);
        TutorialManager.Current?.TryHideTutorial();
    }
}
