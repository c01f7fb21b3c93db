/*
 * Checks the end-of-day receipt: its sums and grouped lines, its confetti, its scrolling and its
 * return after a restart. Tests feed amounts straight into the HUD, end the day and read the
 * labels of ResultsPopup. The amounts must go in before EndDay, since the receipt is made from
 * them.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class RecapTests : TabletFixture
{
    [Fact]
    public void The_receipt_groups_the_extras_and_counts_every_cent_once()
    {
        UntaughtMorning(0);
        var hud = Run.Find<HUDManager>();
        hud.AddMinigameRevenue(1000);
        hud.AddMinigameTips(205);
        // The two LintFree entries merge by their last argument into one line, 50 + 30 = 80 cents.
        // An entry without one goes by the text after its last " - ", so "T - shirt - Faded"
        // becomes "Faded", and an amount of zero still gets its line.
        hud.AddMinigameAdjustments(
            [new("", 50, "LintFree"), new("T - shirt - Faded", -75, ""), new("Jeans - Tidy", 30, "LintFree"), new("Gift", 0, "")]);
        hud.AddStickerPeel(25);
        hud.AddToolUsageCost(150);
        hud.AddPocketCash(320);

        EndDay();
        User.WaitForRecap();
        Run.RunFor(0.5f);

        var recap = Run.Find<ResultsPopup>();
        var list = recap.Object.GetInChildren<ScrollView>()!;
        // The $15.55 is 10.00 + 2.05 + 0.80 - 0.75 + 0.25 + 3.20; the supplies line is listed
        // without entering that sum.
        Assert.Equal(
            ["Day 1", "$10.00", "$2.05", "$15.55"],
            new[] { recap.TitleText, recap.RevenueText, recap.TipsText, recap.ProfitsText }.Select(label => label.Text));
        Assert.Equal(
            ["Lint Free (x2) +$0.80", "Faded -$0.75", "Gift +$0.00", "Sticker Peels (x1) +$0.25", "Supplies Used -$1.50", "Pocket Cash +$3.20"],
            Lines(list));

        // The rows are used again for a shorter day.
        hud.ClearDayRevenue();
        hud.AddPocketCash(5);
        User.Back();
        User.Open(SubApp.PreviousDayResult);
        Run.RunFor(3);
        Assert.Equal(["Pocket Cash +$0.05"], Lines(list));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1000, true)]
    public void Only_a_day_that_made_money_ends_its_receipt_in_confetti(int revenueCents, bool celebrated)
    {
        UntaughtMorning(0);
        Run.Find<HUDManager>().AddMinigameRevenue(revenueCents);
        EndDay();
        User.WaitForRecap();
        Run.RunFor(0.5f);

        // The log is where a played sound can be seen, so this depends on the exact wording of
        // that message.
        Assert.Equal(celebrated, Run.Log.Lines.Any(line => line.Message == $"Playing SFX Key: {Sounds.Confetti}"));
    }

    [Fact]
    public void A_long_receipt_scrolls_to_its_last_line()
    {
        UntaughtMorning(0);
        // Each rule has a name of its own, so the fifteen stay separate lines and overflow the
        // list.
        Run.Find<HUDManager>().AddMinigameAdjustments([.. Enumerable.Range(0, 15).Select(i => new RuleAdjustment("", 10, $"Rule {i}"))]);
        EndDay();
        User.WaitForRecap();
        Run.RunFor(0.5f);

        var list = Run.Find<ResultsPopup>().Object.GetInChildren<ScrollView>()!;
        Assert.True(list.Range > 0);
        Assert.Equal(0, list.Position, 1e-3f);
    }

    [Fact]
    public void A_recap_that_was_cut_short_comes_back_after_a_restart_and_a_finished_one_does_not()
    {
        UntaughtMorning(0);
        EndDay();
        // Leaving at once cuts the recap short. Only the wait after the first restart lets it
        // finish, which is why the second restart finds the tablet closed.
        User.Back();
        Run.RunFor(3);

        Restart();
        Assert.Equal(SubApp.PreviousDayResult, User.Tablet.ActiveSubApp);
        User.WaitForRecap();

        Restart();
        Run.RunFor(1);
        Assert.False(TabletUser.IsOpen);
    }

    /// <summary>
    /// Rows left over from a longer receipt stay in the list but inactive, so they are filtered out
    /// before the cells are joined with spaces.
    /// </summary>
    private static IEnumerable<string> Lines(ScrollView list) => list.Content.Children
        .Where(row => row.Object.IsActive)
        .Select(row => string.Join(' ', row.Children.Select(cell => cell.Object.Require<Label>().Text)));
}
