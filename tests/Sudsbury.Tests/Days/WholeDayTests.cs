namespace Sudsbury.Tests.Days;

public sealed class WholeDayTests
{
    // The bookkeeper throws when the till and the records disagree or the day stalled, and the player when it is stuck.
    [Fact]
    public void A_new_player_gets_through_two_days_by_pointer_and_the_books_balance()
    {
        using var run = GameRun.Launch(new HeadlessHost { RandomSeed = 3 });
        var player = new ShopPlayer(run);
        var books = new Bookkeeper(run, player);

        player.PlayUntilDay(3);

        Assert.Equal([1, 2], books.Days.Select(day => day.Day));
        Assert.All(books.Days, day => Assert.True(day.Orders >= GameContent.Shipped.Economy.GetDailyMinimum(day.Day), $"{day}"));
        Assert.Contains(books.Days.SelectMany(day => day.Purchases), item => item == GameContent.Shipped.GuidedPurchases.LintRoller);
    }
}
