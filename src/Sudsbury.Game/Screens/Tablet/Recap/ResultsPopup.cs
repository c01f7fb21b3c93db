namespace Sudsbury.Game.Screens;

/// <summary>The day's recap: a receipt that prints itself line by line, and ends in confetti if the day made money.</summary>
public sealed partial class ResultsPopup(ScrollView breakdown, Template<ResultEntryAdjustment> rowTemplate, ConfettiCannons confetti)
    : Component
{
    private readonly List<ResultEntryAdjustment> _rows = [];

    /// <summary>Not raised for a recap that is left before its last line.</summary>
    public event Action? OnRevealComplete;

    public required Label TitleText { get; init; }

    public required Label RevenueText { get; init; }

    public required Label TipsText { get; init; }

    public required Label ProfitsText { get; init; }

    public required SceneObject AdjustmentBreakdownLabel { get; init; }

    /// <summary>Stands where the breakdown would, on a day that has none.</summary>
    public required SceneObject NoBreakdownNotice { get; init; }

    /// <summary>Says why the supplies do not come off the profits.</summary>
    public required SceneObject SuppliesNote { get; init; }

    /// <summary>An amount of the recap's three lines, which are never below nothing.</summary>
    public static string FormatMoney(int cents) => Money.Format(cents);

    public void Refresh()
    {
        StopAllRoutines();
        var hud = HUDManager.Current;
        var takings = hud is null ? new DayTakings(0, 0, 0, []) : DayTakings.From(hud);
        TitleText.Text = $"Day {Scheduler.Current?.CurrentDayNumber ?? 0}";
        RevenueText.Text = FormatMoney(takings.RevenueCents);
        TipsText.Text = FormatMoney(takings.TipsCents);
        ProfitsText.Text = FormatMoney(takings.ProfitsCents);
        SuppliesNote.SetActive(hud?.DayToolUsageCostCents > 0);

        while (_rows.Count < takings.Breakdown.Count)
            _rows.Add(rowTemplate.Spawn(breakdown.Content));

        foreach (var (row, line) in _rows.Zip(takings.Breakdown))
            row.Configure(line.Label, line.Cents);

        StartRoutine(Reveal(takings.Breakdown.Count, celebrate: takings.ProfitsCents > 0));
    }

    protected override void OnEnabled()
    {
        SaveSystem.Data.Day1ResultsShown = true;
        SaveSystem.Save();
        Refresh();
    }
}
