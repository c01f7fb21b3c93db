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

    private void HandleClicked()
    {
        if (BlockWhileMinigameActive && MinigameManager.Current is { IsActive: true } || PopupManager.Current is not { } popups)
            return;

        AudioManager.Current?.PlaySfx(OpenPopupSfx);
        popups.Open(popupId);
    }
}
