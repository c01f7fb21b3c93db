namespace Sudsbury.Game.Screens;

public sealed partial class TabletPopup
{
    public enum SubApp
    {
        Shop = 0,
        NextDay = 1,
        Customers = 2,
        Customization = 3,
        PreviousDayResult = 4,
        Settings = 5,
        Achievements = 6,
        Podcasts = 7,
        Stickers = 8,
        Credits = 10,
        Automation = 11,
        Events = 12,
    }

    /// <summary>An app's button on the home screen, and the screen that it leads to. Going to bed has no screen.</summary>
    public sealed record AppConfig(SubApp App, string Title, Button Button, SceneObject? Screen = null);
}
