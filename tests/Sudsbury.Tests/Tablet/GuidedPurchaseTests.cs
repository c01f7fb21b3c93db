/*
 * Plays the guided shop purchases as a beginner would and checks that the money given, the beats
 * shown and the held-up night work out from one step to the next. A test prepares a save through
 * Morning or Evening, then hands the beats it expects to Follow, which clicks wherever the
 * tutorial points. Evening ends the day and leaves the recap, so its tests start on the tablet's
 * home screen. Progress sits in the static SaveSystem and the running game, so each beat depends
 * on the presses before it and their order matters.
 */
using static Sudsbury.Game.Guidance.TutorialManager;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class GuidedPurchaseTests : TabletFixture
{
    private TutorialManager Tutorials => Run.Find<TutorialManager>();

    private UiRect Display => (UiRect)User.Tablet.Object.Find("Display")!.Transform;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_penniless_beginner_who_presses_what_is_pointed_at_gets_from_the_first_recap_to_the_second_day(bool duringAnEvent)
    {
        // An event's introduction waits for the first night's own notes.
        Morning(1, cash: 0, () =>
        {
            if (duringAnEvent)
                SeasonalEventCheatOverrides.Modes[Content.SeasonalEvents.Items[0].StableId] = SeasonalEventCheatOverrides.Mode.ForceActive;
        });
        EndDay();
        User.WaitForRecap();
        // The day began with no cash, so a balance of exactly one lint roller's price is the gift,
        // already paid by the end of the recap.
        Assert.Equal(Plan.LintRoller.PriceCents, Cash);

        Follow(TutorialId.TabletBack);
        Assert.False(User.Offers(SubApp.NextDay));
        Follow(TutorialId.ShopApp, TutorialId.ShopLintRoller);
        // The introductions and the next-day beat point at the home screen, so the shop has to be
        // left before they are looked for.
        User.Back();
        FollowIntroductions();
        Follow(TutorialId.NextDay);

        Assert.Equal((2, 0, true), (SaveSystem.CurrentDayNumber, Cash, SaveSystem.IsOwned(Plan.LintRoller)));
        Assert.False(Tutorials.IsTutorialActive || NotificationCenter.HasAny(NotificationCenter.Keys.ShopTutorialPrefix));
    }

    [Fact]
    public void Purchases_that_fall_due_together_are_funded_together_and_hold_up_the_night()
    {
        Evening(day: 3, cash: 100, Plan.LintRoller);
        ShopItemSO[] due = [Plan.Iron, Plan.NormalBusinessHours, Plan.DirtDetergent];
        // The 100 cents already held count towards the sum: the gift tops the cash up to the total
        // price of the revealed items rather than adding that total on top.
        Assert.Equal(due.Where(SaveSystem.IsRevealed).Sum(item => item.PriceCents), Cash);
        Assert.False(User.Offers(SubApp.NextDay));
        Assert.True(NotificationCenter.IsActive(NotificationCenter.Keys.ShopTutorial(TutorialId.ShopIron)));
        var guide = User.Tablet.Guide;
        Assert.Equal((true, true, false), (guide.IsIronBeatPending, guide.IsNormalBusinessHoursBeatPending, guide.IsDirtDetergentBeatPending));

        // The iron's beat opens the shop, yet the longer hours are pointed at first inside it. The
        // iron is still unbought after Back, so the same home-screen beat comes up a second time.
        Follow(TutorialId.ShopAppIron, TutorialId.ShopNormalBusinessHours);
        User.Back();
        Follow(TutorialId.ShopAppIron, TutorialId.ShopIron);
        // This beat was never followed. It counts as completed because the longer hours were
        // bought on a visit that the iron's beat began.
        Assert.True(Tutorials.IsTutorialCompleted(TutorialId.ShopAppNormalBusinessHours));
    }

    [Fact]
    public void The_longer_hours_lead_straight_on_to_the_detergent()
    {
        Evening(day: 3, cash: 0, Plan.LintRoller, Plan.Iron);
        // Both purchases happen in one visit: once the hours are bought the detergent is pointed
        // at without going home. Ending on zero cash shows that the gift covered the two exactly.
        Follow(TutorialId.ShopAppNormalBusinessHours, TutorialId.ShopNormalBusinessHours, TutorialId.ShopDetergentDirt);
        User.Back();

        Assert.Equal((0, true), (Cash, User.Offers(SubApp.NextDay)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_gift_that_is_spent_on_something_else_is_not_given_again_and_the_night_still_comes(int day)
    {
        // On day 1 nothing is owned and the lint roller is the purchase due. On days 2 and 3 it is
        // owned already, which makes the iron the next one and changes the beat that opens the
        // shop.
        Evening(day, cash: 0, day == 1 ? [] : [Plan.LintRoller]);
        Follow(day == 1 ? TutorialId.ShopApp : TutorialId.ShopAppIron);
        Assert.False(User.Shop.Strip.Enabled);
        // Pressing the note's own button dismisses the beat without buying, which must also unlock
        // the strip that the beat had locked.
        User.Press(Tutorials.TutorialInstance.Button);
        Assert.True(User.Shop.Strip.Enabled, "The strip stayed locked after its tutorial was dismissed.");

        // Cash above zero proves that a gift arrived; without that check the test could pass with
        // nothing given at all.
        Assert.True(Cash > 0 && Run.Find<HUDManager>().TrySpendCents(Cash));
        User.Back();
        // Another visit to the shop is the chance for a second gift, and the zero balance
        // afterwards shows that none came.
        User.Open(SubApp.Shop);
        User.Back();
        Assert.Equal(0, Cash);
        User.Open(SubApp.NextDay);
        Assert.Equal(day + 1, SaveSystem.CurrentDayNumber);
    }

    // No gift was needed when the shop opened, so none has been given; it comes when the money has gone elsewhere.
    [Fact]
    public void Money_spent_elsewhere_before_the_lint_roller_still_leaves_the_way_to_the_second_day()
    {
        // The price plus 100 cents covers the lint roller from the start, and that is what keeps
        // the gift back on the first visit.
        Evening(day: 1, cash: Plan.LintRoller.PriceCents + 100);
        Follow(TutorialId.ShopApp);
        User.Press(Tutorials.TutorialInstance.Button);
        Assert.True(Run.Find<HUDManager>().TrySpendCents(Cash));
        User.Back();

        new ShopPlayer(Run).PlayUntilDay(2);
        Assert.True(SaveSystem.IsOwned(Plan.LintRoller));
    }

    [Fact]
    public void With_tutorials_off_nothing_is_locked_or_held_up()
    {
        Evening(day: 2, cash: 100_000, Plan.LintRoller);
        // Set only after Evening, when the iron's beat is already up. Follow can therefore still
        // use that beat to enter the shop, where no further one may start.
        SaveSystem.Data.DisableTutorials = true;
        Follow(TutorialId.ShopAppIron);
        Assert.Equal((Plan.Iron, true, false), (User.Shop.Entries[0].Item, User.Shop.Strip.Enabled, Tutorials.IsTutorialActive));

        User.Back();
        // The iron is still unowned here, and with tutorials on that would keep the next day from
        // being offered.
        Assert.True(User.Offers(SubApp.NextDay));
    }

    /// <summary>
    /// The chapter number is both how many chapters are completed and the index of the active one.
    /// Grass alone is tried with its order unseen, and then nothing is pointed at.
    /// </summary>
    [Theory]
    [InlineData(0, true, null)]
    [InlineData(1, false, null)]
    [InlineData(1, true, TutorialId.ShopDetergentGrass)]
    [InlineData(2, true, TutorialId.ShopDetergentGrease)]
    [InlineData(3, true, TutorialId.ShopDetergentBlood)]
    public void Each_detergent_is_pointed_at_when_its_stain_comes_to_town(int chapter, bool hasSeenGrass, TutorialId? expected)
    {
        Morning(9, 100_000, () =>
        {
            var detergents = new[] { Plan.GrassDetergent, Plan.GreaseDetergent, Plan.BloodDetergent };
            // The detergents of earlier chapters are owned: chapter 3 takes two, grass and grease,
            // leaving blood as the next. Chapter 0 asks Take for -1, which yields none.
            Own([Plan.LintRoller, Plan.Iron, Plan.NormalBusinessHours, Plan.DirtDetergent, .. detergents.Take(chapter - 1)]);
            // All three are revealed in each case, so being revealed cannot be what tells the
            // cases apart.
            Array.ForEach(detergents, item => SaveSystem.MarkRevealed(item));
            SaveSystem.Data.HasSeenGrassStainOrder = hasSeenGrass;

            // Each detergent reaches the shop with the chapter whose stains need it.
            foreach (var done in Content.Chapters.Items.Take(chapter))
                SaveSystem.CheatCompleteChapter(done);
        });
        SaveSystem.SetActiveChapter(Content.Chapters.Items[chapter]);
        User.PickUp();
        User.Open(SubApp.Shop);

        Assert.Equal(expected, Tutorials.CurrentTutorialId);
        Assert.True(Tutorials.IsTutorialCompleted(TutorialId.ShopAppIron), "The iron was owned before anyone pointed at it.");
    }

    [Fact]
    public void Whoever_owns_a_tools_automation_is_not_taught_to_work_that_tool_by_hand()
    {
        string[] automated = ["AutoLintRoller", "AutoIron", "AutoRuler"];
        Morning(9, 0, () =>
        {
            Own([Plan.LintRoller, Plan.Iron, .. automated.Select(Content.Get<ShopItemSO>)]);
            SaveSystem.MarkTutorialCompleted(TutorialId.AutomationApp);
        });
        User.PickUp();
        User.Open(SubApp.Shop);

        TutorialId[] lessons = [TutorialId.LintRollerPickupBeginner, TutorialId.LintRollerUsageBeginner, TutorialId.IronPickupBeginner,
            TutorialId.IronUsageBeginner, TutorialId.RulerPickupBeginner, TutorialId.RulerUsageBeginner];
        Assert.All(lessons, lesson => Assert.True(Tutorials.IsTutorialCompleted(lesson), $"{lesson} is still to be taught."));
    }

    [Fact]
    public void The_first_decoration_leads_to_its_tab()
    {
        Morning(1, 0, () =>
        {
            Own(Plan.LintRoller);
            SaveSystem.MarkRevealed(Content.Shop.GetByTab(ShopTab.Cosmetics)[0]);
        });
        User.PickUp();
        Follow(TutorialId.ShopAppCosmetics, TutorialId.ShopCosmeticsTab);
        // Follow's last click has already opened the cosmetics tab, so going to another tab must
        // not start the lesson again.
        User.Choose(ShopTab.Upgrades);

        Assert.False(Tutorials.IsTutorialActive);
    }

    /// <summary>On the home screen after the recap, for a player who has been taught all but the purchases to come.</summary>
    private void Evening(int day, int cash, params ShopItemSO[] owned)
    {
        Morning(day, cash, () =>
        {
            Own(owned);
            // The cosmetics beats are marked as known because the stock decides whether they come
            // up, and they would get in among the beats a test expects.
            TutorialId[] known = [TutorialId.TabletBack, TutorialId.ShopAppCosmetics, TutorialId.ShopCosmeticsTab];
            // On day 1 the shop and next-day beats stay untaught, as the first evening is where
            // they are met.
            Array.ForEach(day == 1 ? known : [.. known, TutorialId.ShopApp, TutorialId.NextDay], SaveSystem.MarkTutorialCompleted);
        });
        EndDay();
        User.Back();
    }

    private void Follow(params TutorialId[] beats)
    {
        foreach (var beat in beats)
        {
            // A few frames let the beat that follows the last click be put up before it is read.
            Run.Step(5);
            Assert.Equal(beat, Tutorials.CurrentTutorialId);
            var note = Tutorials.TutorialInstance.ScreenBounds;
            Assert.False(note.Overlaps(Tutorials.FocusBox.ScreenBounds), $"{beat} covers its button.");
            Assert.False(note.Overlaps(Display.ScreenBounds), $"{beat} covers some of what the tablet shows.");
            // The click goes to the centre of the focus box, not to a button looked up by name, so
            // a box in the wrong place fails at the next beat.
            Run.Click(Tutorials.FocusBox.ScreenBounds.Center);
            Run.RunFor(0.5f);
        }
    }

    // Which of these come up depends on what the first evening's stock happens to be.
    private void FollowIntroductions()
    {
        // Returning quietly when no such beat is up lets the caller hold for either kind of stock.
        if (Tutorials.CurrentTutorialId != TutorialId.ShopAppCosmetics)
            return;

        Follow(TutorialId.ShopAppCosmetics, TutorialId.ShopCosmeticsTab);
        User.Back();
    }
}
