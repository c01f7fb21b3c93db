namespace Sudsbury.Engine.Hosting;

/// <summary>
/// The one place where static state is forgotten, so that a process can boot the game, quit and boot it again.
/// A class with mutable statics registers its reset from its static constructor; a test holds every class to that.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> s_resets = [];

    public static IReadOnlyList<Action> Resets => s_resets;

    public static void OnReset(Action reset) => s_resets.Add(reset);

    internal static void ResetAll()
    {
        // By index, because a reset may touch a class for the first time and so register another.
        for (var i = 0; i < s_resets.Count; i++)
            s_resets[i]();
    }
}
