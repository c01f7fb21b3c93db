using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

public sealed partial class ShopPlayer
{
    /// <summary>Everything on sale tonight, in the order in which this player wants it.</summary>
    public static IEnumerable<ShopItemSO> ForSale => GameContent.Shipped.Shop.Items.Concat(SeasonalEventService.CollectActiveShopItems())
        .Where(item => ShopStock.ResolveState(item) == ShopContentEntry.State.Purchasable)
        .OrderBy(item => item.IsOptional)
        .ThenBy(item => item.PriceCents);

    // What the shop points at comes first, since everything else is dimmed until it is bought. While something that the
    // story needs is too dear, it saves up.
    private ShopItemSO? NextPurchase => GuidedPurchase ?? ForSale
        .Where(item => !item.IsOptional || _style.BuysExtras && (item.IsEventItem || ForSale.All(other => other.IsOptional)))
        .FirstOrDefault(ShopStock.CanAfford);

    private ShopItemSO? GuidedPurchase =>
        _tablet.Tablet.Guide.PendingBeat?.Item is { } item && ForSale.Contains(item) && ShopStock.CanAfford(item) ? item : null;

    private void SpendTheEvening()
    {
        if (!TabletUser.IsOpen)
        {
            _tablet.PickUp();
            return;
        }

        var app = _tablet.Tablet.ActiveSubApp;
        if (app == SubApp.PreviousDayResult)
            _tablet.WaitForRecap();

        _run.RunFor(_style.HasHumanPace ? 2 : 0.1f);
        if (app == SubApp.Shop && NextPurchase is { } item)
            _tablet.Buy(item);
        else if (app == SubApp.Customization && NewLook is { } look)
            DressTheShop(look);
        else if (app is not null && _tablet.InsistedOn is null && TabletUser.InsistedTarget is { } target)
            _hand.Tap(target.ScreenBounds.Center);
        else if (app is not null)
            _tablet.Back();
        else if (_tablet.InsistedOn is { } introduced and not SubApp.NextDay)
            _tablet.Open(introduced);
        else if (SaveSystem.Data.LastCompletedRecapDay < SaveSystem.CurrentDayNumber)
            _tablet.Open(SubApp.PreviousDayResult);
        else if (_tablet.Offers(SubApp.Shop) && (NextPurchase is not null || !_tablet.Offers(SubApp.NextDay)))
            _tablet.Open(SubApp.Shop);
        else if (NewLook is not null && _tablet.Offers(SubApp.Customization))
            _tablet.Open(SubApp.Customization);
        else
            GoToBed();
    }

    /// <summary>A wallpaper, floor or counter that it has bought and not yet tried; one who buys only what it must has none.</summary>
    private CustomizationSO? NewLook => GameContent.Shipped.All<CustomizationSO>().FirstOrDefault(look =>
        look is
        {
            ShopItem: not null, IsOwned: true, SectionType: CustomizationSectionType.Wallpaper or CustomizationSectionType.Floor
            or CustomizationSectionType.Desk
        }
        && !_lookedAt.Contains(look));

    private void DressTheShop(CustomizationSO look)
    {
        _tablet.Decorate(look);
        _lookedAt.Add(look);
    }

    private void GoToBed()
    {
        ClosingUp?.Invoke();
        _tablet.Open(SubApp.NextDay);
    }
}
