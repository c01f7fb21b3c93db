/*
 * Hides the whole receipt, then prints it row by row with a pause after each announced one.
 * Refresh fills the labels and the pooled rows first, stops any run still under way and then
 * starts Reveal. Print shows a row and scrolls to it, and Announce adds the sound and the pause.
 * The day is recorded as seen after the last row, so a recap left early does not count.
 */
namespace Sudsbury.Game.Screens;

public sealed partial class ResultsPopup
{
    private const float HeadingDelay = 0.3f;
    private const float SlowRowDelay = 0.4f;
    private const int SlowRows = 3;

    /// <summary>Any rows after these appear all at once, so that a long receipt is no longer to sit through.</summary>
    private const int AnnouncedRows = 5;

    public float TotalRevealDuration { get; init; } = 1.5f;

    public float ScrollFollowDuration { get; init; } = 0.25f;

    protected override void OnDisabled() => breakdown.KillTweens();

    private static SceneObject RowOf(Label amount) => amount.Transform.Parent!.Object;

    /// <param name="celebrate">Not for a morning's look at a day that has earned nothing yet.</param>
    private IEnumerator<Wait> Reveal(int lineCount, bool celebrate)
    {
        SceneObject[] headings = [RowOf(RevenueText), RowOf(TipsText), AdjustmentBreakdownLabel];
        SceneObject[] rows = [.. _rows.Take(lineCount).Select(row => row.Object), RowOf(ProfitsText)];
        // Refresh adds to _rows and removes none, so spare rows from a longer day are hidden here
        // too.
        foreach (var row in headings.Concat(rows).Concat(_rows.Select(row => row.Object)).Append(NoBreakdownNotice))
            row.SetActive(false);

        yield return Wait.Frame;

        foreach (var heading in lineCount > 0 ? headings : headings[..^1])
            yield return Announce(heading, HeadingDelay);

        NoBreakdownNotice.SetActive(lineCount == 0);
        // The profits row keeps rows from being empty, so the divisor is at least 1. With the
        // defaults and five rows, 1.5 / 5 gives 0.3, the same as HeadingDelay. This is the pause
        // after the fourth and fifth rows.
        var shortDelay = MathF.Min(HeadingDelay, TotalRevealDuration / Math.Min(rows.Length, AnnouncedRows));
        foreach (var (index, row) in rows.Index())
        {
            if (index < AnnouncedRows)
                yield return Announce(row, index < SlowRows ? SlowRowDelay : shortDelay);
            else
                Print(row);
        }

        if (celebrate)
        {
            AudioManager.Current?.PlaySfx(Sounds.ResultsFinale);
            confetti.Fire();
        }

        SaveSystem.SetLastCompletedRecapDay(Scheduler.Current?.CurrentDayNumber ?? SaveSystem.CurrentDayNumber);
        OnRevealComplete?.Invoke();
    }

    private Wait Announce(SceneObject row, float pause)
    {
        Print(row);
        AudioManager.Current?.PlaySfx(Sounds.ResultsLine);
        return Wait.Seconds(pause);
    }

    private void Print(SceneObject row)
    {
        row.SetActive(true);
        // Range has to take in the row just shown, so the layout is rebuilt before it is read.
        Layout.RebuildNow(breakdown.Content);
        if (breakdown.Range <= 0)
            return;

        breakdown.KillTweens();
        Tween.To(breakdown, () => breakdown.Position, position => breakdown.Position = position, 0, ScrollFollowDuration).Eased(Ease.OutQuad);
    }
}
