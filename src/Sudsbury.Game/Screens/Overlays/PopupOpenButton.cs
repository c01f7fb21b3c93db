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

    // A player tapping at the out-basket as the last garment goes in taps on where the tablet will be once the station
    // has gone, so the station's presses are kept for it a moment longer.
    private const double GraceSeconds = 0.4;

    private double _stationLastInViewAt = double.NegativeInfinity;

    // The station stays in view from the hand-in until it has slid away, and a press until then is meant for it.
    private static bool IsStationInView => MinigameManager.Current is { } station && (station.IsActive || station.OutBasketZone.IsDelivering);

    private bool IsKeptForTheStation => IsStationInView || Time.Real - _stationLastInViewAt < GraceSeconds;

    protected override void OnFrame()
    {
        if (BlockWhileMinigameActive && IsStationInView)
            _stationLastInViewAt = Time.Real;
    }

    private void HandleClicked()
    {
        if (BlockWhileMinigameActive && IsKeptForTheStation || PopupManager.Current is not { } popups)
            return;

        AudioManager.Current?.PlaySfx(OpenPopupSfx);
        popups.Open(popupId);
    }
}
