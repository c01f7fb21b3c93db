namespace Sudsbury.Engine.Objects;

/// <summary>Calls the components, phase by phase.</summary>
internal static class Lifecycle
{
    private static readonly Phase s_physics = new(nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep());
    private static readonly Phase s_frame = new(nameof(Component.OnFrame), component => component.OnFrame());
    private static readonly Phase s_lateFrame = new(nameof(Component.OnLateFrame), component => component.OnLateFrame());
    private static readonly List<Component> s_unstarted = [];
    private static readonly Queue<SceneObject> s_doomed = [];
    private static long s_serial;
    private static long s_condemned;

    static Lifecycle() => StaticState.OnReset(() =>
    {
        s_physics.Clear();
        s_frame.Clear();
        s_lateFrame.Clear();
        s_unstarted.Clear();
        s_doomed.Clear();
        s_serial = s_condemned = 0;
    });

    /// <summary>Grows with every component made and every object condemned.</summary>
    public static long Turnover => s_serial + s_condemned;

    /// <summary>
    /// Numbers a component as it is made, and learns which phases call a component of its kind: that looks at the type the
    /// first time, which would otherwise be done in play, when a component of the kind is first enabled.
    /// </summary>
    public static long Register(Component component)
    {
        var type = component.GetType();
        s_physics.Learn(type);
        s_frame.Learn(type);
        s_lateFrame.Learn(type);
        return ++s_serial;
    }

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            s_unstarted.Add(component);

        s_physics.Enlist(component);
        s_frame.Enlist(component);
        s_lateFrame.Enlist(component);
    }

    public static void Condemn(SceneObject sceneObject)
    {
        s_condemned++;
        s_doomed.Enqueue(sceneObject);
    }

    public static void RunStarts()
    {
        if (s_unstarted.Count == 0)
            return;

        // Components enabled by another's start join the end of the list and start in this frame too.
        s_unstarted.Sort(Phase.RunningOrder);
        for (var i = 0; i < s_unstarted.Count; i++)
        {
            var component = s_unstarted[i];
            if (component.HasStarted || !component.IsLive || component.Object.IsDoomed)
                continue;

            component.HasStarted = true;
            component.Call(static started => started.OnStart());
        }

        s_unstarted.Clear();
    }

    public static void RunPhysicsStep() => s_physics.Run();

    public static void RunFrame() => s_frame.Run();

    public static void RunLateFrame() => s_lateFrame.Run();

    public static void DestroyDoomed()
    {
        while (s_doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    /// <summary>Tells every component on an active object, enabled or not.</summary>
    public static void Announce(Action<Component> callback)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsCreated && !component.IsDestroyed)
                component.Call(callback);
        }
    }
}
