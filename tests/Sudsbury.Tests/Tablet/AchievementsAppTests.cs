/*
 * Plays the tablet's achievements list as a player would and compares its rows with the save.
 * OpenAchievements starts a morning, picks the tablet up and opens the app; a test hands it
 * whatever must be earned beforehand. Later steps change the save or scroll while the list is
 * open. Expected rows come from the content sorted by SortOrder, and a scroll position of 1 means
 * the top.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class AchievementsAppTests : TabletFixture
{
    private static List<AchievementSO> Sorted => [.. Content.Achievements.Items.OrderBy(achievement => achievement.SortOrder)];

    private AchievementsScreen App => User.Achievements;

    [Fact]
    public void Every_achievement_has_a_row_in_order_bright_with_its_icon_once_earned_and_faded_without_one_until_then()
    {
        // Takes indexes 0, 3, 6 and so on, so earned and unearned rows alternate down the list and
        // a row that borrowed its neighbour's look would show.
        var earned = Sorted.Where((_, index) => index % 3 == 0).ToHashSet();
        OpenAchievements(() => earned.ToList().ForEach(SaveSystem.MarkAchievementCompleted));

        Assert.Equal(Sorted, App.Entries.Select(entry => entry.Achievement));
        foreach (var entry in App.Entries)
        {
            var isEarned = earned.Contains(entry.Achievement!);
            Assert.Equal(
                (isEarned, isEarned ? 1 : AchievementContentEntry.LockedAlpha, isEarned, !isEarned, entry.Achievement!.DisplayName),
                (entry.IsCompleted, entry.Group.Alpha, entry.Icon!.Object.IsActive, entry.IncompleteBackground!.IsActive, entry.NameText.Text));
        }
    }

    [Fact]
    public void One_earned_while_the_list_is_open_lights_up_where_the_player_is_looking()
    {
        OpenAchievements();
        User.ScrollAchievements(1200);
        var place = App.List.Position;
        // The place must lie clear of both ends, or a list that jumped to its top or bottom on the
        // refresh could still pass the last check.
        Assert.InRange(place, 0.05f, 0.95f);

        var lastEarned = Sorted[^1];
        SaveSystem.MarkAchievementCompleted(lastEarned);
        Run.RunFor(0.5f);

        var row = App.Entries.Single(entry => entry.Achievement == lastEarned);
        Assert.Equal((true, 1f, true), (row.IsCompleted, row.Group.Alpha, row.Icon!.Object.IsActive));
        // An unchanged count shows that the row was updated where it stood and not added a second
        // time.
        Assert.Equal(Sorted.Count, App.Entries.Count);
        Assert.Equal(place, App.List.Position, 1e-3f);
    }

    [Fact]
    public void It_opens_at_the_top_however_far_down_it_was_left()
    {
        OpenAchievements();
        User.ScrollAchievementsToEnd();

        User.Back();
        User.Open(SubApp.Achievements);
        Run.Step();
        Assert.Equal(1, App.List.Position, 1e-3f);
    }

    /// <summary>Only the dots that were scrolled into view are cleared when the list closes.</summary>
    [Fact]
    public void A_new_achievement_stays_new_until_its_row_has_been_on_screen()
    {
        var (first, last) = (Sorted[0], Sorted[^1]);
        OpenAchievements(() => new[] { first, last }.ToList().ForEach(SaveSystem.MarkAchievementCompleted));
        Run.RunFor(0.5f);
        User.Back();
        // False for the first means that its dot was cleared by being on screen; true for the last
        // means that opening the app alone does not clear it.
        Assert.Equal(
            (false, true),
            (NotificationCenter.IsActive(NotificationCenter.Keys.Achievement(first)), NotificationCenter.IsActive(NotificationCenter.Keys.Achievement(last))));

        User.Open(SubApp.Achievements);
        User.ScrollAchievementsToEnd();
        User.Back();
        Assert.False(NotificationCenter.HasAny(NotificationCenter.Keys.TabletAchievementPrefix));
    }

    private void OpenAchievements(Action? prepareSave = null)
    {
        UntaughtMorning(0, prepareSave);
        User.PickUp();
        User.Open(SubApp.Achievements);
    }
}
