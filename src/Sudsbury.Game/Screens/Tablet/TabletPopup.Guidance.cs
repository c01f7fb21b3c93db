/*
 * Guides the player through the tablet by raising beats on app buttons and finishing them once
 * they have served. TryShowAppsViewTutorials asks for the beats of the evening's path first, then
 * tells TryIntroduceAnApp whether any was shown, so that an introduction can wait its turn.
 * CompleteAppBeats finishes an app's own beats. Both it and the end of the results reveal may top
 * up the player's cash for the lint roller, which a flag in the save limits to one gift.
 */
using static Sudsbury.Game.Guidance.TutorialManager;
using static Sudsbury.Game.Screens.ButtonBeats;

namespace Sudsbury.Game.Screens;

// The first evening goes from the recap by way of the shop to bed. After that, each app is introduced when it appears.
public sealed partial class TabletPopup
{
    private static TutorialId? IntroductionOf(SubApp app) => app switch
    {
        SubApp.Shop => TutorialId.ShopApp,
        SubApp.Customization => TutorialId.CustomizationApp,
        SubApp.Podcasts => TutorialId.PodcastApp,
        SubApp.Stickers => TutorialId.StickersApp,
        SubApp.Automation => TutorialId.AutomationApp,
        SubApp.Events => TutorialId.EventsApp,
        _ => null,
    };

    private void CompleteAppBeats(SubApp app)
    {
        if (IntroductionOf(app) is { } introduction)
            Finish(introduction);

        if (app != SubApp.Shop)
            return;

        // With no cosmetic revealed yet, this beat stays unfinished, so TryIntroduceAnApp can
        // still raise it later.
        if (Stock.HasUnlockedCosmetic)
            Finish(TutorialId.ShopAppCosmetics);

        EnsureLintRollerAffordable();
    }

    private void TryShowAppsViewTutorials()
    {
        var asked = false;
        // This needs the lint roller unowned and the next-day beat needs it owned, so the two
        // never show together.
        if (ShopAppTutorialConditionsMet)
            asked |= ShowBeatOn(SubApp.Shop, TutorialId.ShopApp);

        if (NextDayTutorialConditionsMet)
            asked |= ShowBeatOn(SubApp.NextDay, TutorialId.NextDay);

        if (IsActiveDayOver && IsCompleted(TutorialId.ShopApp) && Guide.TryGetPendingGuidedBeat(out var purchase))
            asked |= ShowBeatOn(SubApp.Shop, purchase);

        TryIntroduceAnApp(anotherNoteIsComing: asked);
    }

    // A note that has been asked for shows only on the next frame, so the panel is not up yet to hold the introduction back.
    private void TryIntroduceAnApp(bool anotherNoteIsComing)
    {
        (SubApp App, TutorialId Id, bool IsDue, bool Interrupts)[] queue =
        [
            (SubApp.Customization, TutorialId.CustomizationApp, IsOffered(SubApp.Customization), true),
            (SubApp.Shop, TutorialId.ShopAppCosmetics, Stock.HasUnlockedCosmetic, false),
            (SubApp.Automation, TutorialId.AutomationApp, IsOffered(SubApp.Automation), false),
            (SubApp.Events, TutorialId.EventsApp, SeasonalEventService.Events.Any(SeasonalEventService.IsActive), false),
            (SubApp.Stickers, TutorialId.StickersApp, IsOffered(SubApp.Stickers), false),
            (SubApp.Podcasts, TutorialId.PodcastApp, IsOffered(SubApp.Podcasts), true),
        ];
        // Array order is priority. If nothing matches, the default tuple has IsDue false, which
        // the next test relies on. A first match that has to wait also holds back those after it,
        // even one that may interrupt.
        var next = queue.FirstOrDefault(beat => beat.IsDue && !IsCompleted(beat.Id) && GetConfig(beat.App) is not null);
        if (next.IsDue && (next.Interrupts || !IsPanelShowing && !anotherNoteIsComing))
            ShowBeatOn(next.App, next.Id);
    }

    private bool ShowBeatOn(SubApp app, TutorialId id) => !IsCompleted(id) && GetConfig(app)?.Button.ShowBeat(id) == true;

    private void HandleResultsRevealComplete()
    {
        EnsureLintRollerAffordable();
        if (!IsCompleted(TutorialId.TabletBack))
            StartRoutine(PointAtBackButton());
    }

    private IEnumerator<Wait> PointAtBackButton()
    {
        yield return Wait.Frame;
        BackButton.ShowBeat(TutorialId.TabletBack);
    }

    private void EnsureLintRollerAffordable()
    {
        // Without a HUD this leaves before the flag is set, so a later call can still make the
        // gift.
        if (SaveSystem.Data.LintRollerGrantIssued || IsGateOwned || IsCompleted(TutorialId.NextDay) || HUDManager.Current is not { } hud)
            return;

        // Only the difference is given: at a price of 500 with 320 in hand, 180. With enough in
        // hand the flag stays unset, and the gift remains available.
        var shortfall = Guide.LintRoller.PriceCents - hud.TotalCents;
        if (shortfall <= 0)
            return;

        // The gift's own save writes the flag with it.
        SaveSystem.Data.LintRollerGrantIssued = true;
        hud.GrantCents(shortfall);
    }
}
