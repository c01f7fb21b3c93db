/*
 * Follows achievements from their trigger to the completed mark in the save and the toast on
 * screen. Each test starts a run, hands a catalog to AchievementSystem.EnsureLoaded and then
 * changes progress through SaveSystem. Toast cards come and go while the run advances, so they are
 * collected on Stepped instead of being looked up at the end.
 */
namespace Sudsbury.Tests.Startup;

public sealed class AchievementTests
{
    /// <summary>
    /// Has no trigger, so loading the catalog is enough to earn it.
    /// </summary>
    private static readonly AchievementSO s_free = new() { Name = "Free", DisplayName = "Free" };

    private static readonly AchievementSO s_socks = new()
    {
        Name = "Socks",
        DisplayName = "Socks",
        Trigger = [new CounterMetPrerequisite { CounterKey = "lost_socks", Target = 2 }],
    };

    private static readonly AchievementCatalog s_catalog = new() { Items = [s_socks, s_free] };

    [Fact]
    public void Each_is_earned_once_and_its_toast_waits_for_something_to_show_it()
    {
        using var run = new HeadlessRun();
        AchievementSystem.EnsureLoaded(s_catalog);
        SaveSystem.IncrementAchievementProgress("lost_socks");
        Assert.False(SaveSystem.IsAchievementCompleted(s_socks));
        SaveSystem.IncrementAchievementProgress("lost_socks");
        // One step past the target of 2. It must not produce a second Socks card.
        SaveSystem.IncrementAchievementProgress("lost_socks");

        HashSet<ToastCard> shown = [];
        run.Stepped += () => shown.UnionWith(Stage.FindAll<ToastCard>());
        // The overlay is built after both achievements are earned, so cards can appear only if the
        // announcements were kept for it.
        Workbench.Assemble(() => OverlayBuilder.BuildToasts());
        run.RunFor(12);

        Assert.Equal(["Free", "Socks"], shown.Select(card => card.Title));
    }

    [Fact]
    public void A_sticker_is_announced_before_the_achievement_that_it_earns()
    {
        using var run = new HeadlessRun();
        var finder = new AchievementSO { Name = "Finder", DisplayName = "Finder", Trigger = [new StickersFoundPrerequisite { Count = 1 }] };
        AchievementSystem.EnsureLoaded(new AchievementCatalog { Items = [finder] });
        List<ToastCard> shown = [];
        // Except reads the whole list into a set before it yields a card, so the list can grow
        // during the same call. A list is used because the order of appearance is what counts.
        run.Stepped += () => shown.AddRange(Stage.FindAll<ToastCard>().Except(shown));
        Workbench.Assemble(() => OverlayBuilder.BuildToasts());

        SaveSystem.MarkStickerEncountered(GameContent.Shipped.Stickers.Items[0]);
        run.RunFor(10);

        Assert.Equal(["New Sticker Collected!", "Finder"], shown.Select(card => card.Title));
    }

    [Fact]
    public void A_reset_in_the_shop_does_not_award_the_old_days_to_the_fresh_save()
    {
        // Day 9 satisfies the minimum of 5 before the reset. The achievement stays loaded during
        // ClearAll, so a check that still saw the old day would award it again at once.
        var veteran = new AchievementSO { Name = "Veteran", Trigger = [new MinDayPrerequisite { MinDay = 5 }] };
        using var run = new GameRun(SceneNames.Gameplay, () => SaveSystem.Data.CurrentDay = 9);
        AchievementSystem.EnsureLoaded(new AchievementCatalog { Items = [veteran] });
        Assert.True(SaveSystem.IsAchievementCompleted(veteran));

        SaveSystem.ClearAll();

        Assert.False(SaveSystem.IsAchievementCompleted(veteran));
    }

    [Fact]
    public void The_developer_switch_is_on_before_anything_can_be_earned()
    {
        using var run = new HeadlessRun();
        // An empty scene under the menu's name lets the bootstrapper finish without the real menu.
        Stage.Register(SceneNames.MainMenu, () => { });
        var economy = new EconomySO { IsAllUnlocked = true };
        var bootstrapper = new SceneObject("Boot").Add(new Bootstrapper(GameContent.Shipped, economy, null));

        run.RunUntil(() => bootstrapper.IsFinished);
        AchievementSystem.EnsureLoaded(s_catalog);

        // The catalog contains an achievement without a trigger, which would be listed here if the
        // switch came on too late.
        Assert.Empty(SaveSystem.Data.CompletedAchievements);
        Assert.Contains("EconomySO.IsAllUnlocked is ON", Assert.Single(run.Log.Warnings));
    }
}
