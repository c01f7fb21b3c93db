namespace Sudsbury.Game.Screens;

/// <summary>A line of the contents: a category, how many of its stickers have been found, and the way to its page.</summary>
public sealed class StickerbookTocRow(Label labelText, Label countText, Button button) : Component
{
    public Label LabelText => labelText;

    public Label CountText => countText;

    public Button Button => button;

    public void Setup(string label, int encountered, int total, Action onClick)
    {
        labelText.Text = label;
        countText.Text = $"{encountered} / {total}";
        button.SetAction(onClick);
    }
}
