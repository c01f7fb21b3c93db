namespace Sudsbury.Game.Screens;

/// <summary>Makes the button on its object, whether of the interface or of the world, open a popup.</summary>
public sealed class PopupOpenButton(PopupManager.PopupId popupId) : Component
{
    public string OpenPopupSfx { get; init; } = Sounds.PopupOpen;

    public bool BlockWhileMinigameActive { get; init; }

    protected override void OnCreated()
    {
        Get<Button>()?.Clicked += HandleClicked;
        Get<ColliderButton>()?.OnClicked += HandleClicked;
    }

    // The station stays in view from the hand-in until it has slid away, and a press until then is meant for it.
    private static bool IsStationInView => MinigameManager.Current is { } station && (station.IsActive || station.OutBasketZone.IsDelivering);

    private void HandleClicked()
    {
        if (BlockWhileMinigameActive && IsStationInView || PopupManager.Current is not { } popups)
            return;

        AudioManager.Current?.PlaySfx(OpenPopupSfx);
        popups.Open(popupId);
    }
}
