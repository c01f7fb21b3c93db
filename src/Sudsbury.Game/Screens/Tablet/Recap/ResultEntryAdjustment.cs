namespace Sudsbury.Game.Screens;

/// <summary>A line of the recap's breakdown: a bonus in green, or a cost in red.</summary>
public sealed class ResultEntryAdjustment(Label labelText, Label amountText) : Component
{
    public Color PositiveColor { get; init; } = new(0.16f, 0.65f, 0.22f);

    public Color NegativeColor { get; init; } = new(0.74f, 0.04f, 0.02f);

    public static string FormatSignedMoney(int cents) => (cents < 0 ? "" : "+") + Money.Format(cents);

    public void Configure(string label, int cents)
    {
        (labelText.Text, amountText.Text) = (label, FormatSignedMoney(cents));
        labelText.Color = amountText.Color = cents < 0 ? NegativeColor : PositiveColor;
    }
}
