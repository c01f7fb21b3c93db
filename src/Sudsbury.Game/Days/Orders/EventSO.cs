namespace Sudsbury.Game.Days;

/// <summary>
/// An event on numbered days. The scheduler runs none: the game's events follow the calendar (<see cref="SeasonalEventSO"/>).
/// </summary>
public sealed class EventSO : DataAsset
{
    public string DisplayName { get; init; } = "";

    public int StartDay { get; init; } = 1;

    public int DurationDays { get; init; } = 1;

    public IReadOnlyList<CharacterSO> GuaranteedCharacters { get; init; } = [];

    public IReadOnlyList<OrderSO> OrderPool { get; init; } = [];

    public IReadOnlyList<ShopItemSO> ShopOverrides { get; init; } = [];

    public int EndDayInclusive => StartDay + DurationDays - 1;

    public bool IsActiveOnDay(int day) => day >= StartDay && day <= EndDayInclusive;
}
