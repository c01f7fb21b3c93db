namespace Sudsbury.Game.Foundation;

public static partial class SaveSystem
{
    /// <summary>The option that stands for an empty slot, in each trinket section. The decoration manager fills it.</summary>
    public static Dictionary<CustomizationSectionType, string> TrinketNoneStableIds { get; } = [];

    /// <summary>The chosen option's id, or empty.</summary>
    public static string GetCustomizationSelection(CustomizationSectionType section) => SelectionOf(section)?.OptionId ?? "";

    public static void SetCustomizationSelection(CustomizationSectionType section, CustomizationSO? option)
    {
        var id = option?.StableId ?? "";
        var entry = SelectionOf(section);
        if (entry?.OptionId == id)
            return;

        if (entry is null)
            Data.CustomizationSelections.Add(entry = new CustomizationSelectionEntry { SectionType = section });

        entry.OptionId = id;
        Save();
        CustomizationChanged?.Invoke();
        CountIfBought(option);
    }

    public static string GetTrinketNoneStableId(CustomizationSectionType section) =>
        TrinketNoneStableIds.GetValueOrDefault(section, "");

    /// <summary>The chosen option's id, or empty.</summary>
    public static string GetTrinketSelection(TrinketSlotType slot) => SelectionOf(slot)?.OptionId ?? "";

    /// <summary>There is only one of each trinket, so choosing one that stands elsewhere moves it.</summary>
    public static void SetTrinketSelection(TrinketSlotType slot, CustomizationSO option)
    {
        var vacated = Data.TrinketSelections.Find(other =>
            other.Slot != slot && other.Slot.ToSection() == option.SectionType && other.OptionId == option.StableId);
        vacated?.OptionId = GetTrinketNoneStableId(option.SectionType);

        var entry = SelectionOf(slot);
        if (entry is null)
            Data.TrinketSelections.Add(entry = new TrinketSlotEntry { Slot = slot });

        var isNewChoice = entry.OptionId != option.StableId;
        entry.OptionId = option.StableId;
        Save();
        CustomizationChanged?.Invoke();
        if (isNewChoice)
            CountIfBought(option);
    }

    // The free options are where the shop starts, and choosing one back decorates nothing.
    private static void CountIfBought(CustomizationSO? option)
    {
        if (option?.ShopItem is not null)
            IncrementAchievementProgress(AchievementCounters.DecorationsChosen);
    }

    private static CustomizationSelectionEntry? SelectionOf(CustomizationSectionType section) =>
        Data.CustomizationSelections.Find(entry => entry.SectionType == section);

    private static TrinketSlotEntry? SelectionOf(TrinketSlotType slot) => Data.TrinketSelections.Find(entry => entry.Slot == slot);
}
