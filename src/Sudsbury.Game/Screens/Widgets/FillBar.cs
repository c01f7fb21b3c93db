namespace Sudsbury.Game.Screens;

/// <summary>A gauge whose fill keeps its round ends at any length.</summary>
public sealed class FillBar(Box fill) : UiComponent
{
    public Box Fill => fill;

    /// <summary>From 0 to 1.</summary>
    public float Amount
    {
        get;
        set
        {
            field = Calc.Clamp01(value);

            // The shortest fill is a dot as wide as the bar is high.
            fill.Enabled = field > 0;
            fill.Rect.AnchorMax = new Vector2(field, 1);
            fill.Rect.SetOffsets(Vector2.Zero, new Vector2(Rect.Height * (1 - field), 0));
        }
    }

    protected override void OnCreated() => Amount = Amount;
}
