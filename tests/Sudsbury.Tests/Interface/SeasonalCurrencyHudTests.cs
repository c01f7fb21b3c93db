/*
 * Runs the gameplay scene with the Winter Fair forced active and checks the seasonal currency
 * display. One test follows whether the pill is showing, the other when an earned amount reaches
 * SeasonalCurrencyWallet.
 */
namespace Sudsbury.Tests.Interface;

public sealed class SeasonalCurrencyHudTests
{
    private static SeasonalEventSO Fair => GameContent.Shipped.Get<SeasonalEventSO>("Winter Fair");

    [Fact]
    public void The_pill_shows_at_the_counter_and_stands_aside_while_the_station_is_open()
    {
        using var run = DuringTheFair();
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
        using var run = DuringTheFair();
        var hud = run.Find<SeasonalCurrencyHud>();
        var snowflakes = Fair.Currency!;

        // A reward of zero is played beside one of two, and the final balance of 2 shows that it
        // adds nothing. The wallet is still empty after 1 second and credited by 1.2.
        hud.PlayEarnEffect(Fair, 0, Vector2.Zero);
        hud.PlayEarnEffect(Fair, 2, Vector2.Zero);
        run.RunFor(1);
        Assert.Equal(0, SeasonalCurrencyWallet.GetBalance(snowflakes));

        run.RunFor(0.2f);
        Assert.Equal((2, 2), (SeasonalCurrencyWallet.GetBalance(snowflakes), SeasonalCurrencyWallet.GetEarnedThisRun(snowflakes)));
    }

    private static GameRun DuringTheFair() =>
        new(SceneNames.Gameplay, () => SeasonalEventCheatOverrides.Modes[Fair.StableId] = SeasonalEventCheatOverrides.Mode.ForceActive);
}
