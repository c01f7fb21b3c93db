namespace Sudsbury.Game.Screens;

/// <summary>Slides short cards of good news in and out, one at a time, through any change of scene, never over a tutorial note.</summary>
public sealed class ToastService(Template<ToastCard> toastTemplate, UiRect toastParent) : SingletonComponent<ToastService>
{
    private const float SlideDistance = 120;
    private const float SlideDuration = 0.3f;

    // The tablet's title bar lies where a card usually rests, so over the tablet a card keeps to the screen's top edge.
    private const float RestOverTablet = -8;

    private readonly Queue<ToastPayload> _queue = [];
    private bool _playing;

    public void Show(ToastPayload payload)
    {
        _queue.Enqueue(payload);
        if (!_playing)
            StartRoutine(PlayQueue());
    }

    public void ShowStickerToast(StickerSO sticker)
    {
        var foil = StickerFoil.For(sticker.Rarity);
        foil?.Properties.Set(StickerFoil.AnimationSpeed, 1f);
        Show(new ToastPayload(sticker.Sprite, "New Sticker Collected!", Subtitle: "", DurationSeconds: 3, foil));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsTheInstance)
            return;

        Object.KeepAcrossScenes();
        AchievementSystem.DrainPendingToasts();
    }

    private IEnumerator<Wait> PlayQueue()
    {
        _playing = true;
        while (_queue.TryDequeue(out var payload))
        {
            // Oona's notes hang where the cards slide in, and what she says is the more pressing.
            yield return Wait.Until(() => !TutorialManager.IsPanelShowing);
            yield return Wait.For(Play(payload));
        }

        _playing = false;
    }

    private IEnumerator<Wait> Play(ToastPayload payload)
    {
        var card = toastTemplate.Spawn(toastParent, made => made.Fill(payload));
        var isOverTablet = PopupManager.Current?.IsOpen(PopupManager.PopupId.Tablet) == true;
        var restY = isOverTablet ? RestOverTablet : card.Rect.AnchoredPosition.Y;
        card.Rect.AnchoredPosition = new Vector2(card.Rect.AnchoredPosition.X, restY + SlideDistance);
        card.Group.Alpha = 0;
        AudioManager.Current?.PlaySfx(payload.SoundKey);

        yield return Slide(restY, alpha: 1, Ease.OutCubic);

        // A note that comes up while the card is still out sends it on its way.
        var leaveAt = Time.Elapsed + payload.DurationSeconds;
        yield return Wait.Until(() => Time.Elapsed >= leaveAt || TutorialManager.IsPanelShowing);
        yield return Slide(restY + SlideDistance, alpha: 0, Ease.InCubic);
        card.Object.Destroy();

        Wait Slide(float y, float alpha, Ease ease) => Wait.For(new Sequence(card)
            .Then(card.Rect.SlideYTo(y, SlideDuration).Eased(ease))
            .With(card.Group.FadeTo(alpha, SlideDuration)));
    }
}
