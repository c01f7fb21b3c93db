/*
 * Fills the save with cash and reveals the whole stock, buys at most one item on each live tab,
 * and looks for the same items after a restart. Ownership is checked twice each time, in the save
 * and on the item's card, since either could be wrong alone. _bought links the two steps, so they
 * need the same instance.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Buys the first thing within reach on every tab, the event's included, and finds each stamped owned after a restart.</summary>
public sealed class ShopWalk : AppWalk
{
    private readonly List<ShopItemSO> _bought = [];

    public override SubApp App => SubApp.Shop;

    // Everything is put on the shelves, as many evenings' reveals would.
    public override void Prepare()
    {
        // The amount is in cents: 500_00 is 50,000 cents, or 500.00.
        SaveSystem.Data.CashCents = 500_00;
        foreach (var item in GameContent.Shipped.Shop.Items)
            SaveSystem.MarkRevealed(item, save: false);
    }

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        // LiveTabs returns a finished list, so choosing tabs and buying inside the loop cannot
        // disturb the enumeration.
        foreach (var tab in LiveTabs(user))
        {
            user.Choose(tab);
            // The pattern passes over cards without a purchase button as well as those whose
            // button cannot be pressed.
            var entry = user.Shop.Entries.FirstOrDefault(card => card.PurchaseButton is { Interactable: true });
            if (entry is null)
            {
                yield return $"{tab}: nothing within reach";
                continue;
            }

            user.Buy(entry.Item);
            if (!SaveSystem.IsOwned(entry.Item) || entry.Frame?.FrameType != ShopContentEntry.State.Owned)
                throw Broken($"Pressing the price of {entry.Item.DisplayName} on {tab} did not buy it");

            _bought.Add(entry.Item);
            yield return $"{tab}: bought {entry.Item.DisplayName}";
        }

        // One empty tab is only reported, but with none bought at all the restart check would loop
        // over nothing and pass without proving anything.
        if (_bought.Count == 0)
            throw Broken("Nothing in the shop could be bought");
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        user.PickUp();
        user.Open(App);
        foreach (var item in _bought)
        {
            user.Choose(item.Tab);
            // A missing card or frame gives null, which differs from Owned and so throws as well.
            if (!SaveSystem.IsOwned(item) || user.Shop.EntryFor(item)?.Frame?.FrameType != ShopContentEntry.State.Owned)
                throw Broken($"{item.DisplayName} is not owned, or its card is not stamped so, after the restart");

            yield return $"{item.DisplayName} is owned and stamped so on {item.Tab}";
        }
    }

    private static List<ShopTab> LiveTabs(TabletUser user) => [.. user.Shop.Tabs.Where(tab => tab.Value.IsLive).Select(tab => tab.Key)];
}
