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
            // Oona's notes hang where the cards slide in, and what she says is the more pressing. The cover of a scene
            // change lies over the cards, and one that played beneath it would go unread: a frame is let pass first, as
            // what raises a card often starts a change of scene just after.
            yield return Wait.Frame;
            yield return Wait.Until(() => !TutorialManager.IsPanelShowing && SceneLoader.Current is not { IsLoading: true });
            yield return Wait.For(Play(payload));
        }

        _playing = false;
    }

    // The card is moved by hand rather than by tweens, which would be made in the frame it leaves, while nothing else changes.
    private IEnumerator<Wait> Play(ToastPayload payload)
    {
        var card = toastTemplate.Spawn(toastParent, made => made.Fill(payload));
        var isOverTablet = PopupManager.Current?.IsOpen(PopupManager.PopupId.Tablet) == true;
        var restY = isOverTablet ? RestOverTablet : card.Rect.AnchoredPosition.Y;
        var hiddenY = restY + SlideDistance;
        Place(card, hiddenY, restY, shown: 0, alpha: 0);
        AudioManager.Current?.PlaySfx(payload.SoundKey);

        for (var elapsed = 0f; elapsed < SlideDuration && !card.IsMissing();)
        {
            var t = (elapsed += Time.Delta) / SlideDuration;
            Place(card, hiddenY, restY, Ease.OutCubic.Apply(t), Ease.OutQuad.Apply(t));
            yield return Wait.Frame;
        }

        // A note that comes up while the card is still out sends it on its way.
        for (var leaveAt = Time.Elapsed + payload.DurationSeconds; Time.Elapsed < leaveAt && !TutorialManager.IsPanelShowing;)
            yield return Wait.Frame;

        for (var elapsed = 0f; elapsed < SlideDuration && !card.IsMissing();)
        {
            var t = (elapsed += Time.Delta) / SlideDuration;
            Place(card, hiddenY, restY, 1 - Ease.InCubic.Apply(t), 1 - Ease.OutQuad.Apply(t));
            yield return Wait.Frame;
        }

        card.Object.Destroy();
    }

    /// <param name="shown">0 where the card is hidden above the screen, 1 where it rests.</param>
    private static void Place(ToastCard card, float hiddenY, float restY, float shown, float alpha)
    {
        card.Rect.AnchoredPosition = card.Rect.AnchoredPosition with { Y = Calc.Lerp(hiddenY, restY, shown) };
        card.Group.Alpha = alpha;
    }
}
