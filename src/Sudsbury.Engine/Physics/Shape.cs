/*
 * Holds world-space geometry and answers point, nearest-point and overlap queries on it. Clear
 * comes first, then a fill with either one circle or any number of outlines; a circle takes
 * precedence in the queries. Overlaps rejects pairs by Bounds, settles those with a circle through
 * ClosestPoint, and those of outlines through Contains and an edge-crossing test.
 */
namespace Sudsbury.Engine.Physics;

/// <summary>An area of the world: closed outlines of any shape, or a circle. It is refilled in place as its owner moves.</summary>
internal sealed class Shape
{
    private readonly List<(Vector2 From, Vector2 To)> _edges = [];
    private readonly List<Vector2> _outlineStarts = [];
    private (Vector2 Center, float Radius)? _circle;

    public Rect Bounds { get; private set; }

    private bool IsEmpty => _circle is null && _edges.Count == 0;

    public void Clear()
    {
        _edges.Clear();
        _outlineStarts.Clear();
        _circle = null;
        Bounds = default;
    }

    public void SetCircle(Vector2 center, float radius)
    {
        _circle = (center, radius);
        Bounds = Rect.FromCenter(center, new Vector2(2 * radius));
    }

    public void AddBox(Vector2 center, Vector2 size, in Matrix3x2 toWorld)
    {
        var box = Rect.FromCenter(center, size);
        AddOutline([box.Min, new Vector2(box.Right, box.Bottom), box.Max, new Vector2(box.Left, box.Top)], toWorld);
    }

    public void AddOutline(ReadOnlySpan<Vector2> points, in Matrix3x2 toWorld)
    {
        if (points.Length < 3)
            return;

        // Beginning at the last point makes the first edge the one that closes the outline.
        var previous = Vector2.Transform(points[^1], toWorld);
        _outlineStarts.Add(previous);
        foreach (var point in points)
        {
            var next = Vector2.Transform(point, toWorld);
            var edgeBounds = Rect.FromCorners(previous, next);
            // The first edge replaces the default bounds, since a union with them would stretch
            // the box to the origin.
            Bounds = _edges.Count == 0 ? edgeBounds : Bounds.Union(edgeBounds);
            _edges.Add((previous, next));
            previous = next;
        }
    }

    /// <summary>By the even-odd rule, so an outline inside another is a hole.</summary>
    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return false;

        if (_circle is var (center, radius))
            return Vector2.DistanceSquared(point, center) <= radius * radius;

        var inside = false;
        foreach (var (from, to) in _edges)
        {
            // Counts the edges that a ray to the right crosses. Level edges fail the first test,
            // so the division never meets zero. In a box from 0 to 2, the point (1, 1) crosses
            // only the right edge, at X = 2, and is inside.
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }

        return inside;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (IsEmpty || Contains(point))
            return point;

        if (_circle is var (center, radius))
            return center + (point - center).Normalized() * radius;

        var closest = _edges[0].From;
        foreach (var (from, to) in _edges)
        {
            var along = to - from;
            // The floor on the divisor makes an edge of no length yield its From point instead of
            // NaN. For (0, 0) to (4, 0) and the point (1, 3), 4 / 16 gives (1, 0).
            var candidate = from + along * Calc.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f));
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
                closest = candidate;
        }

        return closest;
    }

    public bool Overlaps(Shape other)
    {
        if (IsEmpty || other.IsEmpty || !Bounds.Overlaps(other.Bounds))
            return false;

        // A centre inside this shape is its own closest point, at distance 0, so containment
        // counts as overlap.
        if (other._circle is var (center, radius))
            return Vector2.DistanceSquared(ClosestPoint(center), center) <= radius * radius;

        // Swapping sends a circle on this side to the branch above, so the call recurses once. For
        // outlines, StartsInside catches one lying within the other, where no edges cross.
        return _circle is not null ? other.Overlaps(this) : StartsInside(other) || other.StartsInside(this) || Crosses(other);
    }

    private static bool AreOnOppositeSides(Vector2 from, Vector2 to, Vector2 a, Vector2 b) =>
        Vector2.Cross(to - from, a - from) > 0 != Vector2.Cross(to - from, b - from) > 0;

    private bool StartsInside(Shape other)
    {
        foreach (var start in _outlineStarts)
        {
            if (other.Contains(start))
                return true;
        }

        return false;
    }

    private bool Crosses(Shape other)
    {
        foreach (var (from, to) in _edges)
        {
            if (!Rect.FromCorners(from, to).Overlaps(other.Bounds))
                continue;

            foreach (var (otherFrom, otherTo) in other._edges)
            {
                if (AreOnOppositeSides(from, to, otherFrom, otherTo) && AreOnOppositeSides(otherFrom, otherTo, from, to))
                    return true;
            }
        }

        return false;
    }
}
