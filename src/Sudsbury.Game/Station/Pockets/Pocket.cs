/*
 * Keeps two states apart: whether the pocket was ever searched, which TryClick sets for good, and
 * whether its lining is showing now. Deactivate only stops clicks, while HideVisual also puts the
 * lining away. Activate brings back the lining of a searched pocket, without another search.
 */
namespace Sudsbury.Game.Station;

/// <summary>One pocket of a garment. It can be searched once, and then hangs inside out while the garment is on the table.</summary>
/// <param name="lining">The turned-out look, on an object of its own.</param>
/// <param name="box">Where to click.</param>
public sealed class Pocket(SpriteRenderer lining, BoxCollider box) : Component
{
    public const float ShowDuration = 0.25f;
    public const float HideDuration = 0.2f;

    private Vector2 _baseScale;
    private bool _isTurnedOut;

    public event Action<Pocket>? OnRolled;

    public bool HasRolled { get; private set; }

    public BoxCollider Box => box;

    public void Activate()
    {
        box.Enabled = true;
        if (HasRolled && !_isTurnedOut)
            TweenIn();
    }

    public void Deactivate() => box.Enabled = false;

    public void HideVisual()
    {
        Deactivate();
        if (_isTurnedOut)
            TweenOut();
    }

    public void TryClick()
    {
        if (!box.Enabled || HasRolled)
            return;

        HasRolled = true;
        // HasRolled is set first, so a listener that asks the container for the first unsearched
        // pocket already gets the next one.
        OnRolled?.Invoke(this);
        TweenIn();
    }

    protected override void OnCreated()
    {
        _baseScale = lining.Transform.LocalScale;
        lining.Enabled = box.Enabled = false;
    }

    private void TweenIn()
    {
        lining.Enabled = _isTurnedOut = true;
        lining.Transform.LocalScale = Vector2.Zero;
        Resize(_baseScale, alpha: 1, ShowDuration, Ease.OutBack);
    }

    private void TweenOut()
    {
        _isTurnedOut = false;
        // The lining stays enabled until it has shrunk away. Its colour then returns to opaque
        // white, because TweenIn resets the scale but not the colour.
        Resize(Vector2.Zero, alpha: 0, HideDuration, Ease.InBack).OnComplete(() => (lining.Enabled, lining.Color) = (false, Color.White));
    }

    private Sequence Resize(Vector2 scale, float alpha, float seconds, Ease ease)
    {
        // Showing and hiding drive the same scale and colour, so the tween under way has to stop
        // before its opposite starts.
        this.KillTweens();
        return new Sequence(this)
            .Then(lining.Transform.ScaleTo(scale, seconds).Eased(ease))
            .With(Tween.To(lining, () => lining.Color, color => lining.Color = color, Color.White.WithAlpha(alpha), seconds));
    }
}
