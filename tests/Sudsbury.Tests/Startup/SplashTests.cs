/*
 * Plays the opening splash from launch to menu and checks skipping, delays and a missing clip.
 * GameRun.Launch starts the game without waiting for start-up, the tests step it or send input,
 * and FinishStartUp carries it on to the menu.
 */
using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Tests.Startup;

public sealed class SplashTests
{
    [Fact]
    public void A_launch_offline_plays_the_whole_splash_and_ends_at_the_menu_with_its_music()
    {
        using var run = GameRun.Launch();
        var isWiped = false;
        // Sampled on each step, because a wipe that came and went would be missed by a look at the
        // end.
        run.Stepped += () => isWiped |= UILoadingScreen.Current!.IsShowing;
        run.RunFor(3);
        Assert.False(SaveSystem.IsLoaded);

        run.FinishStartUp();

        // The splash hides the first scene change, so the wipe has nothing to cover.
        Assert.Equal((SceneNames.MainMenu, false), (run.SceneName, isWiped));
        Assert.Equal("main", AudioManager.Current!.CurrentMusicKey);
        Assert.True(run.Find<MainMenuController>().PrimaryButton.IsReachable);
        Assert.True(run.Log.Contains("[Bootstrapper] _economy=NotNull unlockAll=False autoBasket=False"));
        Assert.Empty(run.Log.Warnings);
    }

    [Theory]
    [InlineData("click", 0.3f, false)]
    [InlineData("click", 0.5f, true)]
    [InlineData("key", 0.5f, true)]
    [InlineData("gamepad", 0.5f, true)]
    public void It_can_be_skipped_once_the_grace_period_is_over(string how, float afterSeconds, bool isSkipped)
    {
        using var run = GameRun.Launch();
        run.Send(new GamepadConnectionChanged(1, IsConnected: true));
        // The grace period is timed from the start of the clip, not from the launch.
        run.RunUntil(() => run.Find<ClipPlayer>().IsPlaying);
        run.RunFor(afterSeconds);

        run.Send(how switch
        {
            "click" => new PointerButtonChanged(PointerKind.Mouse, Screen.Center, PointerButton.Primary, IsPressed: true),
            "key" => new KeyChanged(Key.Other, IsPressed: true),
            _ => new GamepadButtonChanged(1, GamepadButton.South, IsPressed: true),
        });
        // Time for a skip to complete, yet short enough that an ignored click leaves the splash
        // running: 0.3 + 0.55 = 0.85 s into the clip.
        run.RunFor(0.55f);

        Assert.Equal(isSkipped, run.Find<UISplashScreen>().IsComplete);
    }

    [Fact]
    public void A_slow_machine_and_a_stuck_clip_only_delay_the_menu()
    {
        using var run = GameRun.Launch();
        var player = run.Find<ClipPlayer>();
        // Keeps the clip from reaching its end, so the watchdog has to finish the splash.
        player.Enabled = false;

        // 64 frames of 0.05 s make 3.2 s, still too early for the clip. Six more make 3.5 s, by
        // which time it must have begun.
        run.Step(frames: 64, secondsEach: 0.05f);
        Assert.False(player.IsPlaying);
        run.Step(frames: 6, secondsEach: 0.05f);
        Assert.True(player.IsPlaying);

        run.FinishStartUp();
        Assert.Equal(["[UISplashScreen] Playback watchdog fired — ending splash early."], run.Log.Warnings);
    }

    [Fact]
    public void Without_a_clip_it_is_over_at_once_and_hides_nothing()
    {
        using var run = new HeadlessRun();
        var splash = Workbench.Assemble(() => Covers.BuildSplash("missing"));

        splash.BeginPlayback();

        // Checked without advancing the run, so completion must happen within BeginPlayback
        // itself. No graphic may remain, since it would cover the game with nothing left to remove
        // it.
        Assert.True(splash.IsComplete);
        Assert.Empty(Stage.FindAll<Graphic>());
        Assert.Contains("no clip", Assert.Single(run.Log.Warnings));
    }
}
