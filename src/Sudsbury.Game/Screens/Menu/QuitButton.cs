namespace Sudsbury.Game.Screens;

/// <summary>Keeps its object out of sight: the game is left by closing its window.</summary>
public sealed class QuitButton : Component
{
    public static void HandleClicked() => App.Quit();

    protected override void OnCreated() => Object.SetActive(false);
}
