namespace Sudsbury.Game.Scenes;

/// <summary>The scene that is never unloaded. Whatever has to last for the whole run lives here.</summary>
internal static class InitializationScene
{
    public static void Build(bool withSplash, string firstScene)
    {
        new SceneObject("Audio").Add(new AudioManager());
        new SceneObject("Scene Loader").Add(new SceneLoader());
        new SceneObject("Bootstrapper").Add(new Bootstrapper { StartingScene = firstScene });
        EventSystemSingleton.Install();
        UIVisibilityToggle.Install();
        OverlayBuilder.BuildTooltip();
        OverlayBuilder.BuildToasts();
    }
}
