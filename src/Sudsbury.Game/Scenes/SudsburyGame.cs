namespace Sudsbury.Game.Scenes;

/// <summary>The whole game, ready to be started on any host.</summary>
public static class SudsburyGame
{
    /// <summary>Call it once, after making a <see cref="GameLoop"/>. Tests and tools may skip the splash and the menu.</summary>
    public static void Boot(bool withSplash = true, string firstScene = SceneNames.MainMenu)
    {
        // Read here, broken content stops the launch with its file and line; read by a scene, it would only be logged.
        _ = (GameContent.Shipped, ServiceSettings.Shipped, SoundBank.Shipped);

        Stage.Register(SceneNames.Initialization, () => InitializationScene.Build(withSplash, firstScene));
        Stage.Register(SceneNames.MainMenu, MainMenuScene.Build);
        Stage.Register(SceneNames.Gameplay, GameplayScene.Build);
        Stage.Register(SceneNames.Cinematic, CinematicScene.Build);
        Stage.LoadNow(SceneNames.Initialization);
    }
}
