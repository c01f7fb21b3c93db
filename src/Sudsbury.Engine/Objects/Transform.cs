namespace Sudsbury.Engine.Objects;

/// <summary>Where an object is. Y is up, and angles are degrees counter-clockwise.</summary>
public partial class Transform : IDestroyable
{
    private Matrix3x2 _localToWorld;
    private bool _isStale = true;

    public SceneObject Object { get; private set; } = null!;

    public bool IsDestroyed => Object.IsDestroyed;

    public virtual Vector2 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public float LocalRotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of all scales down to this one, which is exact unless a turned child is stretched.</summary>
    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>Everything maps to the origin while the transform is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public override string ToString() => Object.Name;

    /// <summary>Forgets the cached matrices of this transform and all below it.</summary>
    protected void MarkMoved()
    {
        // A child can only be fresh when its parent is, so the walk may stop at the first stale one.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        MarkMoved();
    }
}
