namespace Sudsbury.Game.Screens;

/// <summary>One item's card in the shop. A tab holds dozens, so each builds only the frame that it is showing.</summary>
public sealed class ShopContentEntry(ShopItemSO item, ShopContentEntry.FrameBuilder buildFrame, Action<ShopItemSO> onPurchase)
    : UiComponent
{
    public delegate ShopContentFrame FrameBuilder(UiRect card, State state);

    public enum State
    {
        Purchasable = 0,
        Locked = 1,
        Owned = 2,
    }

    public string CelebrationSfxKey { get; init; } = Sounds.Cash;

    public ShopItemSO Item => item;

    public ShopContentFrame? Frame { get; private set; }

    /// <summary>Null unless the item is for sale.</summary>
    public Button? PurchaseButton => Frame?.Foot.Object.Get<Button>();

    public void SetState(State state, bool canAfford)
    {
        if (Frame?.FrameType != state)
        {
            Frame?.Hidden().Object.Destroy();
            Frame = Workbench.Assemble(() => buildFrame(Rect, state));
            Frame.Configure(item);
            PurchaseButton?.SetAction(HandlePurchaseClicked);
        }

        PurchaseButton?.Interactable = canAfford;
    }

    public void PlayPurchaseCelebration()
    {
        AudioManager.Current?.PlaySfx(CelebrationSfxKey);
        Rect.KillTweens();
        Rect.LocalScale = Vector2.One;
        Rect.PunchScale(0.16f, seconds: 0.42f, vibrato: 8, elasticity: 0.7f).Unscaled();
        StampOwnedFrame();
    }

    private void HandlePurchaseClicked()
    {
        if (TutorialManager.Current?.FocusBox is { IsForceClickActive: true } focus && !focus.ContainsScreenPoint(PointerHandler.Position))
            return;

        AudioManager.Current?.PlaySfx(Sounds.Purchase);
        onPurchase(item);
    }

    private void StampOwnedFrame()
    {
        if (Frame is not { FrameType: State.Owned, Foot: var stamp })
            return;

        const float seconds = 0.34f;
        var restRotation = stamp.LocalRotation;
        (stamp.LocalScale, stamp.LocalRotation) = (new Vector2(1.55f), restRotation - 9);
        stamp.ScaleTo(1, seconds).Eased(Ease.OutBack).Unscaled();
        stamp.RotateTo(restRotation, seconds).Eased(Ease.OutBack).Unscaled();
    }
}
