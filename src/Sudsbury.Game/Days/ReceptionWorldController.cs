/*
 * Runs the handover at the counter as a cycle: hidden, sliding in, waiting, handed over, fading
 * out and hidden again. PlayOutBasketDelivery starts it, and the basket can be picked up only once
 * the slide completes and sets IsAwaitingDelivery. Placing it in the customer's zone disarms it,
 * pays the station's pending rewards and starts the closing conversation. OnCreated must run
 * first, since it records the resting position that the other steps work from.
 */
namespace Sudsbury.Game.Days;

/// <summary>The counter. A finished order slides in here as a basket, and dropping that on the customer pays for it.</summary>
public sealed class ReceptionWorldController(SpriteRenderer basketRenderer, Pickupable basket, PlacementZone customerDeliveryZone)
    : SingletonComponent<ReceptionWorldController>
{
    /// <summary>
    /// The basket's resting place, in local coordinates, as the scene laid it out.
    /// </summary>
    private Vector2 _shownPosition;
    /// <summary>
    /// The slide in or the fade out, whichever was started last, kept so that Disarm can stop it.
    /// </summary>
    private Tween? _basketTween;

    /// <summary>
    /// Added to the resting place to give the start of the slide: a basket resting at (2, 1) starts
    /// from (0.75, 0.25).
    /// </summary>
    public Vector2 OutBasketHiddenOffset { get; init; } = new(-1.25f, -0.75f);

    public float OutBasketTweenDuration { get; init; } = 1.6f;

    public Ease OutBasketEase { get; init; } = Ease.OutCubic;

    public float OutBasketFadeOutDuration { get; init; } = 0.4f;

    public Ease OutBasketFadeOutEase { get; init; } = Ease.InQuad;

    /// <summary>One of these celebrates a top grade.</summary>
    public IReadOnlyList<SpritesheetVfx> PerfectDeliveryVfx { get; init; } = [];

    /// <summary>Marks where the basket goes, for as long as it waits to be handed over.</summary>
    public required SceneObject DropHint { get; init; }

    public bool IsAwaitingDelivery
    {
        get;
        private set
        {
            field = value;
            DropHint.SetActive(value);

            // Unseen, the basket still lies behind the station, where it must not catch presses meant for the laundry.
            basket.PickupCollider.Enabled = value;
        }
    }

    public Transform OutBasketTransform => basket.Transform;

    public Transform CustomerDeliveryTransform => customerDeliveryZone.Transform;

    public void PlayOutBasketDelivery()
    {
        // Starting from the hidden state lets a second call restart the slide from its beginning.
        ResetOutBasket();
        _basketTween = new Sequence(this)
            .Then(OutBasketTransform.MoveLocalTo(_shownPosition, OutBasketTweenDuration).Eased(OutBasketEase))
            .With(FadeBasketTo(1, OutBasketTweenDuration).Eased(OutBasketEase))
            .OnComplete(() => IsAwaitingDelivery = true);
    }

    public void ResetOutBasket()
    {
        // Tweens are stopped before the values are set, or one still running would overwrite them.
        Disarm();
        OutBasketTransform.LocalPosition = _shownPosition + OutBasketHiddenOffset;
        OutBasketTransform.LocalRotation = 0;
        OutBasketTransform.LocalScale = Vector2.One;
        basketRenderer.Color = basketRenderer.Color.WithAlpha(0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must be read before the reset below, which moves the basket off this spot.
        _shownPosition = OutBasketTransform.LocalPosition;
        ResetOutBasket();
        basket.AddPickupBlocker(() => !IsAwaitingDelivery);
        customerDeliveryZone.OnItemPlaced += HandleDeliveryBasketPlaced;
    }

    private static void Pay(MinigameManager station, Vector2 origin)
    {
        if (station.PendingRewardCents > 0)
            AudioManager.Current?.PlaySfx(Sounds.Cash);

        // The handoff effect is given the HUD update as a callback; without the effect, the update
        // is made here.
        if (RewardHandoffEffect.Current is { } handoff)
            handoff.Play(origin, station.PendingRewardCents, station.ApplyPendingRewardToHud);
        else
            station.ApplyPendingRewardToHud();

        // The seasonal reward is separate from the cash, and many orders may have none to take.
        if (!station.TryTakePendingEventReward(out var rewardEvent, out var amount))
            return;

        // The wallet is credited here only when no currency HUD takes the reward, and only if the
        // event has a currency.
        if (SeasonalCurrencyHud.Current is { } currencyHud)
            currencyHud.PlayEarnEffect(rewardEvent, amount, origin);
        else if (rewardEvent.Currency is { } currency)
            SeasonalCurrencyWallet.Grant(currency, amount);
    }

    private void HandleDeliveryBasketPlaced(Pickupable placed)
    {
        if (placed != basket)
            return;

        var origin = placed.Transform.Position;
        customerDeliveryZone.Remove(placed);
        // Disarming before the fade stops the basket from being picked up again while it is still
        // visible.
        Disarm();
        // The reset waits for the fade to end; done sooner, the basket would vanish and jump back
        // at once.
        _basketTween = FadeBasketTo(0, OutBasketFadeOutDuration).Eased(OutBasketFadeOutEase).OnComplete(ResetOutBasket);

        var station = MinigameManager.Current;
        if (station is { HasPendingReward: true })
            Pay(station, origin);

        if (station?.LastMinigameResult is MinigameResult.Amazing or MinigameResult.Perfect && PerfectDeliveryVfx.Count > 0)
            PerfectDeliveryVfx[Rng.Cosmetic.Next(PerfectDeliveryVfx.Count)].Play();

        // Runs even when there was no reward or no station, so that the visit can still move on.
        Scheduler.Current?.StartEndOfMinigameConversation();
    }

    /// <summary>
    /// Clearing the flag also hides the drop hint and turns off the pickup collider, through the
    /// property's setter.
    /// </summary>
    private void Disarm()
    {
        IsAwaitingDelivery = false;
        _basketTween?.Kill();
        OutBasketTransform.KillTweens();
    }

    private Tween FadeBasketTo(float alpha, float seconds) =>
        Tween.To(basketRenderer, () => basketRenderer.Color, color => basketRenderer.Color = color, Color.White.WithAlpha(alpha), seconds);
}
