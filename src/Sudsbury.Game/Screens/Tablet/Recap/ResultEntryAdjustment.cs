namespace Sudsbury.Game.Screens;

/// <summary>A line of the recap's breakdown: a bonus in teal, or a cost in rose.</summary>
/// <remarks>The receipt is paper, where a bright green was too faint to read and pure red clashed with the palette.</remarks>
public sealed class ResultEntryAdjustment(Label labelText, Label amountText) : Component
{
    public Color PositiveColor { get; init; } = Palette.MintDark;

    public Color NegativeColor { get; init; } = Palette.CoralDark;

    public static string FormatSignedMoney(int cents) => (cents < 0 ? "" : "+") + Money.Format(cents);

    public void Configure(string label, int cents)
    {
        (labelText.Text, amountText.Text) = (label, FormatSignedMoney(cents));
        labelText.Color = amountText.Color = cents < 0 ? NegativeColor : PositiveColor;
    }
}
