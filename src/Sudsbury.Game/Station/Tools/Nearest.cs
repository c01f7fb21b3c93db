namespace Sudsbury.Game.Station;

/// <summary>Keeps the nearest of what it is offered; the first wins a tie. Automation asks every frame, so it allocates nothing.</summary>
public struct Nearest<T>(Vector2 from) where T : class
{
    private float _distanceSquared = float.PositiveInfinity;

    public T? Item { get; private set; }

    /// <summary>Zero while there is no item.</summary>
    public Vector2 Point { get; private set; }

    public void Offer(T item, Vector2 point)
    {
        var distanceSquared = Vector2.DistanceSquared(from, point);
        if (distanceSquared < _distanceSquared)
            (Item, Point, _distanceSquared) = (item, point, distanceSquared);
    }

    public readonly bool TryGetPoint(out Vector2 point)
    {
        point = Point;
        return Item is not null;
    }
}
