/*
 * Tests scene changes: the timing of the wipe, the refusal of overlapping requests, the clean-up
 * of spawned objects and the start-up timeout. Scenes are registered on Stage as build actions,
 * SceneLoader swaps them while the run advances the clock, and results are read from the stage,
 * the loader's events and the log.
 */
namespace Sudsbury.Tests.Startup;

public sealed class SceneLoaderTests
{
    [Fact]
    public void A_scene_is_swapped_behind_the_wipe_and_a_second_request_is_refused()
    {
        using var run = new GameRun();
        var (loader, wipe) = (SceneLoader.Current!, UILoadingScreen.Current!);
        List<float> progress = [];
        loader.OnLoadProgress += progress.Add;
        Stage.Register("Next", () => { });
        Assert.False(wipe.IsShowing);

        var start = Time.Elapsed;
        Assert.True(loader.LoadScene("Next"));
        Assert.False(loader.LoadScene("Other"));
        run.RunFor(0.9f);
        // At 0.9 s of a change that takes about 3 s the old scene is still loaded, but the wipe
        // already keeps its button out of reach.
        Assert.Equal((SceneNames.MainMenu, true), (run.SceneName, wipe.IsShowing));
        Assert.False(run.Find<MainMenuController>().PrimaryButton.IsReachable);

        run.RunUntilScene("Next");
        Assert.Equal(1 + 0.2 + 0.8 + 1, Time.Elapsed - start, tolerance: 0.1);
        Assert.False(wipe.IsShowing);
        Assert.Equal([0, 0.5f, 1], progress);
        // The menu is gone, while the lasting and initialization scenes survive the swap.
        Assert.Equal(["Lasting", SceneNames.Initialization, "Next"], Stage.Loaded.Select(scene => scene.Name));
        Assert.Equal(["Scene load already in progress. Ignoring request to load Other"], run.Log.Warnings);
    }

    [Fact]
    public void A_listener_may_ask_for_the_next_scene_and_what_the_last_one_spawned_goes_with_it()
    {
        using var run = new GameRun();
        var loader = SceneLoader.Current!;
        Stage.Register("Spawning", () => new SceneObject("Spawner").Add(new Spawner()));
        Stage.Register("Empty", () => { });
        // For the first scene LoadScene must return true, so the loader has to be free again
        // before it raises this event. For Empty the condition ends at once, which stops the
        // chain.
        loader.OnSceneLoadCompleted += scene =>
            Assert.True(scene == "Empty" || Stage.Find("Spawned") is not null && loader.LoadScene("Empty"));

        loader.LoadScene("Spawning");
        run.RunUntilScene("Empty");

        Assert.Null(Stage.Find("Spawned"));
    }

    [Fact]
    public void A_first_scene_that_never_reports_does_not_hold_up_the_start_for_ever()
    {
        using var run = GameRun.Launch();
        // Stops scaled time so that the menu does not report. The 20 s limit must still run out,
        // so it cannot depend on the scaled clock.
        Time.Scale = 0;

        run.FinishStartUp();

        Assert.Equal(["[Bootstrapper] 'MainMenu' did not report loaded within 20s — revealing anyway."], run.Log.Warnings);
    }

    private sealed class Spawner : Component
    {
        /// <summary>
        /// Spawns after the scene's build action has run, so the object must be tied to the scene
        /// in some way other than being built with it.
        /// </summary>
        protected override void OnStart() => _ = new SceneObject("Spawned");
    }
}
