/*
 * Snaps the splash, the start of a new game and the loading screen's wipes, with a fresh run for
 * each method. The waits are tuned to the animations and add up: Splash snaps at 1, 1.55 and 2.95
 * seconds, so retiming one moves those after it.
 */
namespace Sudsbury.Workshop.Tour;

internal sealed class MenuStops : TourArea
{
    public void Splash()
    {
        using var run = GameRun.Launch();
        run.RunFor(1);
        Snap("washer");
        run.RunFor(0.55f);
        Snap("burst");
        run.RunFor(1.4f);
        Snap("logo");
    }

    public void NewGame()
    {
        using var run = new GameRun();
        run.RunFor(7);
        Snap();
    }

    public void Wipes()
    {
        using var run = new GameRun();
        run.RunFor(1);
        SceneLoader.Current!.LoadScene(SceneNames.MainMenu);
        run.RunFor(0.5f);

        // No time passes inside the loop, so the wipe stands still halfway and the snaps differ by
        // mode alone.
        var wipe = run.Find<UILoadingScreen>().Object.GetInChildren<Image>()!.Material!;
        foreach (var mode in Enum.GetValues<UILoadingScreen.WipeMode>())
        {
            wipe.Properties.Set(UILoadingScreen.WipeModeProperty, (int)mode);
            Snap(mode.ToString().ToLowerInvariant());
        }

        run.RunFor(0.8f);
        Snap("covered");
    }
}
