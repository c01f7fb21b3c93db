namespace Sudsbury.Engine.Objects;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. It is created when its object first becomes active, then enabled,
/// started before its first frame, and in the end disabled and destroyed.
/// </summary>
public abstract class Component : IDestroyable
{
    private SceneObject? _object;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>: enabled, and on an active object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower runs earlier within a frame; ties run in the order of creation.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    internal long Serial { get; private set; }

    /// <summary>Runs a routine up to its first wait and then across frames, until it ends or this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines() => RoutineRunner.StopAllOf(this);

    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>A component that this one cannot work without.</summary>
    public T Require<T>() where T : class => Object.Require<T>();

    public override string ToString() => _object is null ? GetType().Name : $"{GetType().Name} on {Name}";

    /// <summary>Everything activated together is created before any of it is enabled.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Runs each physics step for each collider that this object's <see cref="ContactSensor"/> touches.</summary>
    protected internal virtual void OnContactStay(Collider other) { }

    protected internal virtual void OnContactEnded(Collider other) { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after every component's <see cref="OnFrame"/>, the routines and the tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");

        _object = owner;
        Serial = Lifecycle.Register(this);
    }

    internal void Create()
    {
        if (IsCreated || !Object.IsActive || Object.IsDoomed)
            return;

        IsCreated = true;
        Call(static component => component.OnCreated());
    }

    /// <summary>Enables or disables the component, if its switch and its object now ask for that.</summary>
    internal void Refresh()
    {
        var live = IsCreated && Enabled && Object.IsActive && (IsLive || !Object.IsDoomed);
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Lifecycle.Enlist(this);
            Call(static component => component.OnEnabled());
        }
        else
        {
            Call(static component => component.OnDisabled());
        }
    }

    internal void Finish()
    {
        if (IsCreated)
            Call(static component => component.OnDestroyed());

        IsDestroyed = true;
    }

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(this, exception);
        }
    }
}
