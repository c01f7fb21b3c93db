namespace Sudsbury.Harness;

/// <summary>Seasonal events made up on the spot, to fill the events app with every state that it shows.</summary>
public static class Seasons
{
    public static SeasonalEventSO Of(
        string name, (int Month, int Day) start, (int Month, int Day) end, SeasonalCurrencySO? currency = null, Sprite? icon = null) => new()
        {
            Name = name,
            DisplayName = name,
            Icon = icon,
            StartMonth = start.Month,
            StartDay = start.Day,
            EndMonth = end.Month,
            EndDay = end.Day,
            Currency = currency,
        };
}
