namespace Sudsbury.Tests.Interface;

public sealed class SeasonalCurrencyHudTests
{
    [Fact]
    public void The_pill_hangs_by_the_counter_clock_and_stands_aside_while_the_station_is_open()
    {
        var fair = GameContent.Shipped.Get<SeasonalEventSO>("Winter Fair");
        using var run = new GameRun(SceneNames.Gameplay, () =>
            SeasonalEventCheatOverrides.Modes[fair.StableId] = SeasonalEventCheatOverrides.Mode.ForceActive);
        var hud = run.Find<SeasonalCurrencyHud>();
        run.RunFor(1.5f);
        Assert.True(hud.IsShowing);

        run.Find<MinigameManager>().Activate(new MinigameSettings([new ClothingItem { Kind = ClothingItem.Type.Shirt }]));
        run.Step();
        Assert.False(hud.IsShowing);
    }

    [Fact]
    public void An_event_reward_is_credited_when_its_icon_lands_and_not_before()
    {
        var fair = GameContent.Shipped.Get<SeasonalEventSO>("Winter Fair");
        using var run = new GameRun(SceneNames.Gameplay, () =>
            SeasonalEventCheatOverrides.Modes[fair.StableId] = SeasonalEventCheatOverrides.Mode.ForceActive);
        var hud = run.Find<SeasonalCurrencyHud>();
        var snowflakes = fair.Currency!;

        hud.PlayEarnEffect(fair, 0, Vector2.Zero);
        hud.PlayEarnEffect(fair, 2, Vector2.Zero);
        run.RunFor(1);
        Assert.Equal(0, SeasonalCurrencyWallet.GetBalance(snowflakes));

        run.RunFor(0.2f);
        Assert.Equal((2, 2), (SeasonalCurrencyWallet.GetBalance(snowflakes), SeasonalCurrencyWallet.GetEarnedThisRun(snowflakes)));
    }
}
