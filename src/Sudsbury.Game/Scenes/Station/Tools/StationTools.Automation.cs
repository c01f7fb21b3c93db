namespace Sudsbury.Game.Scenes;

internal sealed partial class StationTools
{
    private readonly List<DraggableTool> _automatable = [];

    /// <summary>The tools that can be made to work by themselves.</summary>
    public IReadOnlyList<DraggableTool> Automatable => _automatable;

    /// <summary>Gives a tool its automation, which the shop sells under the tool's name with "Auto" in front.</summary>
    private void Automate<T>(T tool, AutoStrategy strategy) where T : DraggableTool, IAutoTargetProvider
    {
        _automatable.Add(tool);
        tool.Object.Add(new AutoToolUpgrade(content.Get<ShopItemSO>($"Auto{tool.ToolType}"), strategy)
        {
            SpeedUpgradeItem = content.Get<ShopItemSO>(ShopItemNames.FasterAutomation),
            MultiAutomationItem = content.Get<ShopItemSO>(ShopItemNames.SeveralAtOnce),

            // Slow enough for the eye to follow.
            TravelDuration = 0.24f,
        });
    }
}
