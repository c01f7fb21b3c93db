/*
 * Brings up tutorials and hints and snaps them, usually under the name of the tutorial showing at
 * that moment. FirstWeek plays the game from its launch and snaps as tutorials are reported; the
 * others set up one moment directly. Station stops build what they need on a bare StationRun and
 * move garments with a Hand, while tablet stops use TabletInTheMorning, which returns with the
 * tablet still down. After an action a stop runs a few frames or seconds, so that the tutorial has
 * changed before its id is read.
 */
using static Sudsbury.Game.Guidance.TutorialManager;
using static Sudsbury.Game.Screens.TabletPopup;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Workshop.Tour;

/// <summary>Every tutorial as a newcomer meets it, and the ones that only a particular moment brings.</summary>
internal sealed class GuidanceStops : TourArea
{
    public void FirstWeek()
    {
        using var run = GameRun.Launch();
        var player = new GuidedPlayer(run);
        // Has to be attached before play starts, or the first tutorials would go by unsnapped.
        player.TutorialSeen += id => Snap(Kebab(id));
        player.PlayUntilDay(4);
    }

    /// <summary>A clean load that only wants drying, picked up and on its way.</summary>
    public void WetLoad()
    {
        using var run = new StationRun();
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        // No soil but a wetness of 0.8, so the load has nothing to wash out and just needs drying.
        run.Begin(Soiled(Shirt, 0) with { OverrideWetness = 0.8f }, Soiled(Towel, 0) with { OverrideWetness = 0.8f });
        run.RunFor(1);
        Snap(Kebab(tutorials.CurrentTutorialId));

        new Hand(run).PickUp(run.Station.InBasketZone.Items[0]);
        run.RunFor(1);
        Snap(Kebab(tutorials.CurrentTutorialId));
    }

    /// <summary>Each table as it first refuses a garment, at the two sizes that can still grow.</summary>
    public void TableFull()
    {
        // Each case pairs what is owned with the table to fill: the first tool alone gives the
        // smallest table, the upgrade beside it the next size.
        foreach (var (owned, table) in new (string[], Func<MinigameManager, PlacementZone>)[]
        {
            (["LintRoller"], station => station.DetailingTableZone),
            (["LintRoller", "DetailingTable2"], station => station.DetailingTableZone),
            (["Iron"], station => station.FoldingTableZone),
            (["Iron", "FoldingTable2"], station => station.FoldingTableZone),
        })
        {
            using var run = PastTheFirstWash(owned, out var tutorials);
            var hand = new Hand(run);
            var zone = table(run.Station);
            var garments = run.Begin(Soiled(Shirt), Soiled(Towel), Soiled(Jeans), Soiled(Hoodie), Soiled(Apron), Soiled(Suit));
            // Garments are carried one by one until the table refuses one. TakeWhile is lazy, so
            // the loop's step runs between carries and nothing is tried after the refusal. Six
            // garments must be more than the table holds, or nothing is refused.
            foreach (var garment in garments.TakeWhile(garment => hand.TryCarry(garment, zone)))
                run.Step();

            run.Step(2);
            Snap(Kebab(tutorials.CurrentTutorialId));
        }
    }

    /// <summary>Each of the two tools as a beginner is told to take it, and then where to use it.</summary>
    public void DetergentAndRuler()
    {
        using var run = PastTheFirstWash(["DetergentDirt", "Ruler"], out var tutorials);
        // The dirty shirt calls for detergent at the washer, while the clean towel can go straight
        // to folding.
        var garments = run.Begin(Soiled(Shirt, 0.8f), Soiled(Towel, 0));
        var hand = new Hand(run);
        hand.Carry(garments[0], run.Station.WasherZone);
        run.Step(2);
        Snap(Kebab(tutorials.CurrentTutorialId));

        var detergent = hand.Take(ToolType.DetergentDirt, garments[0].Transform);
        run.RunFor(1);
        Snap(Kebab(tutorials.CurrentTutorialId));

        // Puts the detergent lesson out of the way by hand, so that the folding table can bring up
        // the ruler's.
        hand.PutBack(detergent);
        tutorials.MarkTutorialCompleted(TutorialId.DetergentDirtPickupBeginner);
        tutorials.MarkTutorialCompleted(TutorialId.DetergentDirtUsageBeginner);
        tutorials.TryHideTutorial();
        hand.Carry(garments[1], run.Station.FoldingTableZone);
        run.Step(2);
        Snap(Kebab(tutorials.CurrentTutorialId));

        hand.Take(ToolType.Ruler, garments[1].Transform);
        run.RunFor(1);
        Snap(Kebab(tutorials.CurrentTutorialId));
    }

    public void IdleHandsAndMagnifier()
    {
        using var run = new StationRun();
        OverlayBuilder.BuildTooltip();
        NudgeBuilder.Build(null, run.Station);
        var magnifier = ExamineBuilder.Build(null, GameContent.Shipped.Shop);
        var garments = run.Begin(Soiled(Shirt, 0.5f), Soiled(Towel, 0.3f));
        // Nothing is touched for these 7.5 seconds, and the idle hint comes from that.
        run.RunFor(7.5f);
        Snap("moving");

        var hand = new Hand(run);
        hand.Carry(garments[0], run.Station.WasherZone);
        run.RunFor(7);
        Snap("tapping");

        hand.Tap(magnifier.HolderRect.ScreenBounds.Center);
        hand.Tap(garments[1].Transform);
        run.RunFor(0.5f);
        Snap("magnifier");
    }

    /// <summary>The shop pointing at each stain's detergent once the stain has come to town.</summary>
    public void StainDetergents()
    {
        var plan = GameContent.Shipped.GuidedPurchases;
        ShopItemSO[] detergents = [plan.GrassDetergent, plan.GreaseDetergent, plan.BloodDetergent];
        foreach (var chapter in new[] { 0, 2, 3 })
        {
            using var run = TabletInTheMorning(() =>
            {
                // Owns the detergents before the one wanted: chapter 0 gives Take(-1), which is
                // empty, so grass is next; chapter 2 gives grass, leaving grease; chapter 3 gives
                // grass and grease, leaving blood.
                ShopItemSO[] owned = [plan.LintRoller, plan.Iron, plan.NormalBusinessHours, plan.DirtDetergent, .. detergents.Take(chapter - 1)];
                Array.ForEach(owned, SaveSystem.MarkOwned);
                foreach (var item in detergents)
                    SaveSystem.MarkRevealed(item);

                SaveSystem.Data.HasSeenGrassStainOrder = true;
            }, out var user);
            // Set after the shop has opened and before the tablet is picked up, so that the shop
            // app opens in this chapter.
            SaveSystem.SetActiveChapter(GameContent.Shipped.Chapters.Items[chapter]);
            user.PickUp();
            user.Open(SubApp.Shop);
            run.RunFor(1);
            Snap(Kebab(run.Find<TutorialManager>().CurrentTutorialId));
        }
    }

    /// <summary>The first decoration for sale, pointed out on the home screen and then in the shop.</summary>
    public void FirstDecoration()
    {
        using var run = TabletInTheMorning(() =>
        {
            Buy("LintRoller");
            SaveSystem.MarkRevealed(GameContent.Shipped.Shop.GetByTab(ShopTab.Cosmetics)[0]);
        }, out var user);
        var tutorials = run.Find<TutorialManager>();
        user.PickUp();
        for (var step = 0; step < 2; step++)
        {
            run.RunFor(1);
            // With no tutorial showing there is nothing to point at or click, so the stop ends
            // with the snaps it has.
            if (!tutorials.IsTutorialActive)
                return;

            Snap(Kebab(tutorials.CurrentTutorialId));
            run.Click(tutorials.FocusBox.ScreenBounds.Center);
        }
    }

    /// <summary>A shop day in the first chapter, before the first customer, whatever the calendar says.</summary>
    private static GameRun TabletInTheMorning(Action prepareSave, out TabletUser user)
    {
        var run = GameRun.OpenShop(() =>
        {
            // Otherwise the season would depend on the date the tour is run.
            foreach (var season in GameContent.Shipped.SeasonalEvents.Items)
                SeasonalEventCheatOverrides.Modes[season.StableId] = SeasonalEventCheatOverrides.Mode.ForceInactive;

            (SaveSystem.Data.CurrentDay, SaveSystem.Data.CashCents) = (9, 100_000);
            SaveSystem.MarkCinematicSeen(GameContent.Shipped.Chapters.Items[0].IntroCinematic!);
            prepareSave();
        });
        user = new TabletUser(new Hand(run));
        return run;
    }

    /// <summary>The station for a player who has already been walked to the washer once.</summary>
    private static StationRun PastTheFirstWash(IEnumerable<string> owned, out TutorialManager tutorials)
    {
        var run = new StationRun(owned);
        tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        tutorials.MarkTutorialCompleted(TutorialId.BasketToWasherPickup);
        tutorials.MarkTutorialCompleted(TutorialId.BasketToWasherPlace);
        return run;
    }

    /// <summary>
    /// BasketToWasherPlace becomes basket-to-washer-place, and a null id becomes none.
    /// </summary>
    private static string Kebab(TutorialId? id) =>
        System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(id?.ToString() ?? "none");
}
