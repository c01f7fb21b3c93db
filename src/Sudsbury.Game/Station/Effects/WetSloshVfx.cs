namespace Sudsbury.Game.Station;

/// <summary>Tells the material of a carried wet garment how it has moved, so that the water in it sloshes.</summary>
public sealed class WetSloshVfx : Component
{
    /// <summary>The flow so far in garment sizes, and the phase of the waves. It stays on the garment between pick-ups.</summary>
    private const string WetFlow = "_WetFlow";

    private (ClothCondition Cloth, SpriteRenderer Renderer)? _carried;
    private Vector2? _lastWorldPosition;

    /// <summary>How much of the garment's movement becomes flow.</summary>
    public float WorldLockFraction { get; init; } = 1;

    public float WetnessThreshold { get; init; } = 0.01f;

    public float WetnessFullSlosh { get; init; } = 0.35f;

    protected override void OnEnabled()
    {
        Pickupable.OnItemPickedUp += Track;
        Pickupable.OnItemReleased += Forget;
    }

    protected override void OnDisabled()
    {
        Pickupable.OnItemPickedUp -= Track;
        Pickupable.OnItemReleased -= Forget;
        _carried = null;
    }

    protected override void OnLateFrame()
    {
        if (_carried is not var (cloth, renderer))
            return;

        // A garment can leave the hand without a release being announced, by being destroyed with the order.
        if (cloth.IsDestroyed || cloth.Get<Pickupable>() is not { IsHeld: true })
        {
            _carried = null;
            return;
        }

        var (last, now) = (_lastWorldPosition, cloth.Transform.Position);
        _lastWorldPosition = now;
        if (last is null || cloth.Wetness <= WetnessThreshold)
            return;

        var moved = (cloth.Transform.ToLocal(now) - cloth.Transform.ToLocal(last.Value)) / renderer.Size;
        var strength = Calc.InverseLerp(WetnessThreshold, WetnessFullSlosh, cloth.Wetness) * WorldLockFraction;
        renderer.Properties.Set(WetFlow, renderer.Properties.GetVector(WetFlow) + new Vector4(moved * strength, moved.Length(), 0));
    }

    private void Track(Pickupable item)
    {
        if (item.Get<ClothCondition>() is { } cloth)
            (_carried, _lastWorldPosition) = ((cloth, item.Require<SpriteRenderer>()), null);
    }

    private void Forget(Pickupable item)
    {
        if (_carried?.Cloth.Object == item.Object)
            _carried = null;
    }
}
