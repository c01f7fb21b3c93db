namespace Sudsbury.Game.Foundation;

/// <summary>Events told by their type: whoever registers for a type hears every broadcast of a value of it.</summary>
public sealed class EventRouter
{
    private static EventRouter? s_instance;

    private readonly Dictionary<Type, Delegate> _eventListeners = [];

    static EventRouter() => StaticState.OnReset(() => s_instance = null);

    /// <summary>The one that the whole game shares, made when it is first asked for.</summary>
    public static EventRouter Instance => s_instance ??= new EventRouter();

    public void Register<T>(Action<T>? callback)
    {
        if (callback is null)
            return;

        _eventListeners[typeof(T)] = _eventListeners.TryGetValue(typeof(T), out var listeners)
            ? Delegate.Combine(listeners, callback)
            : callback;
    }

    /// <summary>A type that nobody listens to any more is forgotten.</summary>
    public void Unregister<T>(Action<T>? callback)
    {
        if (!_eventListeners.TryGetValue(typeof(T), out var listeners))
            return;

        if (Delegate.Remove(listeners, callback) is { } rest)
            _eventListeners[typeof(T)] = rest;
        else
            _eventListeners.Remove(typeof(T));
    }

    public void Broadcast<T>(T eventData)
    {
        if (_eventListeners.TryGetValue(typeof(T), out var listeners))
            ((Action<T>)listeners)(eventData);
    }
}

/// <summary>Something that offers an event router of its own to those it works with.</summary>
public interface IEventRouterHolder
{
    EventRouter EventRouter { get; }
}
