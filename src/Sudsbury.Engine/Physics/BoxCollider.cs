/*
 * Gives Collider a box to trace; setting Size or Offset drops the cached shape, so its next read
 * traces again.
 */
namespace Sudsbury.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void Trace(Shape shape, in Matrix3x2 toWorld) => shape.AddBox(Offset, Size, toWorld);
}
