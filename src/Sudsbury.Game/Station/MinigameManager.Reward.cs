using System.Diagnostics.CodeAnalysis;

namespace Sudsbury.Game.Station;

// An order is priced at hand-in, and paid when the counter says that the customer has their basket.
public sealed partial class MinigameManager
{
    private readonly OrderTill _till = new(economy);

    public bool HasPendingReward => _till.Pending is not null;

    public int PendingRewardCents => _till.Pending?.TotalCents ?? 0;

    public void ApplyPendingRewardToHud() => _till.ApplyPendingRewardToHud();

    /// <summary>Gives out the seasonal currency that the order earned, once.</summary>
    public bool TryTakePendingEventReward([NotNullWhen(true)] out SeasonalEventSO? rewardEvent, out int amount) =>
        _till.TryTakePendingEventReward(out rewardEvent, out amount);

    private void Price(int satisfactionPercent)
    {
        var payout = _till.CalculatePendingReward(_items, _evaluator, satisfactionPercent);
        HUDManager.Current?.SetHappiness(satisfactionPercent, snap: true);

        var cleanliness = Calc.RoundToInt(_items.Sum(item => item.Condition.Cleanliness) * 100 / Math.Max(1, NumItems));
        var usedDryerSheet = _items.Exists(item => item.Condition.Require<GameplayTagContainer>().HasTag(GarmentTags.DryerSheetUsed));
        StoryOrderOutcomes.RecordDelivery(ActiveOrder, cleanliness, satisfactionPercent, usedDryerSheet, payout.TipCents);
    }
}
