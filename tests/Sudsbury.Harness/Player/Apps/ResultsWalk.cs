/*
 * Waits for the day's figures to be revealed, notes their title and expects the same title after a
 * restart. The title travels in _title, so both steps need the same instance, with Use enumerated
 * to its end first.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Opens the day's figures, which have no control, and finds them for the same day after a restart.</summary>
public sealed class ResultsWalk : AppWalk
{
    private string _title = "";

    public override SubApp App => SubApp.PreviousDayResult;

    public override void Prepare() => SaveSystem.Data.Day1ResultsShown = true;

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        var results = run.Find<ResultsPopup>();
        // The extra half second puts the reading after the reveal has run its full length, not on
        // its last frame.
        run.RunFor(results.TotalRevealDuration + 0.5f);
        _title = results.TitleText.Text;
        yield return $"{_title}: takings {results.RevenueText.Text}, tips {results.TipsText.Text}, profits {results.ProfitsText.Text}";
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        user.PickUp();
        user.Open(App);
        var title = run.Find<ResultsPopup>().TitleText.Text;
        if (title != _title)
            throw Broken($"The figures are for {title}, not {_title}");

        yield return $"the figures are still {title}'s";
    }
}
