/*
 * Numbers the decoration sections and the trinket slots, and derives the section of a slot from
 * its number alone.
 */
namespace Sudsbury.Game.People;

/// <summary>The save stores these numbers.</summary>
public enum CustomizationSectionType
{
    None = 0,
    Wallpaper = 1,
    Floor = 2,
    Desk = 3,
    DeskTrinkets = 4,
    WallTrinkets = 5,
}

/// <summary>The save stores these numbers.</summary>
public enum TrinketSlotType
{
    DeskTrinketA = 0,
    DeskTrinketB = 1,
    DeskTrinketC = 2,
    WallTrinketA = 10,
    WallTrinketB = 11,
}

public static class CustomizationSectionTypeExt
{
    public static bool IsTrinket(this CustomizationSectionType section) =>
        section is CustomizationSectionType.DeskTrinkets or CustomizationSectionType.WallTrinkets;
}

public static class TrinketSlotTypeExt
{
    /// <summary>
    /// Relies on each wall slot being numbered 10 or above and each desk slot below that: 2 gives
    /// DeskTrinkets, 11 gives WallTrinkets.
    /// </summary>
    public static CustomizationSectionType ToSection(this TrinketSlotType slot) =>
        slot >= TrinketSlotType.WallTrinketA ? CustomizationSectionType.WallTrinkets : CustomizationSectionType.DeskTrinkets;
}
