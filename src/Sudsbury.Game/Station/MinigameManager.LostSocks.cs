namespace Sudsbury.Game.Station;

// Now and then a machine eats a sock, and the order is complete without it.
public sealed partial class MinigameManager
{
    public const string LostSocksCounter = "lost_socks";

    // Kept, as every cycle's end looks through the order for a sock to eat.
    private readonly List<SpawnedItem> _lostSockCandidates = [];

    public float LostSockChancePerCycle { get; init; } = 0.025f;

    /// <summary>Once it is completed, the machines have had their fill.</summary>
    public AchievementSO? LostSockAchievement { get; init; }

    public void TryLostSockRoll(PlacementZone applianceZone)
    {
        if (SaveSystem.IsAchievementCompleted(LostSockAchievement))
            return;

        // Something has to be left to put into the out-basket, because that is what hands the order in.
        if (CountNotHandedIn() < 2 || Rng.Value >= LostSockChancePerCycle)
            return;

        // Never one of a pair: both would vanish, and the order would wait for ever for the second.
        _lostSockCandidates.Clear();
        foreach (var item in _items)
        {
            if (item.Zone == applianceZone && item.Condition.Get<SockFoldable>() is { IsPaired: false })
                _lostSockCandidates.Add(item);
        }

        if (_lostSockCandidates.Count == 0)
            return;

        var lost = Rng.Pick(_lostSockCandidates);
        _lostSockCandidates.Clear();
        _items.Remove(lost);
        lost.Destroy();
        SaveSystem.IncrementAchievementProgress(LostSocksCounter, 1);
    }

    private int CountNotHandedIn()
    {
        var count = 0;
        foreach (var item in _items)
        {
            if (item.Zone != parts.OutBasket)
                count++;
        }

        return count;
    }
}
