namespace Sudsbury.Game.Station;

/// <summary>The money that changes hands for an order. The amount shown, the cash and the day's record all come from here.</summary>
public sealed record Payout(int BaseCents, int TipCents, IReadOnlyList<RuleAdjustment> Adjustments)
{
    public static Payout Nothing { get; } = new(0, 0, []);

    public int AdjustmentCents => Adjustments.Sum(adjustment => adjustment.RewardCents);

    public int TotalCents => BaseCents + TipCents + AdjustmentCents;

    /// <summary>Scales the price and the tip, but not the adjustments. However bad the work, the shop never pays the customer.</summary>
    public static Payout Of(OrderEvaluation evaluation, float multiplier)
    {
        // The tip is a share of the price after penalties, which can be less than nothing.
        var payout = new Payout(
            Calc.RoundToInt(multiplier * evaluation.BaseRevenueCents),
            Math.Max(0, Calc.RoundToInt(multiplier * evaluation.TipCents)),
            evaluation.Adjustments);

        if (payout.TotalCents >= 0)
            return payout;

        var shortfall = new RuleAdjustment("Minimum payout", -payout.TotalCents, "PayoutFloor");
        return payout with { Adjustments = [.. payout.Adjustments, shortfall] };
    }
}
