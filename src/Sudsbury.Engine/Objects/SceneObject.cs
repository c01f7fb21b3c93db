namespace Sudsbury.Engine.Objects;

/// <summary>A named thing in a scene: a transform, and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : IDestroyable
{
    // Kept for the next change of activity, since a button shown or hidden in play should allocate nothing; a change made
    // while the components hear of another takes a list of its own.
    private static readonly Stack<List<Component>> s_spareLists = new();

    private readonly List<Component> _components = [];
    private bool _isOnWorkbench;

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform())
    {
    }

    /// <summary>Makes an object with a special kind of transform, such as an interface rectangle.</summary>
    public SceneObject(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        _isOnWorkbench = Workbench.TryHold(this);
        transform.AttachTo(this, parent);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public Scene Scene => Transform.Parent?.Object.Scene ?? RootScene;

    /// <summary>The collision layer.</summary>
    public int Layer { get; set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object is destroyed, or will be at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Scene RootScene { get; set; } = null!;

    /// <summary>Grows each time the object is deactivated, which is how its routines learn that they are over.</summary>
    internal int Deactivations { get; private set; }

    private bool ShouldBeActive => IsActiveSelf && !_isOnWorkbench && (Transform.Parent?.Object.IsActive ?? true);

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDoomed && active)
            return;

        IsActiveSelf = active;
        RefreshActivity([this]);
    }

    /// <summary>Destroys the object and its children at the end of the frame. They do no more per-frame work.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        Doom();
        Lifecycle.Condemn(this);
    }

    /// <summary>Moves the object out of its scene, so that it outlives every scene change.</summary>
    public void KeepAcrossScenes() => Transform.MoveToRootOf(Stage.Lasting);

    public override string ToString() => Name;

    internal void LeaveWorkbench() => _isOnWorkbench = false;

    /// <summary>Settles the active flags below <paramref name="roots"/> first, and only then tells the components.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        List<Component>? affected = null;
        foreach (var root in roots)
            root.SettleActivity(ref affected);

        if (affected is null)
            return;

        try
        {
            foreach (var component in affected)
                component.Create();

            foreach (var component in affected)
                component.Refresh();
        }
        finally
        {
            affected.Clear();
            s_spareLists.Push(affected);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Doom();
        SetActive(false);
        Finish();
        Transform.Detach();
    }

    private void SettleActivity(ref List<Component>? affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        if (!IsActive)
            Deactivations++;

        Transform.OnActivityChanged();
        (affected ??= s_spareLists.TryPop(out var spare) ? spare : []).AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SettleActivity(ref affected);
    }

    private void Doom()
    {
        IsDoomed = true;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Doom();
    }

    private void Finish()
    {
        foreach (var component in _components.ToArray())
            component.Finish();

        foreach (var child in Transform.Children.ToArray())
            child.Object.Finish();

        IsDestroyed = true;
    }
}
