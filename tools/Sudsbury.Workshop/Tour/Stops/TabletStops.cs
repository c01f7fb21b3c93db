/*
 * Takes the tablet through an evening: home, credits, the shop sparsely and fully stocked, the
 * guided first evening, and short and long recaps. Evening sets up most stops in a fixed order:
 * save first, then the day's earnings, then the end of the day, which opens the recap. It returns
 * while the recap is still fresh, so a caller either waits for it to finish or goes back out of
 * it. FirstEvening starts from an unprepared shop instead, because the others turn the tutorials
 * off.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

internal sealed class TabletStops : TourArea
{
    private static GameContent Content => GameContent.Shipped;

    public void Home()
    {
        using var run = Evening(out var user);
        // The first step back goes from the recap to the home page, the second puts the tablet on
        // the counter.
        user.Back();
        Snap();
        user.Back();
        Snap("on-the-counter");
        user.PickUp();
        user.Open(SubApp.Credits);
        Snap("credits");
    }

    /// <summary>Each tab has something within reach, something too dear, something to come and something owned.</summary>
    public void Shop()
    {
        using var run = Evening(out var user, () =>
        {
            // Works along each tab from cheapest to dearest. With five items the first is owned,
            // the second and fifth are revealed, and the third and fourth are left as they were.
            foreach (var shelf in Content.Shop.Items.GroupBy(item => item.Tab).Select(tab => tab.OrderBy(item => item.PriceCents).ToList()))
            {
                SaveSystem.MarkOwned(shelf[0]);
                foreach (var item in shelf.Skip(1).Take(1).Append(shelf[^1]))
                    SaveSystem.MarkRevealed(item);
            }

            foreach (var season in Content.SeasonalEvents.Items.TakeLast(1))
                SeasonalEventCheatOverrides.Modes[season.StableId] = SeasonalEventCheatOverrides.Mode.ForceActive;
        });
        // Grants just the price of the cheapest event item, so that one comes within reach and
        // dearer ones do not. Nothing is granted if no active event has a currency.
        if (SeasonalEventService.FirstActiveShopEvent() is { Currency: { } currency } fair)
            SeasonalCurrencyWallet.Grant(currency, fair.ShopItems.Min(item => item.EventPrice));

        user.Back();
        user.Open(SubApp.Shop);
        foreach (var tab in user.Shop.Tabs.Where(tab => tab.Value.IsLive).Select(tab => tab.Key))
        {
            user.Choose(tab);
            Snap(tab.ToString().ToLowerInvariant());
        }

        user.Choose(ShopTab.Upgrades);
        // Buys the first entry whose button can be reached; three frames later the purchase has
        // barely begun to show.
        run.Click(user.Shop.Entries.First(entry => entry.PurchaseButton is { IsReachable: true }).PurchaseButton!.ScreenCenter);
        run.Step(3);
        Snap("just-bought");
        user.DragStrip(-1500);
        Snap("far-end");
    }

    public void FullShop()
    {
        using var run = Evening(out var user, () =>
        {
            foreach (var item in Content.Shop.Items)
                SaveSystem.MarkRevealed(item, save: false);
        });
        user.Back();
        user.Open(SubApp.Shop);
        user.DragStrip(-1500);
        Snap("upgrades");
        user.Choose(ShopTab.Cosmetics);
        Snap("cosmetics");
    }

    /// <summary>Presses whatever is pointed at, from the first recap until bedtime.</summary>
    public void FirstEvening()
    {
        using var run = GameRun.OpenShop();
        run.Find<Scheduler>().CheatEndDay();
        var user = new TabletUser(new Hand(run));
        var tutorials = run.Find<TutorialManager>();
        user.WaitForRecap();
        // Stops when the tablet is closed, or after 12 steps so that a tutorial that never moves
        // on cannot hold the tour up.
        for (var step = 1; TabletUser.IsOpen && step <= 12; step++)
        {
            run.RunFor(1.2f);
            Snap($"{step}-{tutorials.CurrentTutorialId?.ToString().ToLowerInvariant() ?? "unguided"}");
            // With a tutorial active the click lands in the middle of its highlighted box;
            // otherwise it goes to the back button, which leads out of the tablet and so ends the
            // loop.
            run.Click(tutorials.IsTutorialActive ? tutorials.FocusBox.ScreenBounds.Center : user.Tablet.BackButton.ScreenCenter);
        }
    }

    public void ShortRecap()
    {
        using var run = Evening(out var user, earn: hud => hud.AddMinigameRevenue(850));
        user.WaitForRecap();
        run.RunFor(0.8f);
        Snap();
    }

    public void LongRecap()
    {
        using var run = Evening(out var user, earn: hud =>
        {
            hud.AddMinigameRevenue(14_250);
            hud.AddMinigameTips(2_135);
            // Mixes gains and losses and repeats one label, giving the receipt lines of different
            // kinds: 575 in bonuses less 520 in penalties comes to 55.
            hud.AddMinigameAdjustments(
            [
                new("", 150, "Pressed"), new("", 150, "Pressed"), new("", 75, "LintFree"), new("", 200, "Folded"),
                new("", -400, "DryCleanOnly"), new("", -120, "Faded"),
            ]);
            hud.AddStickerPeel(25);
            hud.AddToolUsageCost(150);
            hud.AddPocketCash(320);
        });
        // Evening has already run 0.3 seconds, so this snap falls 1.5 seconds after the day ended,
        // before the wait for the recap to finish.
        run.RunFor(1.2f);
        Snap("printing");
        user.WaitForRecap();
        run.RunFor(4);
        Snap();
    }

    /// <summary>The end of a day a week or so in, with the recap just opened.</summary>
    private static GameRun Evening(out TabletUser user, Action? prepareSave = null, Action<HUDManager>? earn = null)
    {
        var run = GameRun.OpenShop(() =>
        {
            (SaveSystem.Data.CurrentDay, SaveSystem.Data.CashCents, SaveSystem.Data.DisableTutorials) = (8, 2_875, true);
            SaveSystem.MarkOwned(Content.Get<ShopItemSO>("LintRoller"));
            prepareSave?.Invoke();
        });
        // Earnings must be in before the day is ended on the next line, as the recap is made from
        // that day's takings.
        earn?.Invoke(run.Find<HUDManager>());
        run.Find<Scheduler>().CheatEndDay();
        run.RunFor(0.3f);
        user = new TabletUser(new Hand(run));
        return run;
    }
}
