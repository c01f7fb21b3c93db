namespace Sudsbury.Game.Foundation;

public interface IEventRouterHolder
{
    EventRouter EventRouter { get; }
}

/// <summary>An event bus keyed by the event's type, for a sender and a listener that should not know each other.</summary>
public sealed class EventRouter
{
    private readonly Dictionary<Type, Delegate> _eventListeners = [];

    static EventRouter() => StaticState.OnReset(() => Instance._eventListeners.Clear());

    public static EventRouter Instance { get; } = new();

    public void Register<T>(Action<T> callback) => _eventListeners[typeof(T)] = ListenersOf<T>() + callback;

    public void Unregister<T>(Action<T> callback)
    {
        if (ListenersOf<T>() - callback is { } remaining)
            _eventListeners[typeof(T)] = remaining;
        else
            _eventListeners.Remove(typeof(T));
    }

    public void Broadcast<T>(T eventData) => ListenersOf<T>()?.Invoke(eventData);

    private Action<T>? ListenersOf<T>() => (Action<T>?)_eventListeners.GetValueOrDefault(typeof(T));
}
