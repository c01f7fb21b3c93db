/*
 * Drives one shop run with a gamepad hand and snaps its cursor pointing, pressing and holding.
 */
namespace Sudsbury.Workshop.Tour;

internal sealed class GamepadStops : TourArea
{
    /// <summary>The gamepad's cursor in its three hands: pointing over the counter, pressing an answer, and carrying a garment.</summary>
    public void Cursor()
    {
        using var run = GameRun.OpenShop(() => SaveSystem.Data.DisableTutorials = true);
        var player = new ShopPlayer(run, PlayStyle.Careful with { Pointer = Hand.Gamepad });
        var (hand, bubble) = (player.Hand, run.Find<ConversationDisplay>().Bubble);
        run.RunUntil(() => bubble.YesButton.IsReachable, limitSeconds: 60);
        hand.MoveTo(new Vector2(1010, 200));
        run.RunFor(0.3f);
        Snap("point");

        hand.MoveTo(bubble.YesButton.ScreenCenter);
        hand.Press();
        // Snapped between press and release, while the button is still held down.
        Snap("press");
        hand.Release();

        var station = run.Find<MinigameManager>();
        player.PlayUntil(() => station.IsActive);
        // Waits for the station to stop moving, so that the garment is where the hand reaches for
        // it.
        run.RunUntil(() => !Tween.IsAnyRunningOn(station.Transform));
        hand.PickUp(station.InBasketZone.Items[^1]);
        hand.MoveTo(new Vector2(760, 560), pixelsPerFrame: 12);
        Snap("hold");
    }
}
