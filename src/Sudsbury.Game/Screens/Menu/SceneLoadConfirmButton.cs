namespace Sudsbury.Game.Screens;

/// <summary>Makes the button on its object leave for another scene, once the player has confirmed it.</summary>
public sealed class SceneLoadConfirmButton : Component
{
    public string SceneName { get; init; } = SceneNames.MainMenu;

    public string Title { get; init; } = "Return to Main Menu";

    public string Message { get; init; } = "Are you sure you want to leave?";

    public string ConfirmLabel { get; init; } = "Leave";

    public string CancelLabel { get; init; } = "Cancel";

    protected override void OnCreated() => Require<Button>().Clicked += HandleClicked;

    private void HandleClicked() => ConfirmationPopup.TryShow(
        Title, Message, () => SceneLoader.Current?.LoadScene(SceneName), confirmLabel: ConfirmLabel, cancelLabel: CancelLabel);
}
