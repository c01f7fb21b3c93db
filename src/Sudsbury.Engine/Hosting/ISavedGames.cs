namespace Sudsbury.Engine.Hosting;

/// <summary>
/// A storefront's saved-games service: named saves kept for the signed-in player. Every answer comes once, later, on the
/// main thread.
/// </summary>
public interface ISavedGames
{
    /// <summary>Whether this build has been set up with the service at all.</summary>
    bool IsConfigured { get; }

    void SignIn(Action<SavedGamesStatus> onComplete);

    /// <summary>
    /// Opens a save, from the cache or the network. Of two copies that have drifted apart the service keeps the one saved
    /// last. The handle is null unless the status is success.
    /// </summary>
    void Open(string name, Action<SavedGamesStatus, OpenedSavedGame?> onComplete);

    /// <summary>The bytes are empty for a save that has never been written.</summary>
    void Read(OpenedSavedGame save, Action<SavedGamesStatus, byte[]> onComplete);

    /// <summary>Writes the bytes to an opened save, with a line that describes them; the handle is spent.</summary>
    void Commit(OpenedSavedGame save, byte[] bytes, string description, Action<SavedGamesStatus> onComplete);
}

/// <summary>What one opening of a save hands back, and the next write to it needs.</summary>
public abstract class OpenedSavedGame;

public enum SavedGamesStatus
{
    Success,
    SignInRequired,
    NetworkError,
    Timeout,
    InternalError,
}
