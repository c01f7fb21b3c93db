using System.Runtime.InteropServices;

namespace Sudsbury.Engine.Objects;

/// <summary>Keeps new objects inactive while a builder wires them, and then brings them all to life together.</summary>
public static class Workbench
{
    private static List<SceneObject>? s_held;

    static Workbench() => StaticState.OnReset(() => s_held = null);

    /// <summary>Runs a builder. One that is called from another builder joins its batch.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        if (s_held is not null)
            return build();

        var held = s_held = [];
        try
        {
            return build();
        }
        finally
        {
            s_held = null;
            foreach (var sceneObject in held)
                sceneObject.LeaveWorkbench();

            SceneObject.RefreshActivity(CollectionsMarshal.AsSpan(held));
        }
    }

    public static void Assemble(Action build) => Assemble(() =>
    {
        build();
        return true;
    });

    internal static bool TryHold(SceneObject sceneObject)
    {
        s_held?.Add(sceneObject);
        return s_held is not null;
    }
}
