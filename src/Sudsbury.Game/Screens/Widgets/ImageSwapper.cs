namespace Sudsbury.Game.Screens;

/// <summary>Flips the image on its object between two sprites.</summary>
public sealed class ImageSwapper(Sprite spriteA, Sprite spriteB) : Component
{
    private float _timer;
    private bool _showingA = true;

    public float Interval { get; init; } = 0.5f;

    protected override void OnCreated() => spriteB.Prepare();

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer < Interval)
            return;

        _timer -= Interval;
        _showingA = !_showingA;
        Require<Image>().Sprite = _showingA ? spriteA : spriteB;
    }
}
