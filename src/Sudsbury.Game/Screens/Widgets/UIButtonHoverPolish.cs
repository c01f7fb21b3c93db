namespace Sudsbury.Game.Screens;

/// <summary>Swells <paramref name="body"/> a little while the pointer is over the button on this object.</summary>
public sealed class UIButtonHoverPolish(Transform body) : Component, IHoverTarget
{
    private Tween? _scaleTween;

    public float HoverScale { get; set; } = 1.05f;

    public float EnterDuration { get; init; } = 0.12f;

    public float ExitDuration { get; init; } = 0.18f;

    public void OnPointerEntered(PointerEvent pointer)
    {
        if (Require<Control>().IsUsable)
            ScaleTo(HoverScale, EnterDuration, Ease.OutBack);
    }

    public void OnPointerLeft(PointerEvent pointer) => ScaleTo(1, ExitDuration, Ease.OutQuad);

    // A button that hides itself when clicked never hears the pointer leave, and would come back swollen.
    protected override void OnDisabled()
    {
        _scaleTween?.Kill();
        body.LocalScale = Vector2.One;
    }

    private void ScaleTo(float scale, float seconds, Ease ease)
    {
        _scaleTween?.Kill();
        _scaleTween = body.ScaleTo(scale, seconds).Eased(ease).Unscaled();
    }
}
