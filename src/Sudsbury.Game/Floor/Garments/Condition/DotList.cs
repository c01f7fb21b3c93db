namespace Sudsbury.Game.Floor;

/// <summary>Decals on a garment, as its material wants them: (u, v, picture, detail), packed at the front with zeros behind.</summary>
internal sealed class DotList(int capacity)
{
    private const int PlacementTries = 20;

    private readonly Vector4[] _slots = new Vector4[capacity];

    public int Count { get; private set; }

    public bool IsFull => Count == _slots.Length;

    public ReadOnlySpan<Vector4> Slots => _slots;

    public Vector4 this[int slot] => _slots[slot];

    public void Add(Vector2 uv, int picture, float detail) => _slots[Count++] = new Vector4(uv, picture, detail);

    /// <summary>The last dot moves into the freed slot.</summary>
    public void RemoveAt(int slot)
    {
        _slots[slot] = _slots[--Count];
        _slots[Count] = default;
    }

    public void Clear()
    {
        Array.Clear(_slots);
        Count = 0;
    }

    /// <summary>Moves each dot to the nearest of the points.</summary>
    public void MoveOnto(List<Vector2> points)
    {
        for (var slot = 0; slot < Count; slot++)
        {
            var dot = _slots[slot];
            _slots[slot] = new Vector4(points.MinBy(point => Vector2.DistanceSquared(point, dot.AsVector2())), dot.Z, dot.W);
        }
    }

    /// <summary>The slot of the last dot within <paramref name="reach"/> of a point, or -1.</summary>
    public int TopmostWithin(Vector2 uv, float reach)
    {
        var slot = Count - 1;
        while (slot >= 0 && Vector2.DistanceSquared(_slots[slot].AsVector2(), uv) > reach * reach)
            slot--;

        return slot;
    }

    /// <summary>A random point that keeps its distance from the dots so far, or any point when the cloth is too crowded.</summary>
    public Vector2 PickClearPoint(List<Vector2> points, float spacing)
    {
        var fallback = Rng.Pick(points);
        for (var i = 0; i < PlacementTries; i++)
        {
            var point = Rng.Pick(points);
            if (TopmostWithin(point, spacing) < 0)
                return point;
        }

        return fallback;
    }
}
