/*
 * Sets up the audio, scene loading, input and overlays that every scene shares, then hands the
 * first scene's name to a Bootstrapper. That comes last, so the rest already exists when it is
 * added. Without a splash it is given null.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The scene that is never unloaded. Whatever has to last for the whole run lives here.</summary>
internal static class InitializationScene
{
    public static void Build(bool withSplash, string firstScene)
    {
        new SceneObject("Audio").Add(new AudioManager());
        new SceneObject("Scene Loader").Add(new SceneLoader());
        new SceneObject("Cursors").Add(new CursorManager());
        EventSystemSingleton.Install();
        UIVisibilityToggle.Install();
        GamepadPointer.Install();
        OverlayBuilder.BuildTooltip();
        OverlayBuilder.BuildToasts();
        Covers.BuildWipe();

        var content = GameContent.Shipped;
        var splash = withSplash ? Covers.BuildSplash() : null;
        new SceneObject("Bootstrapper").Add(new Bootstrapper(content, content.Economy, splash) { StartingScene = firstScene });
    }
}
