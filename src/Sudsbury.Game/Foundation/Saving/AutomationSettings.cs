namespace Sudsbury.Game.Foundation;

/// <summary>The player's on/off switch for each automation that they own. Everything is on until switched off.</summary>
public static class AutomationSettings
{
    static AutomationSettings() => StaticState.OnReset(() => Changed = null);

    public static event Action? Changed;

    public static bool IsEnabled(ShopItemSO? item) =>
        item is null || !SaveSystem.IsLoaded || !SaveSystem.Data.DisabledAutomationIds.Contains(item.StableId);

    public static void SetEnabled(ShopItemSO item, bool enabled)
    {
        if (!SaveSystem.IsLoaded)
            return;

        var disabled = SaveSystem.Data.DisabledAutomationIds;
        if (enabled ? SaveSystem.RemoveAndSave(disabled, item.StableId) : SaveSystem.AddAndSave(disabled, item.StableId))
            Changed?.Invoke();
    }
}
