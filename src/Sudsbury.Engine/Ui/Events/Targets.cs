/*
 * Nearest climbs from an object to the first one that has a live component of the wanted kind, and
 * Tell then calls the live components of that kind on it. The trackers keep the object, not the
 * component, so each Tell looks at its components afresh.
 */
namespace Sudsbury.Engine.Ui;

/// <summary>Finds and calls the components that listen to the pointer.</summary>
internal static class Targets
{
    public static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        for (var candidate = from; candidate is not null; candidate = candidate.Transform.Parent?.Object)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                // Only IsLive counts here: a control with Interactable off still ends the search
                // and takes the press from those above it.
                if (candidate.Components[i] is { IsLive: true } and T)
                    return candidate;
            }
        }

        return null;
    }

    public static void Tell<T, TMessage>(this SceneObject listener, TMessage message, Action<T, TMessage> call)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            // Caught for each component, so one that throws does not keep the rest from hearing.
            try
            {
                if (listener.Components[i] is { IsLive: true } and T target)
                    call(target, message);
            }
            catch (Exception exception)
            {
                Log.Exception(listener, exception);
            }
        }
    }

    public static void Tell<T>(this SceneObject listener, PointerEvent pointer, Action<T, PointerEvent> call) =>
        listener.Tell<T, PointerEvent>(pointer, call);
}
