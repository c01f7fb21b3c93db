namespace Sudsbury.Game.Station;

/// <summary>How a tool moves by itself: it breathes in the hand and glides back to its shelf.</summary>
internal sealed class ToolMotion(Pickupable item)
{
    private readonly Vector2 _baseScale = item.Transform.LocalScale;
    private Tween? _heldPulse;
    private Tween? _wayHome;

    public Vector2 Home { get; } = item.Transform.LocalPosition;

    public bool IsReturning => _wayHome is { IsRunning: true };

    public void StartPulsing(float gain, float seconds)
    {
        StopPulsing();
        _heldPulse = item.Transform.ScaleTo(_baseScale * (1 + gain), seconds).Eased(Ease.InOutSine).BackAndForth();
    }

    public void StopPulsing()
    {
        _heldPulse?.Kill();
        item.Transform.LocalScale = _baseScale;
        item.Transform.LocalRotation = 0;
    }

    public void GlideHome(float seconds)
    {
        // Over the laundry and not under it.
        item.BoostSortingOrder();
        _wayHome?.Kill();
        _wayHome = item.Transform.MoveLocalTo(Home, seconds).OnComplete(SnapHome);
    }

    public void SnapHome()
    {
        item.Transform.LocalPosition = Home;
        item.RestoreSortingOrder(item.OriginSortSnapshot);
    }
}
