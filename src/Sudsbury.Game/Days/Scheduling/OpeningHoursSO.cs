namespace Sudsbury.Game.Days;

/// <summary>The three lengths of day, and the purchases that lengthen it.</summary>
public sealed class OpeningHoursSO : DataAsset
{
    public DayClock GrandOpening { get; init; } = new();

    public DayClock NormalHours { get; init; } = new();

    public DayClock ExtendedHours { get; init; } = new();

    public ShopItemSO? UnlockNormalHours { get; init; }

    public ShopItemSO? UnlockExtendedHours { get; init; }

    /// <summary>A clock at opening time. It is a copy, because content is never written to.</summary>
    public DayClock SelectActiveClock() =>
        (SaveSystem.IsOwned(UnlockExtendedHours) ? ExtendedHours : SaveSystem.IsOwned(UnlockNormalHours) ? NormalHours : GrandOpening) with { };
}
