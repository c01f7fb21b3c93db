namespace Sudsbury.Game.Station;

/// <summary>One drip. It falls away below the spot of the garment that it came from, wherever that is carried, fades and is gone.</summary>
public sealed class WetDripVfx(Pickupable garment) : Component
{
    private SpriteRenderer _renderer = null!;
    private Vector2 _localAnchor, _lastAnchorWorld;
    private float _elapsed, _fullAlpha;

    public float FallDistance { get; init; } = 1.1f;

    public float FallDuration { get; init; } = 0.7f;

    public float FadeStartFraction { get; init; } = 0.35f;

    public int SortingOffset { get; init; } = 1;

    protected override void OnCreated()
    {
        _renderer = Require<SpriteRenderer>();
        _fullAlpha = _renderer.Color.A;
        _lastAnchorWorld = Transform.Position;
        _localAnchor = garment.Transform.ToLocal(_lastAnchorWorld);
        FollowGarment();
    }

    protected override void OnLateFrame()
    {
        _elapsed += Time.Delta;
        FollowGarment();

        var fallen = Calc.Clamp01(_elapsed / FallDuration);
        Transform.Position = _lastAnchorWorld - new Vector2(0, fallen * fallen * FallDistance);
        _renderer.Color = _renderer.Color.WithAlpha(_fullAlpha * (1 - Ease.InQuad.Apply(Calc.InverseLerp(FadeStartFraction, 1, fallen))));
        if (fallen >= 1)
            Object.Destroy();
    }

    // Sorted with the garment, so that a basket's front or a machine's body hides both alike.
    private void FollowGarment()
    {
        if (garment.IsDestroyed)
            return;

        _lastAnchorWorld = garment.Transform.ToWorld(_localAnchor);
        _renderer.SortingOrder = garment.GetEffectiveSortingOrder() + SortingOffset;
        _renderer.MaskInteraction = garment.Require<SpriteRenderer>().MaskInteraction;
    }
}
