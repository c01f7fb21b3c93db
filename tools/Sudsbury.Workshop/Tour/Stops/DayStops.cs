/*
 * Lets a ShopPlayer play the shop until a wanted moment comes, then snaps it: a delivery being
 * awaited and paid, and the night that leads into day two.
 */
namespace Sudsbury.Workshop.Tour;

internal sealed class DayStops : TourArea
{
    public void Delivery()
    {
        using var run = GameRun.OpenShop();
        run.RunFor(4);
        Snap("greeting");

        var player = new ShopPlayer(run);
        var counter = run.Find<ReceptionWorldController>();
        player.PlayUntil(() => counter.IsAwaitingDelivery);
        Snap("waiting");

        player.PlayUntil(() => !counter.IsAwaitingDelivery);
        run.RunFor(0.4f);
        Snap("paid");
    }

    public void Night()
    {
        using var run = GameRun.OpenShop();
        new ShopPlayer(run).PlayUntil(() => SaveSystem.CurrentDayNumber == 2);
        // The waits add up, so the snaps fall 0.4, 2.1 and 4 seconds after the player stops.
        foreach (var (moment, seconds) in new[] { ("sunset", 0.4f), ("dial", 1.7f), ("sunrise", 1.9f) })
        {
            run.RunFor(seconds);
            Snap(moment);
        }
    }
}
