namespace Sudsbury.Game.People;

public sealed class CustomizationCatalog : Catalog<CustomizationSO>
{
    public IReadOnlyList<SectionConfig> Sections { get; init; } = [];

    public List<CustomizationSO> GetBySection(CustomizationSectionType section) =>
        [.. Items.Where(option => option.SectionType == section)];

    public SectionConfig? GetSectionConfig(CustomizationSectionType section) =>
        Sections.FirstOrDefault(config => config.SectionType == section);

    public sealed class SectionConfig
    {
        public required CustomizationSectionType SectionType { get; init; }

        public string DisplayName { get => string.IsNullOrEmpty(field) ? SectionType.ToString() : field; init; }

        /// <summary>
        /// Used when nothing valid is chosen. In a trinket section it is the option that stands for an empty slot.
        /// </summary>
        public required CustomizationSO DefaultOption { get; init; }
    }
}
