namespace Sudsbury.Game.Screens;

/// <summary>
/// Makes the button on its object leave for another scene, once the player has confirmed it. It will not leave while a
/// customer's order is at the station or waiting to be handed back: the pay for it is held only until the handing back.
/// </summary>
public sealed class SceneLoadConfirmButton : Component
{
    public const string BusyMessage = "Not while someone's waiting on their washing. See them on their way first.";

    public string SceneName { get; init; } = SceneNames.MainMenu;

    public string Title { get; init; } = "Return to Main Menu";

    public string Message { get; init; } = "Are you sure you want to leave?";

    public string ConfirmLabel { get; init; } = "Leave";

    public string CancelLabel { get; init; } = "Cancel";

    protected override void OnCreated() => Require<Button>().Clicked += HandleClicked;

    private void HandleClicked()
    {
        if (PodcastsScreen.IsOrderInProgress)
            RefuseWhileBusy();
        else
            ConfirmationPopup.TryShow(Title, Message, Leave, confirmLabel: ConfirmLabel, cancelLabel: CancelLabel);
    }

    // The intro may end while the question is open, and send the order to the station.
    private void Leave()
    {
        if (PodcastsScreen.IsOrderInProgress)
            RefuseWhileBusy();
        else
            SceneLoader.Current?.LoadScene(SceneName);
    }

    /// <summary>Says why the way out is shut, with the one answer to close it.</summary>
    public void RefuseWhileBusy() => ConfirmationPopup.TryShow(Title, BusyMessage, onConfirm: null, confirmLabel: "OK", cancelLabel: null);
}
