namespace Sudsbury.Game.Screens;

// An app reaches the home screen when there is first something to do in it.
public sealed partial class TabletPopup
{
    /// <summary>The first purchase. The first night waits for it.</summary>
    public required ShopItemSO NextDayLintRollerGate { get; init; }

    public int PodcastAppMinSeenCinematics { get; init; } = 2;

    // Not the clock: that is also full while the last order is in the wash, and all through the night.
    private static bool IsActiveDayOver => Scheduler.Current is { HasDayEnded: true };

    private bool IsGateOwned => SaveSystem.IsOwned(NextDayLintRollerGate);

    private bool ShopAppTutorialConditionsMet => SaveSystem.Data.Day1ResultsShown && !IsGateOwned;

    private bool IsOffered(SubApp app) => app switch
    {
        SubApp.Shop => IsGateOwned || ShopAppTutorialConditionsMet,
        SubApp.NextDay => IsActiveDayOver,
        SubApp.PreviousDayResult => SaveSystem.Data.Day1ResultsShown,
        SubApp.Customization => CustomizationManager.HasAnyOwnedOption(),
        SubApp.Podcasts => SaveSystem.Data.SeenCinematicIds.Count >= PodcastAppMinSeenCinematics,
        SubApp.Stickers => SaveSystem.CheatUnlockAll || SaveSystem.Data.EncounteredStickerIds.Count > 0,
        SubApp.Events => SeasonalEventService.HasAnyEvents,
        _ => true,
    };

    private void RefreshAppIconVisibility()
    {
        foreach (var config in apps)
            config.Button.Object.SetActive(IsOffered(config.App));
    }
}
