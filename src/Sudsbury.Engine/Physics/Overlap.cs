namespace Sudsbury.Engine.Physics;

/// <summary>
/// Finds live colliders, in the order in which they were enabled. Each query refills the caller's list and returns it.
/// A scene holds a few dozen colliders, so testing their bounds one by one beats keeping a tree.
/// </summary>
public static class Overlap
{
    private static readonly List<Collider> s_colliders = [];
    private static readonly Shape s_probe = new();

    static Overlap() => StaticState.OnReset(() => s_colliders.Clear());

    public static Collider? FirstAtPoint(Vector2 point, LayerMask layers = default)
    {
        foreach (var collider in s_colliders)
        {
            if (layers.Contains(collider.Object.Layer) && collider.Contains(point))
                return collider;
        }

        return null;
    }

    /// <summary>
    /// The colliders that contain the point, by the same test as <see cref="Collider.Contains"/>. A circle of no size would
    /// also take in one whose outline the point lies on, or only rounds onto.
    /// </summary>
    public static List<Collider> AtPoint(Vector2 point, List<Collider> results, LayerMask layers = default)
    {
        results.Clear();
        foreach (var collider in s_colliders)
        {
            if (layers.Contains(collider.Object.Layer) && collider.Contains(point))
                results.Add(collider);
        }

        return results;
    }

    public static List<Collider> InCircle(Vector2 center, float radius, List<Collider> results, LayerMask layers = default)
    {
        s_probe.Clear();
        s_probe.SetCircle(center, radius);
        return Collect(s_probe, results, layers);
    }

    public static List<Collider> InBox(Rect box, List<Collider> results, LayerMask layers = default)
    {
        s_probe.Clear();
        s_probe.AddBox(box.Center, box.Size, Matrix3x2.Identity);
        return Collect(s_probe, results, layers);
    }

    /// <summary>Every other collider that touches this one; none while it is not live itself.</summary>
    public static List<Collider> With(Collider collider, List<Collider> results, LayerMask layers = default)
    {
        if (collider.IsLive)
            Collect(collider.Shape, results, layers).Remove(collider);
        else
            results.Clear();

        return results;
    }

    internal static void Add(Collider collider) => s_colliders.Add(collider);

    internal static void Remove(Collider collider) => s_colliders.Remove(collider);

    private static List<Collider> Collect(Shape area, List<Collider> results, LayerMask layers)
    {
        results.Clear();
        foreach (var collider in s_colliders)
        {
            if (layers.Contains(collider.Object.Layer) && collider.Shape.Overlaps(area))
                results.Add(collider);
        }

        return results;
    }
}
