/*
 * Drives the magnifier through IsHeld, which the holder button toggles and OnFrame acts on. While
 * held, each frame moves the glass to the pointer and turns a press into a lookup: the topmost
 * pickupable first, then the colliders under the point. A lookup that shows nothing ends in
 * PutAway, as do closing the station and disabling the component. PutAway starts the flight home,
 * and _returnTween marks the glass as still out until it lands. ApplyVisibility redraws the holder
 * from these two fields and the fading alpha.
 */
namespace Sudsbury.Game.Guidance;

/// <summary>
/// The magnifier in its holder at the edge of the screen, there only while the station is open. Held, it follows the pointer
/// and a press says what a garment needs next or what a thing is; a press on nothing puts it back.
/// </summary>
public sealed class ExamineToolController(Button holder, Image holderImage, UiRect heldVisual, ShopCatalog? shopCatalog) : Component
{
    /// <summary>
    /// Captured at construction, before ApplyVisibility can swap the image's sprite, so the full
    /// holder can be restored later.
    /// </summary>
    private readonly Sprite? _holderStowedSprite = holderImage.Sprite;

    public const int ExamineTutorialMinDay = 3;
    public const float ExamineTutorialShowDelay = 0.5f;
    private const float HeldAlpha = 0.45f;
    private const float ReturnSeconds = 0.5f;

    private readonly List<Collider> _hits = [];
    private float _holderAlpha;
    private bool _wasMinigameActive;
    private Tween? _returnTween;

    public Vector2 HeldVisualOffset { get; init; } = new(32, -32);

    /// <summary>The empty holder, while the glass is out. Without one, the full holder is shown faded.</summary>
    public Sprite? HolderHeldSprite { get; init; }

    public float MinigameVisibilityFadeSeconds { get; init; } = 0.25f;

    public bool ShowLintQuantity { get; init; }

    public float RightEdgeScrollPickupSuppression { get; init; } = 2;

    public static bool IsLaundryMinigameActive => MinigameManager.Current is { IsActive: true };

    public bool IsHeld { get; private set; }

    public UiRect HolderRect => holder.Rect;

    /// <summary>
    /// Does nothing while the station is closed or something else is held, so the glass and a
    /// garment are not carried together.
    /// </summary>
    public void PickUp()
    {
        if (!IsLaundryMinigameActive || Pickupable.IsAnyHeld)
            return;

        IsHeld = true;
        _returnTween?.Kill();
        // Registers the glass as what is being held and passes PutAway as the way to drop it,
        // which is how the right button's TryDropHeld in OnFrame can return it.
        Pickupable.SetExternalHolder(this, true, PutAway);
        if (TutorialManager.Current is { } tutorials)
            tutorials.CompleteIfShowing(TutorialManager.TutorialId.ExamineToolBeginner);

        TutorialManager.Current?.MarkTutorialCompleted(TutorialManager.TutorialId.ExamineToolBeginner);
        MinigameManager.Current?.BeginExamineRightEdgeScrollSuppression(RightEdgeScrollPickupSuppression);
        SetCursorVisible(false);
        ApplyVisibility(isActive: true);
        heldVisual.Object.SetActive(true);
        FollowPointer();
    }

    /// <summary>
    /// May be called when the glass is not held, as OnDisabled does. The hold and the scroll
    /// suppression are released only if it was held, while the cursor and tooltip are restored
    /// either way.
    /// </summary>
    public void PutAway()
    {
        if (IsHeld)
        {
            IsHeld = false;
            Pickupable.SetExternalHolder(this, false);
            MinigameManager.Current?.EndExamineRightEdgeScrollSuppression();
        }

        FlyHome();
        SetCursorVisible(true);
        UITooltip.Current?.DismissExamine();
    }

    protected override void OnCreated()
    {
        holder.Clicked += HandleHolderClicked;
        heldVisual.Object.SetActive(false);
        // Starts at the final alpha, so a station that is already open shows its holder without a
        // fade.
        _holderAlpha = IsLaundryMinigameActive ? 1 : 0;
        ApplyVisibility(IsLaundryMinigameActive);
    }

    protected override void OnFrame()
    {
        var isActive = IsLaundryMinigameActive;
        // Only the change from closed to open requests the tutorial, not every open frame.
        if (isActive && !_wasMinigameActive)
            RequestTutorial();
        else if (!isActive && IsHeld)
            PutAway();

        // Moves by the share of the fade that this frame covers: at 0.25 s, a 0.05 s frame moves
        // alpha by 0.2, so a full fade takes five. A duration of zero or less jumps in one step.
        _holderAlpha = Calc.MoveTowards(_holderAlpha, isActive ? 1 : 0,
            MinigameVisibilityFadeSeconds > 0 ? Time.UnscaledDelta / MinigameVisibilityFadeSeconds : 1);
        ApplyVisibility(isActive);
        _wasMinigameActive = isActive;
        if (!IsHeld)
            return;

        FollowPointer();

        // The right button puts the glass back as it puts back whatever else is held.
        if (Devices.Mouse is { Secondary.WasPressedThisFrame: true } && Pickupable.TryDropHeld())
            return;

        // A press on the holder is left to its click handler; otherwise this would put the glass
        // back and the click would pick it up again. A press on blocking UI puts it back without
        // looking beneath.
        if (PointerHandler.WasPressedThisFrame && !holder.Rect.Contains(PointerHandler.Position)
            && (UIHelpers.IsMouseOverBlockingUI() || !TryExamine(PointerHandler.Position)))
            PutAway();
    }

    protected override void OnDisabled() => PutAway();

    protected override void OnDestroyed() => _returnTween?.Kill();

    private void HandleHolderClicked()
    {
        if (!IsLaundryMinigameActive)
            return;

        if (IsHeld)
            PutAway();
        else
            PickUp();
    }

    private void RequestTutorial()
    {
        if (TutorialManager.Current is { } tutorials && Scheduler.Current is { CurrentDayNumber: >= ExamineTutorialMinDay })
            tutorials.TryShowTutorial(TutorialManager.TutorialId.ExamineToolBeginner, holder.Rect, forcePlayerToClickFocus: true, ExamineTutorialShowDelay);
    }

    private void ApplyVisibility(bool isActive)
    {
        // The glass is out of its holder until it has flown home.
        var isOut = IsHeld || _returnTween is not null;
        holderImage.Sprite = isOut ? HolderHeldSprite ?? _holderStowedSprite : _holderStowedSprite;
        // The extra fading applies only when there is no empty-holder sprite. Halfway through the
        // station fade it gives 0.5 × 0.45 = 0.225.
        holderImage.Alpha = isOut && HolderHeldSprite is null ? _holderAlpha * HeldAlpha : _holderAlpha;
        holder.Interactable = isActive;

        // Put away, the holder must not take the presses meant for whatever lies beneath it.
        if (holder.Object.Get<Graphic>() is { } hitArea)
            hitArea.BlocksPointer = isActive;
    }

    private void FollowPointer() => heldVisual.Position = PointerHandler.Position + HeldVisualOffset;

    private void FlyHome()
    {
        _returnTween?.Kill();
        // With the glass already hidden, or the component disabled, there is no flight: the visual
        // is simply switched off.
        if (!heldVisual.Object.IsActiveSelf || !Enabled)
        {
            heldVisual.Object.SetActive(false);
            return;
        }

        AudioManager.Current?.PlaySfx(Sounds.ToolDrop);
        // Runs on unscaled time, so a changed time scale does not stretch the flight. Clearing
        // _returnTween at the end lets the next ApplyVisibility show the full holder again.
        _returnTween = Tween.To(heldVisual, () => heldVisual.Position, value => heldVisual.Position = value, holder.Rect.Position, ReturnSeconds)
            .Unscaled()
            .OnComplete(() =>
            {
                _returnTween = null;
                heldVisual.Object.SetActive(false);
            });
    }

    private static void SetCursorVisible(bool visible)
    {
        if (App.IsRunning)
            App.Host.CursorVisible = visible;
    }

    private bool TryExamine(Vector2 screenPoint)
    {
        var world = Camera.Main.ScreenToWorld(screenPoint);
        if (Pickupable.TopmostPickupableAt(world) is { } item && TryDescribe(item))
            return true;

        Overlap.AtPoint(world, _hits);
        // Goes through the hits from last to first and stops at the first that yields a tooltip. A
        // hit with nothing to show does not end the search.
        for (var i = _hits.Count - 1; i >= 0; i--)
        {
            if (_hits[i].Object.GetInParents<Examinable>() is { } examinable && Show(examinable.DisplayName, examinable.Description))
                return true;

            if (_hits[i].Object.GetInParents<ObjectUnlocker>() is { ShopItem: { } bought } && Show(bought.DisplayName, bought.DisplayDescription))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A garment's advice is final, whether or not it could be shown. Other items try their own
    /// description first and then the shop item they unlock, looking into inactive children as
    /// well.
    /// </summary>
    private bool TryDescribe(Pickupable item)
    {
        if (item.Get<ClothCondition>() is { } cloth)
        {
            var text = ClothingExamineAdvisor.GetText(cloth, shopCatalog, showLintQuantity: ShowLintQuantity);
            return Show(text.ObjectName, text.Blurb);
        }

        if (item.Object.GetInChildren<Examinable>(includeInactive: true) is { } examinable && Show(examinable.DisplayName, examinable.Description))
            return true;

        return item.Object.GetInChildren<ObjectUnlocker>(includeInactive: true) is { ShopItem: { } bought }
            && Show(bought.DisplayName, bought.DisplayDescription);
    }

    /// <summary>
    /// False means that nothing was shown, because there is no tooltip or the title is blank.
    /// Callers then try the next candidate, and if none is left OnFrame puts the glass away.
    /// </summary>
    private static bool Show(string title, string text)
    {
        if (UITooltip.Current is not { } tooltip || string.IsNullOrWhiteSpace(title))
            return false;

        tooltip.ShowExamine(title, text);
        return true;
    }
}
