namespace Sudsbury.Engine.Maths;

/// <summary>An upright rectangle. Y grows upwards everywhere in the engine, so (X, Y) is the lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(b - a);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Rect FromCenter(Vector2 center, Vector2 size) => FromCorners(center - size / 2, center + size / 2);

    public static Rect Around(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;

        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return FromCorners(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => other.Left <= Right && other.Right >= Left && other.Bottom <= Top && other.Top >= Bottom;

    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The point at a fraction of the way across and up.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The inverse of <see cref="PointAt"/>, not clamped.</summary>
    public Vector2 FractionOf(Vector2 point) => (point - Min) / Size;

    /// <summary>The upright box around this rectangle once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
    [
        Vector2.Transform(Min, matrix),
        Vector2.Transform(new Vector2(Right, Bottom), matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(Left, Top), matrix),
    ]);
}
