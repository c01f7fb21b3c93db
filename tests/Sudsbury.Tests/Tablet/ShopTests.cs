/*
 * Checks the shop from its cards to its payments: what a tab lists and in which order, what a
 * purchase costs and in which currency, and what is logged or remembered. Most tests go through
 * OpenShop, which prepares a save and opens the app by pointer; a few call ShopStock,
 * ShopContentFrame or ShopCardRule directly. Reveal puts items up for sale, and may be used before
 * the shop opens or while it is showing.
 */
using static Sudsbury.Game.Screens.ShopContentEntry;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class ShopTests : TabletFixture
{
    private ShopPopup Shop => User.Shop;

    [Fact]
    public void A_purchase_is_charged_once_and_puts_what_is_left_out_of_reach()
    {
        // One cent over the iron's price, so a single purchase leaves 1 cent and the detergent
        // must go out of reach.
        OpenShop(Plan.Iron.PriceCents + 1, () => Reveal(Plan.Iron, Plan.DirtDetergent));
        var order = Shop.Entries.Select(entry => entry.Item).ToList();
        // The place is noted before buying, so the second click hits the same spot whatever the
        // card has become by then.
        var price = Shop.EntryFor(Plan.Iron)!.PurchaseButton!.ScreenCenter;
        var other = Shop.EntryFor(Plan.DirtDetergent)!.PurchaseButton!;
        Assert.True(other.IsUsable);

        Run.Click(price);
        Run.Click(price);
        Run.RunFor(0.5f);
        Run.Click(other.ScreenCenter);

        Assert.Equal((1, true, false), (Cash, SaveSystem.IsOwned(Plan.Iron), SaveSystem.IsOwned(Plan.DirtDetergent)));
        Assert.Equal("Owned", Shop.EntryFor(Plan.Iron)!.Frame!.ButtonText.Text);
        Assert.False(other.IsUsable);
        // The iron is owned now, but its card keeps its place while the tab stays open.
        Assert.Equal(order, Shop.Entries.Select(entry => entry.Item));
    }

    [Fact]
    public void Without_a_hud_a_purchase_is_paid_from_the_saved_cash_or_refused()
    {
        using var run = new HeadlessRun();
        var iron = new ShopItemSO { Name = "Iron", DisplayName = "Iron", PriceCents = 500 };
        // One cent short of the price of 500 is refused outright; with 600 the same purchase
        // leaves 100.
        SaveSystem.Data.CashCents = 499;
        Assert.Equal((false, false, false), (ShopStock.CanAfford(iron), ShopStock.TryBuy(iron), SaveSystem.IsOwned(iron)));

        SaveSystem.Data.CashCents = 600;
        Assert.Equal((true, true), (ShopStock.CanAfford(iron), ShopStock.TryBuy(iron)));
        Assert.Equal((100, true), (Cash, SaveSystem.IsOwned(iron)));
    }

    [Fact]
    public void A_tab_shows_what_is_for_sale_then_the_next_few_in_disguise_then_what_is_owned()
    {
        var coming = Content.UnlockOrder.OptionalOrder.Where(item => item.Tab == ShopTab.Upgrades).ToList();
        var lookahead = Content.UnlockOrder.LookaheadPerTab;
        OpenShop(0, () => Reveal(Plan.Iron));

        State[] states = [State.Purchasable, .. Enumerable.Repeat(State.Locked, lookahead), State.Owned];
        Assert.Equal(states, Shop.Entries.Select(entry => entry.Frame!.FrameType));
        // Compared as sets, so the order among the disguised cards is left open. The first and
        // last entries are dropped because they are the one for sale and the one owned.
        Assert.Equal(coming.Take(lookahead).ToHashSet(), Shop.Entries.Skip(1).SkipLast(1).Select(entry => entry.Item).ToHashSet());
        Assert.Equal(coming[0].LockedDisplayName, Shop.EntryFor(coming[0])!.Frame!.NameTextLabel.Text);

        Reveal(coming[0]);
        Assert.Equal(coming[0].DisplayName, Shop.EntryFor(coming[0])!.Frame!.NameTextLabel.Text);
        // Revealing the first item moves the window on by one, so the item just past its old end
        // now appears in disguise.
        Assert.Equal(State.Locked, Shop.EntryFor(coming[lookahead])!.Frame!.FrameType);
    }

    [Fact]
    public void Each_card_is_logged_as_its_tab_is_filled_and_not_at_every_save()
    {
        OpenShop(0, () => Reveal(Plan.Iron));
        // Must match the logged line character for character, so a change to that log format has
        // to be made here too.
        var iron = $"[ShopContentEntry] Configure '{Plan.Iron.DisplayName}' state=Purchasable price={Plan.Iron.PriceCents}c "
            + $"itemIcon={Plan.Iron.Icon?.Name ?? "<null>"} visible=True frames=[Purchasable:on]";
        int Logged() => Run.Log.Lines.Count(line => line.Level == LogLevel.Info && line.Message == iron);
        Assert.Equal(1, Logged());

        SaveSystem.Save();
        Run.RunFor(0.1f);
        Assert.Equal(1, Logged());

        User.Choose(ShopTab.Repairs);
        User.Choose(ShopTab.Upgrades);
        // Coming back to the tab fills it again and logs the card a second time, which the save
        // above must not do.
        Assert.Equal(2, Logged());
        Assert.Contains(Run.Log.Lines, line => line.Message.StartsWith("[ShopContentEntry] Configure '") && line.Message.Contains(" state=Locked ")
            && line.Message.EndsWith(" frames=[Locked:on]"));
    }

    [Fact]
    public void A_locked_card_gives_the_first_reason_that_still_stands()
    {
        UntaughtMorning(0);
        static string ReasonFor(params int[] days) => ShopContentFrame.LockedDescriptionFor(
            new ShopItemSO { Prerequisites = [.. days.Select(day => new MinDayPrerequisite { MinDay = day })] });

        // On day 1 the first prerequisite is already met, so the reason comes from day 5, and day
        // 9 is not mentioned. With none left standing the card falls back to question marks.
        Assert.Equal("Needs day >= 5 (current 1).", ReasonFor(1, 5, 9));
        Assert.Equal("????", ReasonFor(1));
    }

    [Fact]
    public void Each_tab_keeps_its_place_and_a_drag_from_a_price_buys_nothing()
    {
        OpenShop(1_000_000, () => Reveal([.. Content.Shop.Items]), PointerKind.Touch);
        var price = Shop.Entries[3].PurchaseButton!.ScreenCenter;
        // The press starts on a buy button but moves 900 to the left, so it has to count as a
        // scroll and not as a purchase.
        Run.Drag(price, price - new Vector2(900, 0), PointerKind.Touch);
        // The strip may glide on after the drag, so its place is read only once it has had time to
        // settle.
        Run.RunFor(2);
        var place = Shop.Strip.Position;
        Assert.Equal((1_000_000, true), (Cash, place > 0));

        User.Choose(ShopTab.Cosmetics);
        Assert.Equal(0, Shop.Strip.Position, 1e-3f);
        User.Back();
        User.Open(SubApp.Shop);
        // Reopening returns to the upgrades tab even though cosmetics was the last one shown, and
        // at the place where it was left.
        Assert.Equal(ShopTab.Upgrades, Shop.ActiveTab);
        Assert.Equal(place, Shop.Strip.Position, 1e-3f);

        var last = Shop.Entries.Last(entry => entry.PurchaseButton is not null).Item;
        User.Buy(last);
        Assert.True(SaveSystem.IsOwned(last));
    }

    [Fact]
    public void An_event_has_a_tab_while_it_is_on_and_takes_its_own_currency()
    {
        var shells = new SeasonalCurrencySO { Name = "Shells", DisplayName = "Shells" };
        // Given a price in cents as well, to show that an event item ignores it: the button asks
        // for 3 Shells and the cash stays at 500.
        var ring = new ShopItemSO { Name = "Ring", Tab = ShopTab.Event, EventCurrency = shells, EventPrice = 3, PriceCents = 100 };
        var week = new SeasonalEventSO { Name = "Week", DisplayName = "Seaside Week", StartMonth = 1, Currency = shells, ShopItems = [ring] };
        OpenShop(500);
        Assert.False(Shop.Tabs[ShopTab.Event].IsLive);

        User.Back();
        // Swapped in while the shop is closed, so the event's tab appears at the next opening.
        SeasonalEventService.Catalog = new SeasonalEventsCatalog { Items = [week] };
        User.Open(SubApp.Shop);
        User.Choose(ShopTab.Event);
        var button = Shop.EntryFor(ring)!.PurchaseButton!;
        Assert.Equal(("Seaside Week", "3 Shells", false), (Shop.Tabs[ShopTab.Event].Button.Label!.Text, button.Label!.Text, button.IsUsable));

        // Four shells less the price of three leaves the balance of 1 checked below.
        SeasonalCurrencyWallet.Grant(shells, 4);
        User.Buy(ring);
        Assert.Equal((true, 1, 500), (SaveSystem.IsOwned(ring), SeasonalCurrencyWallet.GetBalance(shells), Cash));
    }

    [Fact]
    public void The_content_check_finds_each_text_that_would_spill_off_its_card()
    {
        var tooLong = string.Join(' ', Enumerable.Repeat("rather long", 12));
        var item = new ShopItemSO
        {
            DisplayName = tooLong,
            DisplayDescription = tooLong,
            Prerequisites = [new CounterMetPrerequisite { CounterKey = tooLong }, new MinDayPrerequisite { MinDay = 30 }],
        };

        // Each fault is cut at its first quotation mark to leave only its opening words. The short
        // day reason fits its card, so there are three faults and not four.
        Assert.Equal(["The name ", "The description ", "The lock reason "], ShopCardRule.FaultsOf(item).Select(fault => fault.Split('"')[0]));
    }

    /// <summary>
    /// Skips the save for each item, so revealing the whole catalogue does not write it over and
    /// over.
    /// </summary>
    private static void Reveal(params ShopItemSO[] items) => Array.ForEach(items, item => SaveSystem.MarkRevealed(item, save: false));

    private void OpenShop(int cash, Action? prepareSave = null, PointerKind pointer = PointerKind.Mouse)
    {
        UntaughtMorning(cash, prepareSave, pointer);
        User.PickUp();
        User.Open(SubApp.Shop);
    }
}
