/*
 * Looks up the automation screen on each access, and flips a helper's toggle through Press, which
 * throws if it is unreachable.
 */
namespace Sudsbury.Harness;

public sealed partial class TabletUser
{
    public AutomationScreen Automation =>
        Stage.FindFirst<AutomationScreen>() ?? throw new InvalidOperationException("The automation app is not open.");

    /// <summary>Ticks or unticks the helper's box.</summary>
    public void Switch(AutomationScreen.AutomationEntry entry) => Press(entry.ToggleButton);
}
