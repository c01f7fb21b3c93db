/*
 * Binds one decoration to a button and keeps that button in step with the save data. Either
 * Configure overload records where the current choice is looked up, a section or a trinket slot,
 * then hands over to Bind, which fills in the visuals and ends with Refresh. A click only calls
 * the callback given by the owning row.
 */
namespace Sudsbury.Game.Screens;

/// <summary>One decoration's button in a row of the decoration app: its picture, its name, and whether it is the one chosen.</summary>
public sealed class CustomizationOptionEntry(Button button, Label label, Image picture, SceneObject selectedIndicator, SceneObject lockedOverlay)
    : UiComponent
{
    private CustomizationSO? _data;
    private CustomizationSectionType _section;
    private TrinketSlotType _trinketSlot;
    /// <summary>
    /// Decides which of the two fields above Refresh reads; the other may hold its default or an
    /// older value.
    /// </summary>
    private bool _isTrinketEntry;
    private Action<CustomizationSO>? _onSelect;

    public NotificationBadge? Badge { get; init; }

    public CustomizationSO? Data => _data;

    public Button Button => button;

    public bool IsSelected => selectedIndicator.IsActiveSelf;

    public bool IsLocked => lockedOverlay.IsActiveSelf;

    /// <summary>
    /// The section and flag are set before Bind, because Bind calls Refresh, which already needs
    /// them to find the current choice.
    /// </summary>
    public void Configure(CustomizationSO data, CustomizationSectionType section, Action<CustomizationSO> onSelect, UiRect? viewport)
    {
        (_section, _isTrinketEntry) = (section, false);
        Bind(data, onSelect, viewport);
    }

    public void Configure(CustomizationSO data, TrinketSlotType slot, Action<CustomizationSO> onSelect, UiRect? viewport)
    {
        (_trinketSlot, _isTrinketEntry) = (slot, true);
        Bind(data, onSelect, viewport);
    }

    public void Refresh()
    {
        if (_data is null)
            return;

        var chosen = _isTrinketEntry ? SaveSystem.GetTrinketSelection(_trinketSlot) : SaveSystem.GetCustomizationSelection(_section);
        button.Interactable = _data.IsOwned;
        lockedOverlay.SetActive(!_data.IsOwned);
        // The choice is compared by StableId, so the mark follows the saved selection and not the
        // last click.
        selectedIndicator.SetActive(chosen == _data.StableId);
    }

    public void HandleClick()
    {
        if (_data is not null)
            _onSelect?.Invoke(_data);
    }

    private void Bind(CustomizationSO data, Action<CustomizationSO> onSelect, UiRect? viewport)
    {
        (_data, _onSelect) = (data, onSelect);
        label.Text = data.DisplayName;
        picture.Sprite = data.Icon;
        button.SetAction(HandleClick);
        Badge?.Bind(NotificationCenter.Keys.Customization(data), viewport);
        Refresh();
    }
}
