/*
 * Checks the automation app, where owned helpers are listed with a box to switch each one and a
 * label for its speed. One test feeds altered copies of a real row to DescribeSpeed; the other
 * buys helpers between two visits and follows the box through to the tool on the stage and to the
 * save.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class AutomationAppTests : TabletFixture
{
    private static ShopItemSO Item(string name) => Content.Get<ShopItemSO>(name);

    /// <summary>
    /// Being off wins over everything, then comes the override text, then the multiplier. The
    /// upgrade doubles it, so 1.5 reads x1.5 without and x3 with it, and a base of 0 reads as
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false, "", 1.5f, "Off")]
    [InlineData(false, true, "Max", 1.5f, "Off")]
    [InlineData(true, false, "", 1.5f, "x1.5")]
    [InlineData(true, true, "", 1.5f, "x3")]
    [InlineData(true, true, "Max", 1.5f, "Max")]
    [InlineData(true, false, "", 0f, "")]
    public void The_speed_reads_off_or_by_the_speed_upgrade_unless_a_text_overrides_it(
        bool on, bool speedOwned, string text, float baseSpeed, string shown)
    {
        UntaughtMorning(0, () => Own(Item("AutoIron")));
        if (speedOwned)
            Own(Item("FasterAutomation"));

        var entry = OpenApp().Entries.Single(entry => entry.AutomationItem == Item("AutoIron"));
        // The with expression changes a copy, so the row on the screen keeps its own text and
        // multiplier.
        Assert.Equal(shown, AutomationScreen.DescribeSpeed(entry with { SpeedOverrideText = text, BaseSpeedMultiplier = baseSpeed }, on));
    }

    [Fact]
    public void Only_owned_helpers_have_a_row_and_its_box_switches_the_tool_itself()
    {
        UntaughtMorning(0);
        User.PickUp();
        Assert.False(User.Offers(SubApp.Automation));
        // With no helper owned the app is not offered, so it is shown directly to reach its empty
        // state.
        User.Tablet.ShowSubApp(SubApp.Automation);
        Assert.True(User.Automation.EmptyState!.IsActiveSelf);
        Assert.All(User.Automation.Entries, entry => Assert.False(entry.Row.IsActiveSelf));

        User.Back();
        Own(Item("AutoLintRoller"), Item("Fairy"));
        User.Back();
        User.PickUp();
        User.Open(SubApp.Automation);
        var screen = User.Automation;
        // Rows exist for helpers that are not owned too, only hidden, so the active ones are
        // picked out before their names are compared.
        var shown = screen.Entries.Where(entry => entry.Row.IsActive).ToList();
        Assert.Equal(["Clockwork Lint Roller", "Laundry Fairy"], shown.Select(entry => entry.NameLabel.Text));
        Assert.False(screen.EmptyState!.IsActiveSelf);

        var roller = Stage.FindAll<DraggableTool>().Single(tool => tool.ToolType == ToolType.LintRoller).Require<ToolVisuals>();
        User.Switch(shown[0]);
        Assert.Equal((false, false, "Off"), (roller.UseAutoVisuals, shown[0].Checkmark.IsActiveSelf, shown[0].SpeedLabel.Text));
        // The second helper stays ticked, so a box switches its own row and no other.
        Assert.True(shown[1].Checkmark.IsActiveSelf);

        User.Switch(shown[0]);
        Assert.Equal((true, true, "x1.5"), (roller.UseAutoVisuals, shown[0].Checkmark.IsActiveSelf, shown[0].SpeedLabel.Text));
        // The save lists what is switched off, so switching the roller on again has to take its id
        // out and leave the list empty.
        Assert.Empty(SaveSystem.Data.DisabledAutomationIds);
    }

    private AutomationScreen OpenApp()
    {
        User.PickUp();
        User.Open(SubApp.Automation);
        return User.Automation;
    }
}
