namespace Sudsbury.Game.Foundation;

/// <summary>A component of which one is in force at a time. Overrides of its callbacks call the base first.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static T? s_instance;

    static SingletonComponent() => StaticState.OnReset(() => s_instance = null);

    /// <summary>Whether one is registered. It never searches or creates.</summary>
    public static bool HasInstance => !App.IsQuitting && !s_instance.IsMissing();

    /// <summary>The registered one or null, for steps that are simply skipped when there is none.</summary>
    public static T? Current => HasInstance ? s_instance : null;

    /// <summary>
    /// The one in force, found or created on demand; null once the game is quitting. A type that a builder has to wire
    /// (one with no parameterless constructor) cannot be created here, and is null when no scene holds it.
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (App.IsQuitting)
                return null;

            if (s_instance.IsMissing())
                s_instance = Stage.FindFirst<T>() ?? CreateOnItsOwn();

            return s_instance;
        }
    }

    /// <summary>False for a duplicate, which is about to be destroyed and should set nothing up.</summary>
    protected bool IsTheInstance => s_instance == this;

    protected override void OnCreated()
    {
        if (s_instance.IsMissing())
        {
            s_instance = (T)this;
        }
        else if (!IsTheInstance)
        {
            Log.Warning($"[Singleton] Another instance of {typeof(T).FullName} already exists. Destroying duplicate.");
            Object.Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        if (IsTheInstance)
            s_instance = null;
    }

    private static T? CreateOnItsOwn() =>
        typeof(T).GetConstructor(Type.EmptyTypes)?.Invoke(null) is T created
            ? new SceneObject($"{typeof(T).Name} (Singleton)").Add(created)
            : null;
}
