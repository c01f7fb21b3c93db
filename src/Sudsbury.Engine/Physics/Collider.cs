namespace Sudsbury.Engine.Physics;

/// <summary>
/// An area that queries and sensors can find while it is live. Nothing bounces off it, and it is always exactly where its
/// transform is: there is no physics world to keep in step.
/// </summary>
public abstract class Collider : Component
{
    private readonly Shape _shape = new();
    private Matrix3x2? _tracedAt;

    /// <summary>The upright box around the area, in the world.</summary>
    public Rect Bounds => Shape.Bounds;

    internal Shape Shape
    {
        get
        {
            var toWorld = Transform.LocalToWorld;
            if (_tracedAt != toWorld)
            {
                _tracedAt = toWorld;
                _shape.Clear();
                Trace(_shape, toWorld);
            }

            return _shape;
        }
    }

    public bool Contains(Vector2 worldPoint) => IsLive && Shape.Contains(worldPoint);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 worldPoint) => Shape.ClosestPoint(worldPoint);

    protected internal override void OnEnabled() => Overlap.Add(this);

    protected internal override void OnDisabled() => Overlap.Remove(this);

    private protected abstract void Trace(Shape shape, in Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _tracedAt = null;
    }
}
