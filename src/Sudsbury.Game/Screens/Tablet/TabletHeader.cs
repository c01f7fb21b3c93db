namespace Sudsbury.Game.Screens;

/// <summary>The title along the top of the tablet, and the button beside it, which goes back or else closes.</summary>
public sealed class TabletHeader(Label title, Button backButton)
{
    private const string HomeTitle = "Suddaby's Laundromat";

    private readonly Image _icon = backButton.Require<PressableLook>().Icon!;

    public Button BackButton => backButton;

    /// <summary>With no title, it is the home screen's.</summary>
    public void Show(string? appTitle)
    {
        title.Text = appTitle ?? HomeTitle;
        _icon.Sprite = Sprite.Load(appTitle is null ? "ui/close" : "ui/back");
    }
}
