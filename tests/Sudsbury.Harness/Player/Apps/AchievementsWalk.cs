/*
 * Marks three achievements as earned, scrolls the list by pointer and checks the rows again once
 * the game has restarted. Prepare writes the achievements to the save before the shop is built,
 * and Use and CheckAfterRestart compare the app's rows with them. Both are iterators, so their
 * steps and checks run only as the caller enumerates the report lines.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

public sealed class AchievementsWalk : AppWalk
{
    private static List<AchievementSO> Sorted => [.. GameContent.Shipped.Achievements.Items.OrderBy(achievement => achievement.SortOrder)];

    // The first row, one in the middle and the last, so that the list has to be scrolled to see them all.
    private static AchievementSO[] Earned => [Sorted[0], Sorted[Sorted.Count / 2], Sorted[^1]];

    public override SubApp App => SubApp.Achievements;

    public override void Prepare() => Array.ForEach(Earned, SaveSystem.MarkAchievementCompleted);

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        var app = user.Achievements;
        yield return $"{app.Entries.Count} rows, {app.Entries.Count(entry => entry.IsCompleted)} of them earned, opened at the top";

        user.ScrollAchievementsToEnd();
        var last = app.Entries[^1];
        // The last row is one of those that Prepare marked, so it has to be completed as well as
        // visible.
        if (!last.IsCompleted || !IsInView(last, app.List))
            throw Broken($"The last row, {last.NameText.Text}, is not in view and earned at the end of the list");

        yield return $"dragged to the end, where \"{last.NameText.Text}\" is bright";
        user.ScrollAchievements(-800);
        // Position is 1 at the top and 0 at the end, so 0.25 reads as 75% of the way down.
        yield return $"dragged back up a way, to {1 - app.List.Position:P0} of the way down";
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        user.PickUp();
        user.Open(App);
        var app = user.Achievements;
        // Other apps' walks earn achievements of their own, so the bright rows are exactly those the save holds.
        var bright = app.Entries.Where(entry => entry.IsCompleted && entry.Group.Alpha == 1 && entry.Icon!.Object.IsActive).ToList();
        var completed = Sorted.Where(SaveSystem.IsAchievementCompleted);
        // SequenceEqual wants the same rows in the same order. The second test is needed because a
        // save that had lost everything would match a list with no bright rows.
        if (!bright.Select(entry => entry.Achievement).SequenceEqual(completed) || !Earned.All(SaveSystem.IsAchievementCompleted))
            throw Broken($"The earned rows after the restart are {string.Join(", ", bright.Select(entry => entry.NameText.Text))}");

        yield return $"bright with their medals: {string.Join(", ", bright.Select(entry => entry.NameText.Text))}";
        yield return $"{app.Entries.Count(entry => entry.Group.Alpha < 1)} still faded";
    }

    private static bool IsInView(AchievementContentEntry row, ScrollView list)
    {
        // Heights grow upwards, and one unit of overhang is allowed: in a view from 100 to 500, a
        // row whose bottom is at 99.5 counts as in view and one at 98 does not.
        var (own, view) = (row.Rect.ScreenBounds, list.Viewport.ScreenBounds);
        return own.Bottom >= view.Bottom - 1 && own.Top <= view.Top + 1;
    }
}
