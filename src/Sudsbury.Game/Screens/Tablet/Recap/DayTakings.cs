using System.Text.RegularExpressions;

namespace Sudsbury.Game.Screens;

/// <summary>The day's money as the recap tells it. Every cent earned stands on one line only, and those lines add up to the profits.</summary>
public sealed partial record DayTakings(int RevenueCents, int TipsCents, int ProfitsCents, IReadOnlyList<DayTakings.Line> Breakdown)
{
    private const string LabelSeparator = " - ";

    public static DayTakings From(HUDManager hud)
    {
        List<Line> lines = [.. hud.DayAdjustments.GroupBy(KeyOf).Select(Summarise)];
        if (hud.DayStickerCents > 0)
            lines.Add(new Line($"Sticker Peels (x{hud.DayStickerPeelCount})", hud.DayStickerCents));

        // Listed, but not taken off the profits: supplies were paid for as they were used.
        if (hud.DayToolUsageCostCents > 0)
            lines.Add(new Line("Supplies Used", -hud.DayToolUsageCostCents));

        if (hud.DayPocketCashCents > 0)
            lines.Add(new Line("Pocket Cash", hud.DayPocketCashCents));

        return new DayTakings(hud.DayBaseRevenueCents - hud.DayPocketCashCents, hud.DayTipsCents, hud.DayRevenueCents, lines);
    }

    private static string KeyOf(RuleAdjustment adjustment)
    {
        if (!string.IsNullOrEmpty(adjustment.TagName))
            return adjustment.TagName;

        var label = adjustment.Label ?? "";
        return label.LastIndexOf(LabelSeparator, StringComparison.Ordinal) is >= 0 and var at ? label[(at + LabelSeparator.Length)..] : label;
    }

    private static Line Summarise(IGrouping<string, RuleAdjustment> group)
    {
        var words = WordJoins().Replace(group.Key, " ");
        return new Line(group.Count() > 1 ? $"{words} (x{group.Count()})" : words, group.Sum(adjustment => adjustment.RewardCents));
    }

    // Tags are written as one word, such as DryCleanOnly.
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordJoins();

    public readonly record struct Line(string Label, int Cents);
}
