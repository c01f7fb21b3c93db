namespace Sudsbury.Game.Screens;

/// <summary>
/// A row of the decoration app for the trinkets of the counter or the wall: a button for each spot, and a grid of the trinkets
/// owned, to put in the spot being dressed.
/// </summary>
public sealed class CustomizationTrinketSectionEntry(
    Label header, IReadOnlyList<CustomizationTrinketSectionEntry.SlotButton> slotButtons, UiRect optionsRoot,
    Template<CustomizationOptionEntry> optionTemplate) : UiComponent
{
    private readonly CustomizationOptionGrid _grid = new(optionsRoot, optionTemplate);
    private IReadOnlyList<TrinketSlotType> _slots = [];
    private IReadOnlyList<CustomizationSO>? _options;
    private UiRect? _viewport;

    /// <summary>A spot's button, with the picture of whatever stands there.</summary>
    public sealed record SlotButton(Button Button, Image Contents);

    /// <summary>The normal face of the spot being dressed, and of the others.</summary>
    public (Color Active, Color Resting) SlotFaces { get; init; } = (Color.White, new Color(0.7f, 0.7f, 0.7f, 1));

    public TrinketSlotType ActiveSlot { get; private set; }

    public CustomizationCatalog.SectionConfig? SectionConfig { get; private set; }

    public IReadOnlyList<TrinketSlotType> Slots => _slots;

    public IReadOnlyList<SlotButton> SlotButtons => slotButtons;

    public IReadOnlyList<CustomizationOptionEntry> Options => _grid.Entries;

    public void Configure(
        CustomizationCatalog.SectionConfig config, IReadOnlyList<CustomizationSO>? options, IReadOnlyList<TrinketSlotType>? slots,
        UiRect? viewport)
    {
        (SectionConfig, _options, _slots, _viewport) = (config, options, slots ?? [], viewport);
        header.Text = config.DisplayName;
        foreach (var (index, slotButton) in slotButtons.Index())
        {
            slotButton.Button.Object.SetActive(index < _slots.Count);
            if (index < _slots.Count)
            {
                var slot = _slots[index];
                slotButton.Button.SetAction(() => SelectSlot(slot));
            }
        }

        if (_slots.Count > 0)
            SelectSlot(_slots[0]);
    }

    public void SelectSlot(TrinketSlotType slot)
    {
        ActiveSlot = slot;
        UpdateSlotButtonVisuals();
        RebuildGrid();
    }

    public void RebuildGrid() => _grid.Rebuild(_options, (entry, option) => entry.Configure(option, ActiveSlot, OnOptionSelected, _viewport));

    public void UpdateSlotButtonVisuals()
    {
        foreach (var (slot, slotButton) in _slots.Zip(slotButtons))
        {
            var button = slotButton.Button;
            if (button.Colors is { } colors)
                button.Colors = colors with { Normal = slot == ActiveSlot ? SlotFaces.Active : SlotFaces.Resting };

            slotButton.Contents.Sprite = Resolve(slot)?.Icon;
        }
    }

    /// <summary>Shows what has changed since, and keeps the empty spots of the shop outlined.</summary>
    public void Refresh()
    {
        RebuildGrid();
        UpdateSlotButtonVisuals();
        CustomizationManager.SetTrinketGhostsVisible(true);
    }

    public void OnOptionSelected(CustomizationSO option) => SaveSystem.SetTrinketSelection(ActiveSlot, option);

    private CustomizationSO? Resolve(TrinketSlotType slot) =>
        CustomizationManager.Current?.ResolveSelectedTrinket(slot) ?? SectionConfig?.DefaultOption;
}
