using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

internal sealed class AchievementsStops : TourArea
{
    private static IReadOnlyList<AchievementSO> All => GameContent.Shipped.Achievements.Items;

    public void NoneEarned()
    {
        using var run = OpenAchievements(out _, () => { });
        Snap();
    }

    /// <summary>Most of them earned, the last few still new, and then the far end of the list.</summary>
    public void ManyEarned()
    {
        using var run = OpenAchievements(out var user, () =>
        {
            foreach (var achievement in All.OrderBy(achievement => achievement.SortOrder).Where((_, index) => index % 4 != 3))
                SaveSystem.MarkAchievementCompleted(achievement);
        });
        LetTheToastPass(run);
        Snap();
        user.ScrollAchievementsToEnd();
        run.RunFor(1);
        Snap("far-end");
    }

    private static GameRun OpenAchievements(out TabletUser user, Action earn)
    {
        var run = GameRun.OpenShop(() =>
        {
            (SaveSystem.Data.CurrentDay, SaveSystem.Data.DisableTutorials) = (9, true);
            SaveSystem.MarkOwned(GameContent.Shipped.Get<ShopItemSO>("LintRoller"));
        });

        // Earned now and not in the save beforehand, so that their dots are still up.
        earn();
        user = new TabletUser(new Hand(run));
        user.PickUp();
        user.Open(SubApp.Achievements);
        return run;
    }
}
