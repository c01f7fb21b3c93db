/*
 * Checks that switching automatic tools off survives a restart. Prepare marks the tools and their
 * upgrades as owned, Use toggles the active rows and leaves only the iron off, and
 * CheckAfterRestart looks for that one difference in the save, on the shelf and in the reopened
 * app. The steps run as the caller enumerates the lines.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Switches every owned helper off and on again, and leaves the iron off.</summary>
public sealed class AutomationWalk : AppWalk
{
    // The tools themselves too, or their shelves stay empty.
    private static readonly string[] s_owned = ["LintRoller", "Iron", "AutoLintRoller", "AutoIron", "FasterAutomation"];

    private static ShopItemSO Iron => GameContent.Shipped.Get<ShopItemSO>("AutoIron");

    public override SubApp App => SubApp.Automation;

    public override void Prepare()
    {
        foreach (var name in s_owned)
            SaveSystem.MarkOwned(GameContent.Shipped.Get<ShopItemSO>(name));
    }

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        foreach (var entry in user.Automation.Entries.Where(entry => entry.Row.IsActive))
        {
            user.Switch(entry);
            // Read between the two switches, because the second one changes the same label again.
            var off = entry.SpeedLabel.Text;
            if (entry.AutomationItem != Iron)
                user.Switch(entry);

            yield return $"switched {entry.NameLabel.Text} to {off}, and leaves it at {entry.SpeedLabel.Text}";
        }
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        // The list must hold the iron's id once and nothing else, so a lint roller left off fails
        // here too.
        if (SaveSystem.Data.DisabledAutomationIds.SequenceEqual([Iron.StableId]) is false)
            throw Broken($"The save switches off {SaveSystem.Data.DisabledAutomationIds.Count} helpers, not just the iron");

        yield return "the save has only the iron switched off";

        // ToDictionary throws if two of these tools share a type, and the lookups below throw if
        // the iron or the lint roller is missing from the stage.
        var looks = Stage.FindAll<AutoToolUpgrade>().ToDictionary(tool => tool.Require<DraggableTool>().ToolType, tool => tool.Require<ToolVisuals>().UseAutoVisuals);
        if (looks[ToolType.Iron] || !looks[ToolType.LintRoller])
            throw Broken($"The iron looks {(looks[ToolType.Iron] ? "wound up" : "plain")} and the lint roller {(looks[ToolType.LintRoller] ? "wound up" : "plain")}");

        yield return "the iron on the shelf is plain and the lint roller wound up";

        user.PickUp();
        user.Open(SubApp.Automation);
        var rows = user.Automation.Entries.Where(entry => entry.Row.IsActive).ToList();
        var shown = string.Join(", ", rows.Select(entry => $"{entry.NameLabel.Text} {entry.SpeedLabel.Text}"));
        // The text is compared whole, so the order of the rows counts as well. The equality is
        // true for a wrong checkmark: one showing on the iron, or one missing from another row.
        if (shown != "Clockwork Lint Roller x3, Clockwork Iron Off" || rows.Any(entry => entry.Checkmark.IsActiveSelf == (entry.AutomationItem == Iron)))
            throw Broken($"The reopened app shows {shown}");

        yield return $"the reopened app shows {shown}";
    }
}
