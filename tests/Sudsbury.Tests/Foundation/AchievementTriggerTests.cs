/*
 * Opens the shop with a prepared save, performs one deed and waits for the matching achievement,
 * then covers cases that must not count. The table of cases supplies both halves: the first runs
 * while the save is being set up, the second once the shop is open. SaveSystem holds the state
 * that the halves, the game and the assertions share. The run is kept in a field so that Dispose
 * ends it even when an assertion fails.
 */
namespace Sudsbury.Tests.Foundation;

/// <summary>Each kind of achievement is earned by the very thing it names, as it happens in the shop.</summary>
public sealed class AchievementTriggerTests : IDisposable
{
    private static readonly GameContent Content = GameContent.Shipped;

    /// <summary>
    /// Keys are the names under which the achievements are looked up in the content. Where a count
    /// is needed, the save is brought to just below it, such as six days closed or every tool but
    /// the last, so that a single act tips it over.
    /// </summary>
    private static readonly Dictionary<string, (Action Prepare, Action<GameRun> Act)> s_cases = new()
    {
        ["FirstWeek"] = (() => SaveSystem.Data.AchievementProgress[AchievementCounters.DaysClosed] = 6, run => run.Find<Scheduler>().CheatEndDay()),
        ["TenCustomers"] = (() => { }, _ =>
        {
            // Pads the list to nine with made-up ids, then meets a real character as the tenth.
            // With two met already, someone-2 to someone-8 add the missing seven. More than nine
            // at the start would make the count negative and throw.
            var met = SaveSystem.Data.MetCharacterIds;
            met.AddRange(Enumerable.Range(met.Count, 9 - met.Count).Select(index => $"someone-{index}"));
            SaveSystem.MarkCharacterMet(Content.Characters.Items.First(character => !SaveSystem.HasMetCharacter(character)));
        }
        ),
        ["FirstRegular"] = (
            () => Content.Characters.Items.ToList().ForEach(character => SaveSystem.GetOrCreateCustomerProgress(character).LoyaltyCount = 5),
            run =>
            {
                // There has to be a current order to complete, so the customer must have arrived
                // first. Every character was given a loyalty of 5, so it doesn't matter who comes.
                WaitForCustomer(run);
                run.Find<Scheduler>().CheatCompleteCurrentOrder();
            }
        ),
        ["FirstSticker"] = (() => { }, _ => SaveSystem.MarkStickerEncountered(Content.Stickers.Items[0])),
        ["FirstDecoration"] = (() => { }, _ => SaveSystem.SetCustomizationSelection(Bought.SectionType, Bought)),
        ["FirstAutomation"] = (() => { }, _ => SaveSystem.MarkOwned(Content.Get<ShopItemSO>("AutoIron"))),
        ["EveryTool"] = (() => Tools.SkipLast(1).ToList().ForEach(SaveSystem.MarkOwned), _ => SaveSystem.MarkOwned(Tools[^1])),
        ["OpeningWeekTold"] = (() => { }, run =>
        {
            SaveSystem.CheatCompleteChapter(Content.Chapters.Items[0]);
            run.Find<Scheduler>().CheatEndDay();
        }
        ),
    };

    private GameRun? _run;

    public static TheoryData<string> Cases => [.. s_cases.Keys];

    private static ShopItemSO[] Tools => [.. Content.Shop.Items.Where(item => item.ToolType != ToolType.None)];

    /// <summary>
    /// Picks a decoration that has a shop item and is no trinket; its section also serves the test
    /// with the free option.
    /// </summary>
    private static CustomizationSO Bought => Content.Customizations.Items.First(option => option.ShopItem is not null && !option.SectionType.IsTrinket());

    public void Dispose()
    {
        _run?.Dispose();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Is_earned_by_what_it_names(string name)
    {
        var achievement = Content.Get<AchievementSO>(name);
        var (prepare, act) = s_cases[name];
        _run = GameRun.OpenShop(() =>
        {
            SaveSystem.Data.DisableTutorials = true;
            SaveSystem.MarkCinematicSeen(Content.Chapters.Items[0].IntroCinematic!);
            prepare();
        });
        // Guards the table itself: a preparation that already earned the achievement would let the
        // act pass without doing anything.
        Assert.False(SaveSystem.IsAchievementCompleted(achievement));

        act(_run);
        // Some acts take effect over later frames, so the run goes on until the achievement
        // appears, for at most 20 seconds.
        _run.RunUntil(() => SaveSystem.IsAchievementCompleted(achievement), limitSeconds: 20);
    }

    /// <summary>The chapters still to come have nothing to tell yet, which is not the same as having told it.</summary>
    [Fact]
    public void A_chapter_is_not_earned_before_the_story_reaches_it()
    {
        _run = GameRun.OpenShop(() => SaveSystem.Data.DisableTutorials = true);
        _run.RunFor(1);
        Assert.DoesNotContain(Content.Achievements.Items, achievement =>
            achievement.Trigger.Any(trigger => trigger is ChapterFinishedPrerequisite) && SaveSystem.IsAchievementCompleted(achievement));
    }

    /// <summary>Only a sock can be lost, so a pair has to come in on an ordinary day too, and not only at the winter fair.</summary>
    [Fact]
    public void Socks_come_in_outside_any_event_once_there_is_a_ruler_to_pair_them()
    {
        using var run = new HeadlessRun();
        var ruler = Content.Shop.GetByToolType(ToolType.Ruler)!;
        // Plans the same day with and without the ruler, so that this is the sole difference
        // between the two queues. One order must hold at least two socks; single socks spread over
        // two orders don't make a pair.
        bool BringsSocks(bool hasRuler)
        {
            var day = new SchedulerContext(30, [], item => hasRuler && item == ruler, _ => false, Content.Shop, _ => -1);
            return DayPlanner.BuildQueue(Content.Orders.Items, [], _ => null, day, [])
                .Any(order => order.Template.Items.Count(item => item.Kind == ClothingItem.Type.Socks) >= 2);
        }

        Assert.Equal((false, true), (BringsSocks(hasRuler: false), BringsSocks(hasRuler: true)));
    }

    [Fact]
    public void Putting_back_a_free_decoration_is_not_decorating()
    {
        _run = GameRun.OpenShop(() => SaveSystem.Data.DisableTutorials = true);
        var free = Content.Customizations.Items.First(option => option.ShopItem is null && option.SectionType == Bought.SectionType);
        // Clears the section first, so that choosing the free option is a real change of selection
        // and still leaves the counter at zero.
        SaveSystem.SetCustomizationSelection(Bought.SectionType, null);
        SaveSystem.SetCustomizationSelection(Bought.SectionType, free);
        Assert.Equal(0, SaveSystem.GetAchievementProgress(AchievementCounters.DecorationsChosen));
    }

    /// <summary>
    /// Waits until the current order is in its intro phase, and gives up after 60 seconds of play.
    /// </summary>
    private static void WaitForCustomer(GameRun run) =>
        run.RunUntil(() => run.Find<Scheduler>().CurrentOrder is { CurrentPhase: Order.Phase.Intro }, limitSeconds: 60);
}
