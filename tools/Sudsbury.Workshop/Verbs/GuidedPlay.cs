/*
 * Plays a given number of days from a fresh launch through a GuidedPlayer, printing progress after
 * each day and, at the end, which tutorials it saw and which steps it took unguided. Any exception
 * becomes exit code 1.
 */
namespace Sudsbury.Workshop.Verbs;

/// <summary>Plays from New Game with a newcomer who does only what the game shows, and says what it was shown.</summary>
internal static class GuidedPlay
{
    public static int Play(HeadlessHost host, int days, PointerKind pointer)
    {
        try
        {
            using var run = GameRun.Launch(host);
            var player = new GuidedPlayer(run, pointer);
            // Play starts on day 1, so 3 days means playing until days 2, 3 and 4 are reached;
            // zero or less counts as one day.
            var lastDay = Math.Max(days, 1) + 1;
            for (var day = 2; day <= lastDay; day++)
            {
                player.PlayUntilDay(day);
                // Cash is kept in cents: 1205 prints as $12.05.
                Console.WriteLine($"Reached day {day} with ${SaveSystem.Data.CashCents / 100}.{SaveSystem.Data.CashCents % 100:D2}, "
                    + $"owning {string.Join(", ", GameContent.Shipped.Shop.Items.Where(SaveSystem.IsOwned).Select(item => item.DisplayName))}.");
            }

            Console.WriteLine($"Tutorials seen: {string.Join(", ", player.SeenTutorials)}");
            Console.WriteLine($"Tutorials never seen: {string.Join(", ", Enum.GetValues<TutorialManager.TutorialId>().Except(player.SeenTutorials))}");
            foreach (var (step, times) in player.ObviousSteps)
                Console.WriteLine($"Unguided step: {step} ({times}x)");

            PlayVerb.PrintGamepadUse(player.Hand);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The guided player failed: {failure}");
            return 1;
        }
    }
}
