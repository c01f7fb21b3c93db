namespace Sudsbury.Game.Days;

public sealed class SeasonalCurrencySO : IdentifiedAsset
{
    public string DisplayName { get; init; } = "";

    public Sprite? Icon { get; init; }

    public Color CelebrationTextColor { get; init; } = new(0.95f, 0.35f, 0.35f);

    /// <summary>How much one run of the event can pay; 0 for no limit.</summary>
    public int MaxEarningsPerRun { get; init; }

    /// <summary>"1 Snowflake" or "3 Snowflakes": every currency is named in the plural, with an s.</summary>
    public string Count(int amount) =>
        $"{amount} {(amount == 1 && DisplayName.EndsWith('s') ? DisplayName[..^1] : DisplayName)}";
}
