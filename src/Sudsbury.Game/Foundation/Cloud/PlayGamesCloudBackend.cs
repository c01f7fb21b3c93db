/*
 * Adapts a callback-based saved-games service to the cloud save contract. SignIn sets the flag
 * behind IsAuthenticated, Read opens a slot and passes on the opened save as the result's tag, and
 * Write commits to that same save. A write therefore depends on a read before it, and failures of
 * the service reach the caller as results with a message.
 */
namespace Sudsbury.Game.Foundation;

/// <summary>The cloud copy on Google Play, in the storefront's saved games.</summary>
public sealed class PlayGamesCloudBackend(ISavedGames? savedGames) : ICloudSaveBackend
{
    private bool? _isAvailable;

    public string DisplayName => "Google Play";

    /// <summary>
    /// The answer is kept after the first check, so a missing configuration is logged once and not
    /// at every query.
    /// </summary>
    public bool IsAvailable => _isAvailable ??= CheckConfiguration();

    public bool IsAuthenticated { get; private set; }

    // Nobody asks a backend that is not available.
    private ISavedGames Service => savedGames ?? throw new InvalidOperationException("This build has no saved-games service.");

    public void Authenticate(Action<bool, string?> onComplete) =>
        Service.SignIn(status =>
        {
            IsAuthenticated = status == SavedGamesStatus.Success;
            onComplete(IsAuthenticated, status.ToString());
        });

    public void Read(string slot, Action<CloudReadResult> onComplete) =>
        Service.Open(slot, (opened, save) =>
        {
            // A success without a handle counts as failed too, because there would be nothing to
            // read or to commit to.
            if (opened != SavedGamesStatus.Success || save is null)
            {
                onComplete(CloudReadResult.Failed("Open failed: " + opened));
                return;
            }

            // Zero bytes mean an empty slot, not an error. The handle still goes along, so that a
            // first save can be written.
            Service.Read(save, (read, bytes) => onComplete(
                read != SavedGamesStatus.Success ? CloudReadResult.Failed("Read failed: " + read)
                : bytes.Length > 0 ? CloudReadResult.Found(bytes, save)
                : CloudReadResult.Empty(save)));
        });

    // The handle names the save, so the slot is not needed here.
    public void Write(string slot, byte[] bytes, string description, object? expectedTag, Action<CloudWriteResult> onComplete)
    {
        // Null or a foreign tag is refused before the service is called.
        if (expectedTag is not OpenedSavedGame save)
        {
            onComplete(CloudWriteResult.Failed("No open snapshot handle; a read must immediately precede the write"));
            return;
        }

        Service.Commit(save, bytes, description, status => onComplete(
            status == SavedGamesStatus.Success ? CloudWriteResult.Ok() : CloudWriteResult.Failed("Commit failed: " + status)));
    }

    private bool CheckConfiguration()
    {
        if (savedGames is { IsConfigured: true })
            return true;

        Log.Error("[CloudSave] The saved-games service is not configured for this build: it has no application id.");
        return false;
    }
}
