/*
 * Reveals shop items at a day's end, mandatory ones first and then optional ones in the configured
 * order. Configure has to supply that order beforehand, because without it the pass only saves.
 * Reveals are marked unsaved, and one save at the end writes them together with the badge flag.
 */
namespace Sudsbury.Game.Days;

/// <summary>Restocks the shop at each day's end.</summary>
public static class UnlockRevealService
{
    static UnlockRevealService() => StaticState.OnReset(() => Order = null);

    public static UnlockOrderSO? Order { get; private set; }

    public static void Configure(UnlockOrderSO? order)
    {
        Order = order;
        if (order is null)
        {
            Log.Warning("[UnlockRevealService] No UnlockOrderSO assigned on Bootstrapper — no unlocks will ever be revealed "
                + "and the shop will stay empty.");
        }
    }

    public static int CountRevealedUnpurchasedOptional() =>
        Order?.OptionalOrder.Count(item => SaveSystem.IsRevealed(item) && !SaveSystem.IsOwned(item)) ?? 0;

    public static void RunDayEndPass(ShopCatalog? catalog, SchedulerContext context)
    {
        if (catalog is null || Order is null)
        {
            SaveSystem.Save();
            return;
        }

        var mandatory = Reveal(catalog.Items.Where(item => !item.IsOptional), context, limit: int.MaxValue);

        // The target caps what is waiting to be bought, so unsold stock holds back the new.
        var target = Math.Max(Order.ResolveMinOptionalPerDay(), Order.ResolveTotalUnlocksPerDay() - mandatory);
        // With a total of 2, a minimum of 1 and one mandatory reveal, the target is max(1, 2 - 1)
        // = 1, so a single unsold optional item leaves a limit of 0.
        var revealed = mandatory + Reveal(Order.OptionalOrder, context, limit: target - CountRevealedUnpurchasedOptional());
        if (revealed > 0)
        {
            SaveSystem.Data.ShopRevealBadgePending = true;
            NotificationCenter.Notify(NotificationCenter.Keys.ShopNewStock);
        }

        SaveSystem.Save();
        Log.Info($"[UnlockRevealService] Revealed {revealed} item(s) ({mandatory} mandatory, target {target} optional outstanding).");
    }

    private static int Reveal(IEnumerable<ShopItemSO> items, SchedulerContext context, int limit)
    {
        var count = 0;
        foreach (var item in items)
        {
            // A limit of zero or below reveals nothing.
            if (count >= limit)
                break;

            // An item whose prerequisites fail is passed over without using the limit, so later
            // ones can overtake it.
            if (!SaveSystem.IsRevealed(item) && item.ArePrerequisitesSatisfied(context) && SaveSystem.MarkRevealed(item, save: false))
                count++;
        }

        return count;
    }
}
