/*
 * Keeps a transform linked both ways with its parent, or with the root list of its scene when it
 * has none. A new object enters through AttachTo, while SetParent and MoveToRootOf go through
 * Rehome, which detaches, attaches and then refreshes activity. Siblings picks its list from the
 * current Parent and RootScene, so Detach must run before Attach changes either.
 */
namespace Sudsbury.Engine.Objects;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    private List<Transform> Siblings => Parent?._children ?? Object.RootScene.RootList;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves under another parent, or to the root of the scene for null.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPlacement">Whether the object stays where it is, or keeps its local values and jumps.</param>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        // IsWithin counts the transform itself, so it cannot become its own parent either; a loop
        // would leave walks up the parents endless.
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of its own child {parent}.");

        if (parent != Parent && !IsDestroyed)
            Rehome(parent, Object.Scene, keepWorldPlacement);
    }

    public void DestroyChildren()
    {
        // Destroy only dooms and queues the child, so the list does not change during this loop.
        foreach (var child in _children)
            child.Object.Destroy();
    }

    internal void MoveToRootOf(Scene scene) => Rehome(null, scene, keepWorldPlacement: true);

    internal void AttachTo(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Attach(parent, Stage.SceneForNewObjects);
    }

    internal void Detach()
    {
        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
    }

    protected internal virtual void OnActivityChanged() { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    private void Attach(Transform? parent, Scene scene)
    {
        Parent = parent;
        Object.RootScene = scene;
        Siblings.Add(this);
        MarkMoved();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    private void Rehome(Transform? parent, Scene scene, bool keepWorldPlacement)
    {
        // Read before Attach, since all three are worked out through the parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent, scene);

        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            var inherited = parent?.WorldScale ?? Vector2.One;
            // A world scale of 2 under a parent of 4 becomes a local 0.5; under a zero scale no
            // quotient exists, so LocalScale stays.
            if (inherited.X != 0 && inherited.Y != 0)
                LocalScale = scale / inherited;
        }

        // The new parent may differ in activity, and components hear of it only once the placement
        // is settled.
        SceneObject.RefreshActivity([Object]);
    }
}
