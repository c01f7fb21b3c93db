namespace Sudsbury.Game.Station;

// Now and then a machine eats a sock, and the order is complete without it.
public sealed partial class MinigameManager
{
    public const string LostSocksCounter = "lost_socks";

    public float LostSockChancePerCycle { get; init; } = 0.025f;

    /// <summary>Once it is completed, the machines have had their fill.</summary>
    public AchievementSO? LostSockAchievement { get; init; }

    public void TryLostSockRoll(PlacementZone applianceZone)
    {
        if (SaveSystem.IsAchievementCompleted(LostSockAchievement))
            return;

        // Something has to be left to put into the out-basket, because that is what hands the order in.
        if (_items.Count(item => item.Zone != parts.OutBasket) < 2 || Rng.Value >= LostSockChancePerCycle)
            return;

        // Never one of a pair: both would vanish, and the order would wait for ever for the second.
        var socks = _items.FindAll(item => item.Zone == applianceZone && item.Condition.Get<SockFoldable>() is { IsPaired: false });
        if (socks.Count == 0)
            return;

        var lost = Rng.Pick(socks);
        _items.Remove(lost);
        lost.Destroy();
        SaveSystem.IncrementAchievementProgress(LostSocksCounter, 1);
    }
}
