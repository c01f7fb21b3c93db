namespace Sudsbury.Engine.Physics;

/// <summary>One or more closed outlines in local units, concave ones too.</summary>
public sealed class PolygonCollider : Collider
{
    public IReadOnlyList<Vector2[]> Paths
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    private protected override void Trace(Shape shape, in Matrix3x2 toWorld)
    {
        for (var i = 0; i < Paths.Count; i++)
            shape.AddOutline(Paths[i], toWorld);
    }
}
