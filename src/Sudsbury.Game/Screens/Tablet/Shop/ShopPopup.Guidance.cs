/*
 * Leads the player to the price of a guided purchase or to the cosmetics tab. Populate calls
 * TryShowBeats, which asks the guide for each beat in turn, and a pending one starts PointAtPrice.
 * That routine waits, scrolls to the price and locks the strip while the tutorial shows.
 * UnlockScrolling frees it again when the tutorial is hidden, the cards are refilled or the shop
 * closes.
 */
using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Screens;

public sealed partial class ShopPopup
{
    private Routine? _forcedPurchaseRoutine;

    public required GuidedPurchases Guide { get; init; }

    private bool ShouldTeachCosmeticsTab =>
        TutorialManager.Current is { } tutorials
        && !tutorials.IsTutorialCompleted(TutorialId.ShopCosmeticsTab)
        && tutorials.IsTutorialCompleted(TutorialId.ShopAppCosmetics)
        && stock.HasUnlockedCosmetic;

    public void TryShowLintRollerTutorial() => TryShowForcedPurchaseTutorial(TutorialId.ShopLintRoller);

    public void TryShowIronTutorial() => TryShowForcedPurchaseTutorial(TutorialId.ShopIron);

    public void TryShowDirtDetergentTutorial() => TryShowForcedPurchaseTutorial(TutorialId.ShopDetergentDirt);

    public void TryShowGrassDetergentTutorial() => TryShowForcedPurchaseTutorial(TutorialId.ShopDetergentGrass);

    public void TryShowBloodDetergentTutorial() => TryShowForcedPurchaseTutorial(TutorialId.ShopDetergentBlood);

    public void TryShowGreaseDetergentTutorial() => TryShowForcedPurchaseTutorial(TutorialId.ShopDetergentGrease);

    public void TryShowNormalBusinessHoursTutorial() => TryShowForcedPurchaseTutorial(TutorialId.ShopNormalBusinessHours);

    public void TryShowCosmeticsTabTutorial()
    {
        // Unlike a purchase beat, this one gives way to a tutorial that is already showing.
        if (ActiveTab != ShopTab.Cosmetics && ShouldTeachCosmeticsTab && TutorialManager.Current is { IsTutorialActive: false })
            Tabs[ShopTab.Cosmetics].Button.ShowBeat(TutorialId.ShopCosmeticsTab);
    }

    /// <summary>Scrolls the strip so that the card, or a part of it, stands in the middle of the view where it can.</summary>
    public void ScrollEntryIntoView(UiRect target) => strip.CenterOn(target);

    public void SetScrollLocked(bool locked)
    {
        strip.Enabled = !locked;
        strip.Scrollbar?.Interactable = !locked;
    }

    // Each beat that is due replaces the one before, so the last of them in this order is the one shown.
    private void TryShowBeats()
    {
        // This is the order of the guide's own list, whose last pending beat is its PendingBeat,
        // so the two must change together.
        TryShowLintRollerTutorial();
        TryShowIronTutorial();
        TryShowDirtDetergentTutorial();
        TryShowGrassDetergentTutorial();
        TryShowBloodDetergentTutorial();
        TryShowGreaseDetergentTutorial();
        TryShowNormalBusinessHoursTutorial();
        TryShowCosmeticsTabTutorial();
    }

    private void CompleteCosmeticsTabBeat()
    {
        // Opening the tab before its lesson is due does not finish the lesson, which can still be
        // shown later.
        if (ShouldTeachCosmeticsTab)
            ButtonBeats.Finish(TutorialId.ShopCosmeticsTab);
    }

    private void TryShowForcedPurchaseTutorial(TutorialId id) => TryShowForcedPurchaseTutorial(Guide.PendingBeatFor(id));

    private void TryShowForcedPurchaseTutorial(PurchaseBeat? beat)
    {
        if (beat is null)
            return;

        TutorialManager.Current?.TryHideTutorial();
        // With blood and grease both pending, the blood routine is stopped here before its two
        // frames are up, so grease is the one pointed at.
        _forcedPurchaseRoutine?.Stop();
        _forcedPurchaseRoutine = StartRoutine(PointAtPrice(beat));
    }

    private IEnumerator<Wait> PointAtPrice(PurchaseBeat beat)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        // The card is looked up after the wait, since a refill may have replaced it. An item on
        // another tab has no card here, and one that is not for sale has no price button; both end
        // the routine.
        if (EntryFor(beat.Item)?.PurchaseButton is not { IsUsable: true } price)
            yield break;

        ScrollEntryIntoView(price.Rect);

        // Locked with no tutorial to show for it, the strip would only seem broken.
        SetScrollLocked(price.ShowBeat(beat.Id));
    }

    private void UnlockScrolling() => SetScrollLocked(false);
}
