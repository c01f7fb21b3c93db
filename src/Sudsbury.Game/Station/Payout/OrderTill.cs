/*
 * Splits pricing an order from paying for it. Open comes first, fixing the order and noting the
 * HUD's tallies for the day. CalculatePendingReward then prices the garments and stores two
 * results: the payout in Pending and any seasonal reward beside it. ApplyPendingRewardToHud and
 * TryTakePendingEventReward each take one of them and clear it, so a second call finds nothing
 * left.
 */
using System.Diagnostics.CodeAnalysis;

namespace Sudsbury.Game.Station;

/// <summary>Prices an order when it is handed in, and holds the money until the customer has their basket back.</summary>
public sealed class OrderTill(EconomySO economy)
{
    private OrderSO? _order;
    private (int ToolCostCents, int StickerCount, int StickerCents) _talliesBefore;
    private (SeasonalEventSO? Event, int Amount) _eventReward;

    public Payout? Pending { get; private set; }

    /// <summary>
    /// False when there is no order too, so such work is neither priced down for repeats nor
    /// counted.
    /// </summary>
    private bool IsNormalOrder => _order is { Priority: OrderPriority.Normal };

    /// <summary>Notes the day's tallies, so that the order's record can tell its own share of them.</summary>
    public void Open(OrderSO? order)
    {
        _order = order;
        if (HUDManager.Current is { } hud)
            _talliesBefore = (hud.DayToolUsageCostCents, hud.DayStickerPeelCount, hud.DayStickerCents);
    }

    public Payout CalculatePendingReward(IReadOnlyList<SpawnedItem> items, OrderEvaluator evaluator, int satisfactionPercent)
    {
        // Each garment is rounded to whole cents before the sum, so the base equals the rewards
        // logged one by one.
        var baseCents = items.Sum(item => GarmentPrice.CentsFor(item, economy));
        var diminishing = IsNormalOrder ? NormalRepeatMultiplier() : 1;
        var evaluation = evaluator.Evaluate(items, baseCents, satisfactionPercent, economy);
        var quality = economy.GetSatisfactionPayoutMultiplier(satisfactionPercent);
        Log.Info($"[MinigameReward] (pending) base=${baseCents / 100f:F2} bonus=${evaluation.BonusRevenueCents / 100f:F2} "
            + $"tip=${evaluation.TipCents / 100f:F2} satisfaction={satisfactionPercent}% adjustments={evaluation.Adjustments.Count} "
            + $"diminishingMult={diminishing:F2} qualityMult={quality:F2}");

        // Written on every pricing, so an unclaimed reward from an earlier order cannot carry over
        // into this one.
        _eventReward = SeasonalEventService.TryGetOrderReward(_order, satisfactionPercent, out var seasonal, out var amount)
            ? (seasonal, amount)
            : default;

        // An unpaid story order still gets a payout, of zero, because null means nothing is
        // pending and would keep it out of the day's record. Otherwise both multipliers act
        // together on price and tip: 0.8 for repeats and 0.5 for quality turn a base of 1000 cents
        // into 400.
        return Pending = _order is { Story.NoPayment: true } ? Payout.Nothing : Payout.Of(evaluation, diminishing * quality);
    }

    public bool TryTakePendingEventReward([NotNullWhen(true)] out SeasonalEventSO? rewardEvent, out int amount)
    {
        (rewardEvent, amount) = _eventReward;
        _eventReward = default;
        return rewardEvent is not null && amount > 0;
    }

    /// <summary>Pays what is pending, once, and enters the order in the day's record.</summary>
    public void ApplyPendingRewardToHud()
    {
        var payout = Pending;
        // Cleared before any money moves, which is what makes a repeated call return below without
        // paying.
        Pending = null;
        if (payout is null || HUDManager.Current is not { } hud)
            return;

        // Disposed when the method returns, so the revenue, the count and the record all fall
        // within one batch.
        using var oneWrite = SaveSystem.Batch();
        hud.AddMinigameRevenue(payout.BaseCents);
        if (payout.TipCents > 0)
            hud.AddMinigameTips(payout.TipCents);

        hud.AddMinigameAdjustments(payout.Adjustments);
        // Raised on payment, after the price was set, so an order's own completion lowers only the
        // price of later ones.
        if (IsNormalOrder)
            SaveSystem.Data.NormalOrdersCompletedInChapter++;

        // The HUD's tallies run for the whole day, so the order's share is the difference since
        // Open: a tool cost of 300 cents then and 450 now is recorded as 150.
        SaveSystem.RecordCompletedOrderDay(new CompletedOrderRecord
        {
            OrderId = _order?.StableId ?? "",
            BaseRevenueCents = payout.BaseCents,
            TipsCents = payout.TipCents,
            AdjustmentCents = payout.AdjustmentCents,
            RuleAdjustments = [.. payout.Adjustments],
            ToolUsageCostCents = hud.DayToolUsageCostCents - _talliesBefore.ToolCostCents,
            StickerPeelCount = hud.DayStickerPeelCount - _talliesBefore.StickerCount,
            StickerCents = hud.DayStickerCents - _talliesBefore.StickerCents,
        });

        Log.Info($"[MinigameReward] Paid ${payout.TotalCents / 100f:F2} for '{_order?.Name}'.");
    }

    /// <summary>Everyday orders pay less the more of them a chapter has seen, which nudges the player on through the story.</summary>
    private float NormalRepeatMultiplier()
    {
        var save = SaveSystem.Data;
        // The count belongs to one chapter. The first normal order priced after a change of
        // chapter resets it here, before it is read, and so is priced with a count of 0.
        if (save.ChapterIdForNormalCount != save.ActiveChapterId)
            (save.ChapterIdForNormalCount, save.NormalOrdersCompletedInChapter) = (save.ActiveChapterId, 0);

        var multiplier = economy.GetNormalRepeatMultiplier(save.NormalOrdersCompletedInChapter);
        Log.Info($"[MinigameReward] Normal repeat count={save.NormalOrdersCompletedInChapter} multiplier={multiplier:F2}");
        return multiplier;
    }
}
