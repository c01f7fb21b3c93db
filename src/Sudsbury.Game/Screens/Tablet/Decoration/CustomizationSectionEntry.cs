namespace Sudsbury.Game.Screens;

/// <summary>A row of the decoration app for a wallpaper, a floor or a counter: a heading and a button for each option owned.</summary>
public sealed class CustomizationSectionEntry(Label header, UiRect optionsRoot, Template<CustomizationOptionEntry> optionTemplate) : UiComponent
{
    private readonly List<CustomizationOptionEntry> _spawnedOptions = [];
    private CustomizationSectionType _sectionType;
    private IReadOnlyList<CustomizationSO>? _options;
    private UiRect? _viewport;

    public CustomizationSectionType SectionType => _sectionType;

    public IReadOnlyList<CustomizationOptionEntry> Options => _spawnedOptions;

    public void Configure(CustomizationCatalog.SectionConfig sectionConfig, IReadOnlyList<CustomizationSO>? options, UiRect? viewport)
    {
        (_sectionType, _options, _viewport) = (sectionConfig.SectionType, options, viewport);
        header.Text = sectionConfig.DisplayName;
        Refresh();
    }

    /// <summary>Builds the buttons again, so that what was bought or sold since shows.</summary>
    public void Refresh()
    {
        foreach (var entry in _spawnedOptions)
            entry.Hidden().Object.Destroy();

        _spawnedOptions.Clear();
        foreach (var option in _options?.Where(option => option.IsOwned) ?? [])
        {
            var entry = optionTemplate.Spawn(optionsRoot);
            entry.Configure(option, _sectionType, OnOptionSelected, _viewport);
            _spawnedOptions.Add(entry);
        }
    }

    public void OnOptionSelected(CustomizationSO option) => SaveSystem.SetCustomizationSelection(_sectionType, option);
}
