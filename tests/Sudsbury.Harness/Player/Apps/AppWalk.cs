using System.Reflection;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>
/// One app's share of the walk through the whole tablet: the scripted player uses each of its controls by pointer,
/// the game is started again on the same save, and what the app changed must still show. Subclasses are found by
/// themselves, one to an app.
/// </summary>
public abstract class AppWalk
{
    public abstract SubApp App { get; }

    /// <summary>Runs with the save loaded and before the shop is built: give the player what makes the app worth opening.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>The tablet is showing this app. Press, drag and toggle everything there is, by pointer only.</summary>
    /// <returns>What was done, a line each, for the walk's report.</returns>
    public abstract IEnumerable<string> Use(TabletUser user, GameRun run);

    /// <summary>In the shop of the restarted game, with the tablet put away. Throws when what was changed is gone.</summary>
    /// <returns>What was seen to hold, a line each.</returns>
    public abstract IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run);

    public static IReadOnlyList<AppWalk> All { get; } =
    [
        .. from type in typeof(AppWalk).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(AppWalk)) && !type.IsAbstract
           let walk = (AppWalk)Activator.CreateInstance(type)!
           orderby walk.App
           select walk,
    ];

    protected static InvalidOperationException Broken(string what) => new($"{what}.");
}
