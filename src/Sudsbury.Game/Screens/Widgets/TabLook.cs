namespace Sudsbury.Game.Screens;

/// <summary>A folder tab. The selected one stands taller, takes the page's colour and opens into it.</summary>
public sealed class TabLook(Button button, Box face, Box opening, ControlColors restingColors) : UiComponent
{
    private const float RestingDrop = 12;

    public Button Button => button;

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            var page = opening.Color;
            button.Colors = value ? new ControlColors(page, page, page, page) : restingColors;
            opening.Enabled = value;
            face.Rect.SetOffsets(Vector2.Zero, new Vector2(0, value ? 0 : -RestingDrop));
        }
    }

    protected override void OnCreated() => IsSelected = IsSelected;
}
