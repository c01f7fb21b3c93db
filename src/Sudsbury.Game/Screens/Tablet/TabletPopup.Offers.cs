using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Screens;

// An app reaches the home screen when there is first something to do in it.
public sealed partial class TabletPopup
{
    public required ShopStock Stock { get; init; }

    public required GuidedPurchases Guide { get; init; }

    public int PodcastAppMinSeenCinematics { get; init; } = 2;

    // Not the clock: that is also full while the last order is in the wash, and all through the night.
    private static bool IsActiveDayOver => Scheduler.Current is { HasDayEnded: true };

    private bool IsGateOwned => SaveSystem.IsOwned(Guide.LintRoller);

    private bool ShopAppTutorialConditionsMet => SaveSystem.Data.Day1ResultsShown && !IsGateOwned;

    private bool NextDayTutorialConditionsMet => IsActiveDayOver && SaveSystem.Data.Day1ResultsShown && IsGateOwned;

    // The first night waits for the lint roller, unless the gift for it went on something else: nothing more can be earned today.
    private bool IsFirstNightAllowed =>
        NextDayTutorialConditionsMet || SaveSystem.Data.LintRollerGrantIssued && !ShopStock.CanAfford(Guide.LintRoller);

    private bool IsOffered(SubApp app) => app switch
    {
        SubApp.Shop => ButtonBeats.IsCompleted(TutorialId.ShopApp) || IsGateOwned || ShopAppTutorialConditionsMet,
        SubApp.NextDay => IsActiveDayOver
            && !Guide.IsForcedPurchaseBeatPending
            && (ButtonBeats.IsCompleted(TutorialId.NextDay) || IsFirstNightAllowed),
        SubApp.PreviousDayResult => SaveSystem.Data.Day1ResultsShown,
        SubApp.Customization => CustomizationManager.HasAnyOwnedOption(),
        SubApp.Podcasts => SaveSystem.Data.SeenCinematicIds.Count >= PodcastAppMinSeenCinematics,
        SubApp.Stickers => SaveSystem.CheatUnlockAll || SaveSystem.Data.EncounteredStickerIds.Count > 0,
        SubApp.Events => SeasonalEventService.HasAnyEvents,
        SubApp.Automation => GetSubAppScreen(SubApp.Automation)?.Get<AutomationScreen>()?.HasAnyOwnedAutomation() ?? false,
        _ => true,
    };

    private void RefreshAppIconVisibility()
    {
        Guide.EnsureForcedPurchaseAffordable();
        foreach (var config in apps)
            config.Button.Object.SetActive(IsOffered(config.App));

        Guide.RefreshTutorialNotifications();
    }
}
