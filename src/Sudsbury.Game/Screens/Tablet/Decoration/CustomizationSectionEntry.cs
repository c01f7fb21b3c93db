namespace Sudsbury.Game.Screens;

/// <summary>A row of the decoration app for a wallpaper, a floor or a counter: a heading and a button for each option owned.</summary>
public sealed class CustomizationSectionEntry(Label header, UiRect optionsRoot, Template<CustomizationOptionEntry> optionTemplate) : UiComponent
{
    private readonly CustomizationOptionGrid _grid = new(optionsRoot, optionTemplate);
    private CustomizationSectionType _sectionType;
    private IReadOnlyList<CustomizationSO>? _options;
    private UiRect? _viewport;

    public CustomizationSectionType SectionType => _sectionType;

    public IReadOnlyList<CustomizationOptionEntry> Options => _grid.Entries;

    public void Configure(CustomizationCatalog.SectionConfig sectionConfig, IReadOnlyList<CustomizationSO>? options, UiRect? viewport)
    {
        (_sectionType, _options, _viewport) = (sectionConfig.SectionType, options, viewport);
        header.Text = sectionConfig.DisplayName;
        Refresh();
    }

    /// <summary>Builds the buttons again, so that what was bought or sold since shows.</summary>
    public void Refresh() =>
        _grid.Rebuild(_options, (entry, option) => entry.Configure(option, _sectionType, OnOptionSelected, _viewport));

    public void OnOptionSelected(CustomizationSO option) => SaveSystem.SetCustomizationSelection(_sectionType, option);
}
