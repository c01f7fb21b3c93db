namespace Sudsbury.Game.Foundation;

public sealed partial class CloudSaveCoordinator
{
    // Counted so that an answer can tell whether the save moved on while it was awaited.
    private int _localSaves;
    private int _localClears;

    /// <summary>Every save pushes the moment on, so a quick run of saves gives one upload.</summary>
    private void QueueUpload()
    {
        if (!_active)
            return;

        _localSaves++;
        _uploadQueued = true;
        _uploadAt = Now + UploadDebounceSeconds;
        if (!IsOnline)
            _reconcileBeforeUpload = true;
    }

    /// <summary>A reset is pushed in the next frame without comparing, even over a cloud copy that is ahead.</summary>
    private void PushClearedSave()
    {
        if (!_active)
            return;

        _localClears++;
        _pendingCloudBytes = null;
        (_conflictPromptVisible, _conflictPromptRetryAt) = (false, 0);
        (_clearPending, _uploadQueued, _reconcileBeforeUpload) = (true, true, false);
        (_uploadAt, _nextRetryAt) = (0, 0);
    }

    private void Upload()
    {
        if (IsBlocked || !Backend.IsAuthenticated || _reconcileBeforeUpload)
            return;

        if (!SaveSystem.TryGetSnapshot(out _, out _, out _))
        {
            _uploadQueued = false;
            return;
        }

        if (!IsOnline)
        {
            _reconcileBeforeUpload = true;
            _nextRetryAt = Now + RetryDelaySeconds;
            return;
        }

        // The write needs the handle of a read made just before it, and the read shows whether the cloud moved on.
        _operationInFlight = true;
        Backend.Read(CloudSlot, WriteUnlessBehind);
    }

    private void WriteUnlessBehind(CloudReadResult check)
    {
        if (IsDestroyed)
            return;

        if (!check.Success)
        {
            Log.Warning("[CloudSave] Upload pre-check read failed: " + check.Error);
            StopUploading(retryAt: Now + RetryDelaySeconds);
            return;
        }

        // Taken now rather than before the read, so that a save made meanwhile is the one that goes.
        if (!SaveSystem.TryGetSnapshot(out var bytes, out var revision, out var modifiedMs))
        {
            _operationInFlight = _uploadQueued = false;
            return;
        }

        var sending = new Sending(revision, _localSaves, _localClears, _clearPending);
        var cloudReadable = SaveSystem.TryReadSnapshotMetadata(check.Bytes, out var cloudRevision, out var cloudModifiedMs);
        if (cloudReadable && LeaveAloneIfFromNewerBuild(check.Bytes))
        {
            _operationInFlight = false;
            return;
        }

        if (!sending.IsClear && cloudReadable && CompareRevisions(revision, modifiedMs, cloudRevision, cloudModifiedMs) < 0)
        {
            Log.Warning($"[CloudSave] Cloud revision {cloudRevision} ahead of local {revision}; reconciling instead of uploading.");
            StopUploading(retryAt: 0);
            return;
        }

        Backend.Write(CloudSlot, bytes, $"Progress revision {revision}", check.Tag, written => FinishUpload(written, sending));
    }

    private void FinishUpload(CloudWriteResult written, Sending sending)
    {
        _operationInFlight = false;
        if (IsDestroyed)
            return;

        if (!written.Success)
        {
            _reconcileBeforeUpload = true;
            if (written.Conflict)
            {
                _nextRetryAt = 0;
                Log.Info($"[CloudSave] Write rejected as stale ({written.Error}); reconciling.");
            }
            else
            {
                _nextRetryAt = Now + RetryDelaySeconds;
                Log.Warning("[CloudSave] Upload failed: " + written.Error);
            }

            return;
        }

        // A save or a reset made while the write was out is not in the cloud yet, and stays queued.
        if (_localSaves == sending.Saves && _localClears == sending.Clears)
            _uploadQueued = false;

        if (!sending.IsClear)
        {
            Log.Info($"[CloudSave] Uploaded local revision {sending.Revision}.");
        }
        else if (_localClears == sending.Clears)
        {
            _clearPending = false;
            Log.Info($"[CloudSave] Cleared save propagated to {Backend.DisplayName}.");
        }
    }

    private void StopUploading(double retryAt) => (_operationInFlight, _reconcileBeforeUpload, _nextRetryAt) = (false, true, retryAt);

    private readonly record struct Sending(long Revision, int Saves, int Clears, bool IsClear);
}
