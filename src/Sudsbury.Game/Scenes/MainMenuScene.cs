namespace Sudsbury.Game.Scenes;

/// <summary>The shop front, with the way into the game.</summary>
internal static class MainMenuScene
{
    public static void Build()
    {
        OverlayBuilder.BuildDialog();
    }
}
