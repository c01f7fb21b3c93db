namespace Sudsbury.Game.Screens;

/// <summary>Flips the picture on its object, an interface image or a sprite, between two sprites.</summary>
public sealed class ImageSwapper(Sprite spriteA, Sprite spriteB) : Component
{
    private float _timer;
    private bool _showingA = true;
    private Action<Sprite>? _show;

    public float Interval { get; init; } = 0.5f;

    protected override void OnCreated() => spriteB.Prepare();

    protected override void OnFrame()
    {
        // One swap a frame at most: a long frame leaves the rest on the timer.
        _timer += Time.Delta;
        if (_timer < Interval)
            return;

        _timer -= Interval;
        _showingA = !_showingA;
        _show ??= FindPicture();
        _show(_showingA ? spriteA : spriteB);
    }

    private Action<Sprite> FindPicture()
    {
        if (Get<SpriteRenderer>() is { } renderer)
            return sprite => renderer.Sprite = sprite;

        var image = Require<Image>();
        return sprite => image.Sprite = sprite;
    }
}
