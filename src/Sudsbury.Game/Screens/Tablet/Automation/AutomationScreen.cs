namespace Sudsbury.Game.Screens;

/// <summary>Switches each clockwork helper that the player owns on or off, and says how fast it works.</summary>
/// <param name="entries">One a helper. Those not owned are hidden.</param>
public sealed partial class AutomationScreen(IReadOnlyList<AutomationScreen.AutomationEntry> entries) : Component
{
    private bool _listenersBound;

    public IReadOnlyList<AutomationEntry> Entries => entries;

    /// <summary>Stands in for the list while nothing in it is owned.</summary>
    public SceneObject? EmptyState { get; init; }

    /// <summary>The tablet offers the app only when this is true.</summary>
    public bool HasAnyOwnedAutomation() => entries.Any(IsOwned);

    public static string DescribeSpeed(AutomationEntry entry, bool automationOn)
    {
        if (!automationOn)
            return "Off";

        if (entry.SpeedOverrideText.Length > 0)
            return entry.SpeedOverrideText;

        var multiplier = SaveSystem.IsOwned(entry.SpeedUpgradeItem) ? entry.UpgradedSpeedMultiplier : entry.BaseSpeedMultiplier;
        return multiplier <= 0 ? "" : TimesText.Of(multiplier);
    }

    public void Toggle(AutomationEntry entry)
    {
        if (entry.AutomationItem is not { } item)
            return;

        AutomationSettings.SetEnabled(item, !AutomationSettings.IsEnabled(item));
        Refresh();
    }

    public void Refresh()
    {
        var anyOwned = false;
        foreach (var entry in entries)
        {
            var owned = IsOwned(entry);
            entry.Row.SetActive(owned);
            if (!owned)
                continue;

            anyOwned = true;
            var on = AutomationSettings.IsEnabled(entry.AutomationItem);
            entry.Checkmark.SetActive(on);
            if (entry.DisplayName.Length > 0)
                entry.NameLabel.Text = entry.DisplayName;

            entry.SpeedLabel.Text = DescribeSpeed(entry, on);
        }

        EmptyState?.SetActive(!anyOwned);
    }

    protected override void OnEnabled()
    {
        if (!_listenersBound)
        {
            foreach (var entry in entries)
                entry.ToggleButton.SetAction(() => Toggle(entry));

            _listenersBound = true;
        }

        Refresh();
    }

    protected override void OnDisabled()
    {
        if (!_listenersBound)
            return;

        foreach (var entry in entries)
            entry.ToggleButton.SetAction(null);

        _listenersBound = false;
    }

    private static bool IsOwned(AutomationEntry entry) => entry.AutomationItem is { } item && SaveSystem.IsOwned(item);
}
