namespace Sudsbury.Game.Screens;

public sealed partial class AutomationScreen
{
    /// <summary>The row of one helper, and what its speed reads.</summary>
    public sealed record AutomationEntry
    {
        /// <summary>Shown only while <see cref="AutomationItem"/> is owned.</summary>
        public required SceneObject Row { get; init; }

        /// <summary>What the row switches. Without it the row never shows.</summary>
        public ShopItemSO? AutomationItem { get; init; }

        /// <summary>Raises the speed from <see cref="BaseSpeedMultiplier"/> to <see cref="UpgradedSpeedMultiplier"/>.</summary>
        public ShopItemSO? SpeedUpgradeItem { get; init; }

        /// <summary>The row's title; left as it is when empty.</summary>
        public string DisplayName { get; init; } = "";

        public float BaseSpeedMultiplier { get; init; } = 1.5f;

        public float UpgradedSpeedMultiplier { get; init; } = 3;

        /// <summary>Read instead of the speed while the helper is on.</summary>
        public string SpeedOverrideText { get; init; } = "";

        public required Button ToggleButton { get; init; }

        /// <summary>Shown while the helper is on.</summary>
        public required SceneObject Checkmark { get; init; }

        public required Label NameLabel { get; init; }

        public required Label SpeedLabel { get; init; }
    }
}
