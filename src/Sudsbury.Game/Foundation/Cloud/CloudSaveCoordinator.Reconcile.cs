namespace Sudsbury.Game.Foundation;

public sealed partial class CloudSaveCoordinator
{
    private bool _reloadOwed;

    private void ReadSlot()
    {
        if (IsBlocked || !Backend.IsAuthenticated)
            return;

        // The start-up attempt is not over yet: the network may come back before its deadline.
        if (!IsOnline)
        {
            _nextRetryAt = Now + RetryDelaySeconds;
            return;
        }

        _operationInFlight = true;
        Backend.Read(CloudSlot, result =>
        {
            (_operationInFlight, _initialAttemptFinished) = (false, true);
            if (IsDestroyed)
                return;

            if (!result.Success)
            {
                Log.Warning("[CloudSave] Read failed: " + result.Error);
                _nextRetryAt = Now + RetryDelaySeconds;
                return;
            }

            Reconcile(result.Bytes);
        });
    }

    private void Reconcile(byte[]? cloudBytes)
    {
        var hasLocal = SaveSystem.TryGetSnapshot(out var localBytes, out var localRevision, out var localModifiedMs);
        var cloudReadable = SaveSystem.TryReadSnapshotMetadata(cloudBytes, out var cloudRevision, out var cloudModifiedMs);
        _reconcileBeforeUpload = false;
        if (cloudReadable && LeaveAloneIfFromNewerBuild(cloudBytes))
            return;

        if (_clearPending || (hasLocal && !cloudReadable))
        {
            QueueUploadNow();
            return;
        }

        if (!hasLocal)
        {
            // Taken for none, a save that the disk would not give up this moment would be replaced by an older cloud copy.
            if (SaveSystem.HasSnapshotOnDisk)
            {
                Log.Warning("[CloudSave] The local save could not be read; comparing again later.");
                (_reconcileBeforeUpload, _nextRetryAt) = (true, Now + RetryDelaySeconds);
                return;
            }

            if (cloudReadable)
                Adopt(cloudBytes!, $"[CloudSave] Restored {Backend.DisplayName} save because no local save existed.");

            return;
        }

        if (ByteArraysMatch(localBytes, cloudBytes))
        {
            _uploadQueued = false;
            return;
        }

        switch (CompareRevisions(localRevision, localModifiedMs, cloudRevision, cloudModifiedMs))
        {
            case > 0:
                QueueUploadNow();
                Log.Info($"[CloudSave] Local revision {localRevision} ahead of cloud {cloudRevision}; uploading.");
                break;
            case 0:
                AskWhichToKeep(cloudBytes!);
                break;
            default:
                _uploadQueued = false;
                Adopt(cloudBytes!, $"[CloudSave] Adopted newer cloud revision {cloudRevision} over local {localRevision}.");
                break;
        }
    }

    /// <summary>
    /// A copy written by a newer build cannot be loaded here, and writing over it would throw away whatever the player did
    /// there. So this device keeps its own save and pushes nothing until it is updated.
    /// </summary>
    private bool LeaveAloneIfFromNewerBuild(byte[]? cloudBytes)
    {
        if (!SaveSystem.IsSnapshotFromNewerBuild(cloudBytes))
            return false;

        _uploadQueued = false;
        Log.Warning($"[CloudSave] The {Backend.DisplayName} save comes from a newer version of the game; "
            + "keeping the local save and leaving the cloud copy as it is.");
        return true;
    }

    private void QueueUploadNow() => (_uploadQueued, _uploadAt) = (true, 0);

    private void Adopt(byte[] cloudBytes, string report)
    {
        if (!SaveSystem.ReplaceWithSnapshot(cloudBytes))
            return;

        Log.Info(report);

        // During the start-up wait the first scene is still to come, and it will read the adopted save anyway.
        _reloadOwed = _bootstrapReleased;
        ReloadIfOwed();
    }

    /// <summary>The open scene read the old save. A loader that is busy is asked again once it is free.</summary>
    private void ReloadIfOwed()
    {
        if (!_reloadOwed)
            return;

        if (SceneLoader.Current is not { } loader)
        {
            _reloadOwed = false;
            return;
        }

        if (loader.IsLoading)
            return;

        _reloadOwed = false;
        var scene = Stage.Active.Name;
        if (scene.Length > 0 && scene != SceneNames.Initialization)
            loader.LoadScene(scene);
    }
}
