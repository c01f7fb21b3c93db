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

    private void TryShowBeats()
    {
        TryShowForcedPurchaseTutorial(Guide.PendingBeat);
        if (ActiveTab != ShopTab.Cosmetics && ShouldTeachCosmeticsTab && TutorialManager.Current is { IsTutorialActive: false })
            Tabs[ShopTab.Cosmetics].Button.ShowBeat(TutorialId.ShopCosmeticsTab);
    }

    private void CompleteCosmeticsTabBeat()
    {
        if (ShouldTeachCosmeticsTab)
            ButtonBeats.Finish(TutorialId.ShopCosmeticsTab);
    }

    private void TryShowForcedPurchaseTutorial(PurchaseBeat? beat)
    {
        if (beat is null)
            return;

        TutorialManager.Current?.TryHideTutorial();
        _forcedPurchaseRoutine?.Stop();
        _forcedPurchaseRoutine = StartRoutine(PointAtPrice(beat));
    }

    private IEnumerator<Wait> PointAtPrice(PurchaseBeat beat)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (EntryFor(beat.Item)?.PurchaseButton is not { IsUsable: true } price)
            yield break;

        strip.CenterOn(price.Rect);

        // Locked with no tutorial to show for it, the strip would only seem broken.
        SetScrollLocked(price.ShowBeat(beat.Id));
    }

    private void UnlockScrolling() => SetScrollLocked(false);

    private void SetScrollLocked(bool locked)
    {
        strip.Enabled = !locked;
        strip.Scrollbar?.Interactable = !locked;
    }
}
