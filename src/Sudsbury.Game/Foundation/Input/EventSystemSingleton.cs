namespace Sudsbury.Game.Foundation;

/// <summary>Sits beside an <see cref="EventSystem"/>, so that one brought by a later scene is destroyed.</summary>
public sealed class EventSystemSingleton : SingletonComponent<EventSystemSingleton>
{
    /// <summary>Builds the object that makes the interface answer the pointer.</summary>
    public static void Install()
    {
        var holder = new SceneObject("EventSystem");
        holder.Add(new EventSystemSingleton());
        holder.Add(new EventSystem());
    }
}
