namespace Sudsbury.Game.Days;

/// <summary>What a finished order is worth, before the multipliers of the payout.</summary>
public sealed record OrderEvaluation(int BaseRevenueCents, int TipCents, int SatisfactionPercent, IReadOnlyList<RuleAdjustment> Adjustments)
{
    public int BonusRevenueCents => Adjustments.Sum(adjustment => adjustment.RewardCents);

    public int NonTipRevenueCents => BaseRevenueCents + BonusRevenueCents;
}
