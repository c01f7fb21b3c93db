/*
 * Shows one shop item through a frame that is replaced when the item's state changes. Configure
 * sets the item and the callback, then SetState has PreviewFrame build the frame and sets whether
 * the price can be pressed. A click goes through HandlePurchaseClicked to the callback, and the
 * shop then sets the new state and plays the celebration.
 */
namespace Sudsbury.Game.Screens;

/// <summary>One item's card in the shop. A tab holds dozens, so each builds only the frame that it is showing.</summary>
public sealed class ShopContentEntry(ShopContentEntry.FrameBuilder buildFrame) : UiComponent
{
    private Action<ShopItemSO> _onPurchase = _ => { };

    public delegate ShopContentFrame FrameBuilder(UiRect card, State state);

    public enum State
    {
        Purchasable = 0,
        Locked = 1,
        Owned = 2,
    }

    public string CelebrationSfxKey { get; init; } = Sounds.Cash;

    public ShopItemSO Item { get; private set; } = null!;

    public ShopContentFrame? Frame { get; private set; }

    /// <summary>Null unless the item is for sale.</summary>
    public Button? PurchaseButton => Frame?.Foot.Object.Get<Button>();

    public void Configure(ShopItemSO item, State state, Action<ShopItemSO> onPurchase, bool canAfford)
    {
        (Item, _onPurchase) = (item, onPurchase);
        // PreviewFrame keeps a frame whose state already matches, so the old one must go first, or
        // a new item in the same state would show the last item's texts.
        Frame?.Hidden().Object.Destroy();
        Frame = null;
        SetState(state, canAfford);

        // Once for each card as a tab is filled; a save only sets the states again.
        var frames = Frame is { } frame ? $"{frame.FrameType}:{(frame.Object.IsActive ? "on" : "off")}" : "<null>";
        Log.Info($"[ShopContentEntry] Configure '{item.DisplayName}' state={state} "
            + $"price={item.PriceCents}c itemIcon={item.Icon?.Name ?? "<null>"} visible={Object.IsActive} "
            + $"frames=[{frames}]");
    }

    public void SetState(State state, bool canAfford)
    {
        PreviewFrame(state);
        // Set even when the frame is kept, because the player's cash can change while the state
        // does not.
        PurchaseButton?.Interactable = canAfford;
    }

    /// <summary>Shows the card as it looks in a state, and nothing more.</summary>
    public void PreviewFrame(State state)
    {
        if (Frame?.FrameType == state)
            return;

        Frame?.Hidden().Object.Destroy();
        Frame = Workbench.Assemble(() => buildFrame(Rect, state));
        Frame.Configure(Item);
        PurchaseButton?.SetAction(HandlePurchaseClicked);
    }

    public void PlayPurchaseCelebration()
    {
        AudioManager.Current?.PlaySfx(CelebrationSfxKey);
        Rect.KillTweens();
        // A punch cut short leaves the card at some odd size, so the next one starts from full
        // size.
        Rect.LocalScale = Vector2.One;
        Rect.PunchScale(0.16f, seconds: 0.42f, vibrato: 8, elasticity: 0.7f).Unscaled();
        StampOwnedFrame();
    }

    public void HandlePurchaseClicked()
    {
        // While a tutorial forces a click, one outside its focus box is dropped before any sound
        // or purchase.
        if (TutorialManager.Current?.FocusBox is { IsForceClickActive: true } focus && !focus.ContainsScreenPoint(PointerHandler.Position))
            return;

        AudioManager.Current?.PlaySfx(Sounds.Purchase);
        _onPurchase(Item);
    }

    public void StampOwnedFrame()
    {
        // Acts on an owned frame alone, so the state must be set before the celebration.
        if (Frame is not { FrameType: State.Owned, Foot: var stamp })
            return;

        const float seconds = 0.34f;
        // The stamp starts at 1.55 times its size and 9 degrees off, and settles to size 1 and
        // this angle.
        var restRotation = stamp.LocalRotation;
        (stamp.LocalScale, stamp.LocalRotation) = (new Vector2(1.55f), restRotation - 9);
        stamp.ScaleTo(1, seconds).Eased(Ease.OutBack).Unscaled();
        stamp.RotateTo(restRotation, seconds).Eased(Ease.OutBack).Unscaled();
    }
}
