using static Sudsbury.Game.Screens.EncyclopediaContentEntry;

namespace Sudsbury.Game.Screens;

/// <summary>One customer's tile in the customers app: a silhouette until they have been met, then their portrait.</summary>
public sealed class CustomerContentEntry(IReadOnlyList<EncyclopediaContentFrame> frames) : EncyclopediaContentEntry(frames)
{
    /// <summary>Stands out while the customer has reached a loyalty level that the player has not yet looked at.</summary>
    public required NotificationBadge NotificationBadge { get; init; }

    public required Button SelectButton { get; init; }

    public required SceneObject SelectedIndicator { get; init; }

    public CharacterSO? Character { get; private set; }

    public bool IsSelected => SelectedIndicator.IsActiveSelf;

    /// <param name="viewport">The list's window, outside which the badge counts as unseen.</param>
    public void Configure(CharacterSO character, State state, UiRect? viewport, Action<CharacterSO>? onClicked)
    {
        Character = character;
        foreach (var frame in Frames.OfType<CustomerContentFrame>())
            frame.Configure(character);

        SetState(state);
        NotificationBadge.Bind(NotificationCenter.Keys.Customer(character), viewport);
        SelectButton.SetAction(onClicked is null ? null : () => onClicked(character));
    }

    public void SetSelected(bool selected) => SelectedIndicator.SetActive(selected);
}
