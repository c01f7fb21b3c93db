/*
 * Presses the washer's start button twice with its lid open, in a shop day played up to the first
 * active station, and checks that only the first press brings up the message and that the washer
 * never starts.
 */
namespace Sudsbury.Tests.Station;

/// <summary>In a real shop day, because the message is only for a beginner and only once a day.</summary>
public sealed class LidNagTests
{
    [Fact]
    public void AnOpenLidIsExplainedOnceADayAndWiggledAtEveryTime()
    {
        using var run = GameRun.OpenShop();
        new ShopPlayer(run).PlayUntil(() => MinigameManager.Current is { IsActive: true });
        var station = MinigameManager.Current!;
        // Buttons move with the station, so tapping waits until it has slid into place.
        run.RunUntil(() => !Tween.IsAnyRunningOn(station.Transform));
        var hand = new Hand(run);
        var tutorials = TutorialManager.Current!;
        hand.Carry(station.Items[0].Pickupable, station.WasherZone);

        List<string?> said = [];
        for (var i = 0; i < 2; i++)
        {
            hand.Tap(station.WasherAppliance.StartButton.Transform);
            run.RunFor(0.3f);
            said.Add(tutorials.BlockedMessage);
            // Three seconds let the first message go before the next tap is read.
            run.RunFor(3);
        }

        Assert.Equal(["You have to close the lid first!", null], said);
        Assert.False(station.WasherAppliance.IsRunning);
    }
}
