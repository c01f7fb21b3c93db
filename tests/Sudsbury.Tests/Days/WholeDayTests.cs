/*
 * Plays whole days through the real game loop, with a simulated player in place of a person.
 * GameRun runs the game on a headless host, ShopPlayer works it by pointer or gamepad, and
 * Bookkeeper keeps a record for each day, which the tests read at the end. The bookkeeper and any
 * Stepped handler must be attached before PlayUntilDay, as that call plays all the days.
 */
namespace Sudsbury.Tests.Days;

public sealed class WholeDayTests
{
    // The bookkeeper throws when the till and the records disagree or the day stalled, and the player when it is stuck.
    // Every sound of a day, the machines' loops among them, must be found and given a source.
    [Fact]
    public void A_new_player_gets_through_two_days_by_pointer_and_the_books_balance()
    {
        // The fixed seed gives the game's random choices the same start in each run.
        using var run = GameRun.Launch(new HeadlessHost { RandomSeed = 3 });
        var player = new ShopPlayer(run);
        var books = new Bookkeeper(run, player);

        // Play stops on reaching day 3, so the books hold days 1 and 2.
        player.PlayUntilDay(3);

        Assert.Equal([1, 2], books.Days.Select(day => day.Day));
        Assert.All(books.Days, day => Assert.True(day.Orders >= GameContent.Shipped.Economy.GetDailyMinimum(day.Day), $"{day}"));
        Assert.Contains(books.Days.SelectMany(day => day.Purchases), item => item == GameContent.Shipped.GuidedPurchases.LintRoller);
        Assert.DoesNotContain(run.Log.Warnings, warning => warning.Contains("sfx", StringComparison.OrdinalIgnoreCase) || warning.Contains("music"));
    }

    [Fact]
    public void A_player_with_nothing_but_a_gamepad_gets_through_a_day_from_the_splash()
    {
        using var run = GameRun.Launch(new HeadlessHost { RandomSeed = 3 });
        var player = new ShopPlayer(run, PlayStyle.Careful with { Pointer = Hand.Gamepad });
        var (books, openedInTheDay, activeFrames) = (new Bookkeeper(run, player), 0, 0);
        var wasOpen = false;
        run.Stepped += () =>
        {
            activeFrames += GamepadPointer.IsActive ? 1 : 0;
            // Only the frame in which the tablet goes from closed to open counts, and only while a
            // day is running. That needs wasOpen to be updated last.
            openedInTheDay += TabletUser.IsOpen && !wasOpen && Scheduler.Current is { HasDayEnded: false } ? 1 : 0;
            wasOpen = TabletUser.IsOpen;
        };

        player.PlayUntilDay(2);

        Assert.Equal([1], books.Days.Select(day => day.Day));
        Assert.Equal((null, null, null), (Devices.Pointer(PointerKind.Mouse), Devices.Touch, Devices.Pen));
        Assert.True(activeFrames > 1000, $"The gamepad led for only {activeFrames} frames.");
        Assert.Equal((1, 2), (openedInTheDay, player.Hand.GamepadUse["Start"]));
        Assert.InRange(player.Hand.GamepadUse["right stick"], 1, int.MaxValue);
        Assert.Contains(books.Days.SelectMany(day => day.Purchases), item => item == GameContent.Shipped.GuidedPurchases.LintRoller);
    }
}
