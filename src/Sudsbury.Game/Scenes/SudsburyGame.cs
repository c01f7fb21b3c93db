namespace Sudsbury.Game.Scenes;

/// <summary>The whole game, ready to be started on any host.</summary>
public static class SudsburyGame
{
    /// <summary>Call it once, after making a <see cref="GameLoop"/>. Tests and tools may skip the splash and the menu.</summary>
    public static void Boot(bool withSplash = true, string firstScene = SceneNames.MainMenu)
    {
        ReadContent();

        Stage.Register(SceneNames.Initialization, () => InitializationScene.Build(withSplash, firstScene));
        Stage.Register(SceneNames.MainMenu, MainMenuScene.Build);
        Stage.Register(SceneNames.Gameplay, GameplayScene.Build);
        Stage.Register(SceneNames.Cinematic, CinematicScene.Build);
        Stage.LoadNow(SceneNames.Initialization);
    }

    /// <summary>
    /// Reads every file of content, once per process, and may be called early from another thread. Read before the first
    /// scene, broken content stops the launch with its file and line; read by a scene, it would only be logged.
    /// </summary>
    /// <exception cref="ContentException">The content has faults.</exception>
    public static void ReadContent() => _ = (GameContent.Shipped, ServiceSettings.Shipped, SoundBank.Shipped);
}
