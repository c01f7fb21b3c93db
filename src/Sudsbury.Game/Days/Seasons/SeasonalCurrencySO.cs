namespace Sudsbury.Game.Days;

public sealed class SeasonalCurrencySO : IdentifiedAsset
{
    public string DisplayName { get; init; } = "";

    public Sprite? Icon { get; init; }

    public Color CelebrationTextColor { get; init; } = new(0.95f, 0.35f, 0.35f);

    /// <summary>How much one run of the event can pay; 0 for no limit.</summary>
    public int MaxEarningsPerRun { get; init; }
}
