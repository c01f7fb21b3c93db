namespace Sudsbury.Engine.Physics;

/// <summary>A circle. Stretched, it stays round and takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void Trace(Shape shape, in Matrix3x2 toWorld)
    {
        var scale = Vector2.Abs(Transform.WorldScale);
        shape.SetCircle(Vector2.Transform(Offset, toWorld), Radius * MathF.Max(scale.X, scale.Y));
    }
}
