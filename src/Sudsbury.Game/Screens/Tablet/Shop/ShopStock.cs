using static Sudsbury.Game.Screens.ShopContentEntry;

namespace Sudsbury.Game.Screens;

/// <summary>What the shop has on show, and the paying for it.</summary>
public sealed class ShopStock(ShopCatalog catalog)
{
    public bool HasUnlockedCosmetic => catalog.GetByTab(ShopTab.Cosmetics).Exists(SaveSystem.IsRevealed);

    public static State ResolveState(ShopItemSO item) =>
        SaveSystem.IsOwned(item) ? State.Owned
        : item.IsEventItem || SaveSystem.IsRevealed(item) ? State.Purchasable
        : State.Locked;

    // The HUD shows the save's own cash, so with or without one that is what pays.
    public static bool CanAfford(ShopItemSO item) => item.IsEventItem
        ? SeasonalCurrencyWallet.GetBalance(item.EventCurrency) >= item.EventPrice
        : item.PriceCents <= 0 || SaveSystem.Data.CashCents >= item.PriceCents;

    public static bool TryBuy(ShopItemSO item)
    {
        using var oneWrite = SaveSystem.Batch();
        if (item.IsEventItem && !SeasonalCurrencyWallet.TrySpend(item.EventCurrency, item.EventPrice))
        {
            Log.Warning($"[Shop] Purchase rejected — insufficient {item.EventCurrency.DisplayName} "
                + $"for {item.DisplayName} ({item.EventPrice}).");
            return false;
        }

        if (!item.IsEventItem && !TrySpendCents(item.PriceCents))
        {
            Log.Warning($"[Shop] Purchase rejected — insufficient funds for {item.DisplayName} ({item.PriceCents}c).");
            return false;
        }

        SaveSystem.MarkOwned(item);
        return true;
    }

    // Without a HUD the price comes off the save's cash, as a dialogue answer's cost does; nothing is given away.
    private static bool TrySpendCents(int cents)
    {
        if (HUDManager.Current is { } hud)
            return hud.TrySpendCents(cents);

        if (cents <= 0)
            return true;

        if (cents > SaveSystem.Data.CashCents)
            return false;

        SaveSystem.Data.CashCents -= cents;
        SaveSystem.Save();
        return true;
    }

    /// <summary>A tab's cards from left to right: what is for sale, what is coming, and what is owned.</summary>
    /// <param name="isUrged">Picks out the items that go ahead of the others for sale.</param>
    public IEnumerable<ShopItemSO> OnShow(ShopTab tab, Func<ShopItemSO, bool> isUrged) => Gather(tab)
        .OrderBy(ResolveState)
        .ThenByDescending(isUrged)
        .ThenBy(item => item.SortOrder)
        .ThenBy(item => item.DisplayName, StringComparer.OrdinalIgnoreCase);

    private static HashSet<ShopItemSO> BuildTeaserSet(ShopTab tab) => UnlockRevealService.Order is { } order
        ? [.. order.OptionalOrder.Where(item => item.Tab == tab && !SaveSystem.IsRevealed(item)).Take(order.LookaheadPerTab)]
        : [];

    private IEnumerable<ShopItemSO> Gather(ShopTab tab)
    {
        if (tab == ShopTab.Event)
            return SeasonalEventService.CollectActiveShopItems();

        var teasers = BuildTeaserSet(tab);
        return catalog.GetByTab(tab).Where(item => SaveSystem.IsRevealed(item) || teasers.Contains(item));
    }
}
