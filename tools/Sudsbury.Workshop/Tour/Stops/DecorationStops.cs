/*
 * Shows the tablet's decoration app after a first purchase and with everything owned, then the
 * shop floor dressed from it. Both stops go through Morning, which prepares the save, opens the
 * shop, makes a late purchase if one is given, and leaves the tablet open on the app. Everything
 * then works through that one run, so each snap keeps the choices made before it.
 */
using static Sudsbury.Game.People.TrinketSlotType;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

internal sealed class DecorationStops : TourArea
{
    private static GameContent Content => GameContent.Shipped;

    /// <summary>
    /// The filter is what lets callers use ShopItem without a null check.
    /// </summary>
    private static IEnumerable<CustomizationSO> ForSale => Content.Customizations.Items.Where(option => option.ShopItem is not null);

    /// <summary>The first thing bought: every other row holds only what the shop came with.</summary>
    public void FirstPurchase()
    {
        using var run = Morning(out var user, () => SaveSystem.MarkOwned(Content.Get<ShopItemSO>("PotPlant")));
        Snap();
        user.ShowSpot(DeskTrinketA);
        Snap("counter");
    }

    /// <summary>Everything owned, the last thing just bought and still new, and the shop dressed from the app.</summary>
    public void Everything()
    {
        // Takes the last wallpaper in content order and throws if none is for sale.
        var newest = ForSale.Last(option => option.SectionType == CustomizationSectionType.Wallpaper);
        using var run = Morning(out var user, () =>
        {
            // The newest is held back here, since owning it in the save already would leave
            // nothing to buy in Morning.
            foreach (var option in ForSale.Where(option => option != newest))
                SaveSystem.MarkOwned(option.ShopItem!);
        }, newest.ShopItem);
        Snap("new-wallpaper");

        user.Decorate(newest);
        user.Decorate(Option("FloorBallroom"));
        user.Decorate(Option("DeskGrandMarble"));
        Snap("chosen");
        foreach (var (slot, trinket) in new[] { (DeskTrinketA, "PotPlant"), (DeskTrinketB, "LuckyCat"), (DeskTrinketC, "Wireless") })
        {
            user.Place(Option(trinket), slot);
            Snap($"{slot.ToString().ToLowerInvariant()}");
        }

        foreach (var (slot, trinket) in new[] { (WallTrinketA, "Sampler"), (WallTrinketB, "TowerPrint") })
        {
            user.Place(Option(trinket), slot);
            Snap($"{slot.ToString().ToLowerInvariant()}");
        }

        // Steps back through as many screens as it takes for the tablet to close, so that the
        // floor is in view.
        while (TabletUser.IsOpen)
            user.Back();

        run.RunFor(0.5f);
        Snap("shop-floor");
    }

    private static CustomizationSO Option(string name) => Content.Get<CustomizationSO>(name);

    /// <summary>Opens the decoration app on a quiet morning, after buying <paramref name="justBought"/> there and then.</summary>
    private static GameRun Morning(out TabletUser user, Action prepareSave, ShopItemSO? justBought = null)
    {
        var run = GameRun.OpenShop(() =>
        {
            (SaveSystem.Data.CurrentDay, SaveSystem.Data.DisableTutorials) = (9, true);
            SaveSystem.MarkOwned(Content.Get<ShopItemSO>("LintRoller"));
            prepareSave();
        });
        // Bought after the shop has opened, not in the prepared save, so that it still counts as
        // new.
        if (justBought is not null)
            SaveSystem.MarkOwned(justBought);

        run.RunFor(0.3f);
        user = new TabletUser(new Hand(run));
        user.PickUp();
        user.Open(SubApp.Customization);
        return run;
    }
}
