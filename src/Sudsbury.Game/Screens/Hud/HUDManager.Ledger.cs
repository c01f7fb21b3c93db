namespace Sudsbury.Game.Screens;

public sealed partial class HUDManager
{
    private readonly List<RuleAdjustment> _dayAdjustments = [];

    /// <summary>Raised for a gift that is already in the till, or with negative cents for a charge that has left it.</summary>
    public event Action<int>? Granted;

    /// <summary>The player's cash. It is kept in the save alone, so a save adopted from elsewhere is never overwritten.</summary>
    public int TotalCents => SaveSystem.Data.CashCents;

    /// <summary>Everything earned today. The cost of supplies is not taken off.</summary>
    public int DayRevenueCents { get; private set; }

    public int DayTipsCents { get; private set; }

    /// <summary>Today's rule adjustments and sticker peels.</summary>
    public int DayAdjustmentCents { get; private set; }

    /// <summary>Pocket cash counts as base revenue.</summary>
    public int DayBaseRevenueCents => DayRevenueCents - DayTipsCents - DayAdjustmentCents;

    public int DayToolUsageCostCents { get; private set; }

    public int DayStickerPeelCount { get; private set; }

    public int DayStickerCents { get; private set; }

    public int DayPocketCashCents { get; private set; }

    public IReadOnlyList<RuleAdjustment> DayAdjustments => _dayAdjustments;

    /// <summary>Counted since the shop was entered, and never saved.</summary>
    public int TotalTipsCents { get; private set; }

    /// <inheritdoc cref="TotalTipsCents"/>
    public int TotalAdjustmentCents { get; private set; }

    public void AddMinigameRevenue(int cents) => Earn(cents);

    public void AddMinigameTips(int cents)
    {
        TotalTipsCents += cents;
        DayTipsCents += cents;
        Earn(cents);
    }

    public void AddMinigameAdjustments(IReadOnlyList<RuleAdjustment>? adjustments)
    {
        if (adjustments is null || adjustments.Count == 0)
            return;

        _dayAdjustments.AddRange(adjustments);
        EarnAdjustment(adjustments.Sum(adjustment => adjustment.RewardCents));
    }

    public void AddPocketCash(int cents)
    {
        DayPocketCashCents += cents;
        Earn(cents);
    }

    public void AddStickerPeel(int cents)
    {
        DayStickerPeelCount++;
        DayStickerCents += cents;
        EarnAdjustment(cents);
    }

    /// <summary>Supplies are billed even when that takes the cash below zero.</summary>
    public void AddToolUsageCost(int cents)
    {
        if (cents <= 0)
            return;

        DayToolUsageCostCents += cents;
        ChangeCash(-cents);
    }

    public bool TrySpendCents(int cents)
    {
        if (cents <= 0)
            return true;

        if (TotalCents < cents)
            return false;

        ChangeCash(-cents);
        return true;
    }

    /// <summary>A gift, or with negative cents a charge. Neither is part of the day's takings.</summary>
    public void GrantCents(int cents)
    {
        if (cents == 0)
            return;

        ChangeCash(cents);
        AudioManager.Current?.PlaySfx(cents > 0 ? Sounds.Cash : Sounds.Purchase);
        Granted?.Invoke(cents);
    }

    public void ClearDayRevenue()
    {
        DayRevenueCents = DayTipsCents = DayAdjustmentCents = 0;
        DayToolUsageCostCents = DayStickerPeelCount = DayStickerCents = DayPocketCashCents = 0;
        _dayAdjustments.Clear();
    }

    /// <summary>Restores the tallies of a half-played day. The records hold no pocket cash, so that starts from nothing.</summary>
    public void RebuildFromDayOrders(IEnumerable<CompletedOrderRecord> orders)
    {
        ClearDayRevenue();
        foreach (var order in orders)
        {
            DayRevenueCents += order.BaseRevenueCents + order.TipsCents + order.AdjustmentCents + order.StickerCents;
            DayTipsCents += order.TipsCents;
            DayAdjustmentCents += order.AdjustmentCents + order.StickerCents;
            DayToolUsageCostCents += order.ToolUsageCostCents;
            DayStickerPeelCount += order.StickerPeelCount;
            DayStickerCents += order.StickerCents;
            _dayAdjustments.AddRange(order.RuleAdjustments);
        }
    }

    private void EarnAdjustment(int cents)
    {
        TotalAdjustmentCents += cents;
        DayAdjustmentCents += cents;
        Earn(cents);
    }

    private void Earn(int cents)
    {
        DayRevenueCents += cents;
        ChangeCash(cents);
    }

    private void ChangeCash(int cents)
    {
        SaveSystem.Data.CashCents = int.CreateSaturating((long)TotalCents + cents);
        SaveSystem.Save();
        ShowCash();
    }
}
