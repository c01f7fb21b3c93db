/*
 * Interrupts a reward that is earned but not yet booked, and checks that it is paid exactly once.
 * The test plays to the outro, notes the cash and the pending reward, then runs one named
 * interruption from the table. PaidOnce compares the save with those notes at once and again three
 * seconds later.
 */
namespace Sudsbury.Tests.Days;

public sealed class PaymentTests
{
    /// <summary>
    /// The keys must match the InlineData names, which look them up.
    /// </summary>
    private static readonly Dictionary<string, Action<GameRun>> s_interruptions = new()
    {
        ["the customer leaves"] = _ => Scheduler.Current!.CheatCompleteCurrentOrder(minigameAlreadyDelivered: true),
        ["the game is paused"] = run => run.Loop.SetPaused(true),
        ["the shop is left"] = run =>
        {
            SceneLoader.Current!.LoadScene(SceneNames.MainMenu);
            run.RunUntilScene(SceneNames.MainMenu);
        },
    };

    [Theory]
    [InlineData("the customer leaves")]
    [InlineData("the game is paused")]
    [InlineData("the shop is left")]
    public void Money_in_the_air_is_paid_once_to_its_own_order_when(string interruption)
    {
        using var run = GameRun.OpenShop(() => SaveSystem.MarkCinematicSeen(GameContent.Shipped.Chapters.Items[0].IntroCinematic!));
        new ShopPlayer(run).PlayUntil(() => Scheduler.Current?.CurrentOrder is { CurrentPhase: Order.Phase.Outro });
        // Order and amounts are noted beforehand, because the interruption may take away the
        // customer or the whole scene.
        var order = Scheduler.Current!.CurrentOrder!;
        var (cash, owed) = (SaveSystem.Data.CashCents, MinigameManager.Current!.PendingRewardCents);
        Assert.True(owed > 0 && SaveSystem.Data.CurrentDayOrders.Count == 0, "The money should still be on its way.");

        s_interruptions[interruption](run);
        PaidOnce();

        // Nor again when it would have landed.
        run.RunFor(3);
        PaidOnce();

        void PaidOnce()
        {
            Assert.Equal([order.Template.StableId], SaveSystem.Data.CurrentDayOrders.Select(record => record.OrderId));
            Assert.Equal(cash + owed, SaveSystem.Data.CashCents);
        }
    }
}
