namespace Sudsbury.Game.Screens;

/// <summary>
/// Shows an amount where it was earned and flies an icon from there to its counter. The caller pays on arrival, so every
/// flight's callback runs exactly once, even when the game is paused, quit or leaves the scene first.
/// </summary>
public sealed class RewardHandoffEffect(UiRect layer, HUDManager hud) : SingletonComponent<RewardHandoffEffect>
{
    private readonly List<Tween> _flights = [];

    public required Template<Label> FloatingTextTemplate { get; init; }

    public required Template<Image> CashIconTemplate { get; init; }

    public Color FloatingTextColor { get; init; } = new(0.3f, 1, 0.3f);

    public float FloatingTextRise { get; init; } = 120;

    public float FloatingTextDuration { get; init; } = 1.1f;

    public float CashTweenDuration { get; init; } = 0.9f;

    public Ease CashEase { get; init; } = Ease.InCubic;

    public float CashLaunchDelay { get; init; } = 0.2f;

    public float CashLandingPunch { get; init; } = 1.15f;

    public static string FormatAmount(int cents) => (cents < 0 ? "" : "+") + Money.Format(cents);

    public void Play(Vector2 worldOrigin, int cents, Action? onArrived) =>
        PlayCurrency(worldOrigin, null, FloatingTextColor, FormatAmount(cents), hud.CashCounter, onArrived);

    /// <summary>For money that has already been credited.</summary>
    public void PlayAtScreenPosition(Vector2 screenPosition, int cents) => Play(Camera.Main.ScreenToWorld(screenPosition), cents, null);

    public void PlayCurrency(Vector2 worldOrigin, Sprite? iconSprite, Color textColor, string label, UiRect target, Action? onArrived)
    {
        var origin = Camera.Main.WorldToScreen(worldOrigin);
        if (!layer.Object.IsActive)
        {
            onArrived?.Invoke();
            return;
        }

        Float(label, textColor, origin);
        Launch(iconSprite, origin, target, onArrived);
    }

    /// <summary>Lands everything that is still in the air.</summary>
    public void SettleAll()
    {
        foreach (var flight in _flights.ToArray())
            flight.Kill(complete: true);
    }

    protected override void OnEnabled() => hud.Granted += ShowGift;

    protected override void OnDisabled()
    {
        hud.Granted -= ShowGift;
        SettleAll();
    }

    protected override void OnPauseChanged(bool paused) => SettleAll();

    protected override void OnQuit() => SettleAll();

    private void ShowGift(int cents)
    {
        if (cents > 0)
            PlayAtScreenPosition(Screen.Size * new Vector2(0.5f, 0.55f), cents);
    }

    private void Float(string text, Color color, Vector2 origin)
    {
        var label = FloatingTextTemplate.Spawn(layer);
        (label.Text, label.Color, label.Rect.Position) = (text, color, origin);
        new Sequence(label)
            .Then(label.Rect.SlideYTo(label.Rect.AnchoredPosition.Y + FloatingTextRise, FloatingTextDuration).Eased(Ease.OutCubic))
            .With(label.FadeTo(0, FloatingTextDuration).Eased(Ease.InQuad))
            .OnComplete(label.Object.Destroy);
    }

    private void Launch(Sprite? sprite, Vector2 origin, UiRect target, Action? onArrived)
    {
        var icon = CashIconTemplate.Spawn(layer);
        (icon.Sprite, icon.Rect.Position) = (sprite ?? icon.Sprite, origin);

        var flight = icon.Rect.MoveTo(target.ScreenBounds.Center, CashTweenDuration).Eased(CashEase).Delayed(CashLaunchDelay);
        _flights.Add(flight);
        flight.OnComplete(() =>
        {
            _flights.Remove(flight);
            icon.Object.Destroy();
            onArrived?.Invoke();
            AudioManager.Current?.PlaySfx(Sounds.Coin);

            // A punch returns to where it began, so a second one mid-swell would leave the counter swollen.
            target.KillTweens(complete: true);
            if (CashLandingPunch > 1)
                target.PunchScale(CashLandingPunch - 1, 0.25f, vibrato: 6, elasticity: 0.8f);
        });
    }
}
