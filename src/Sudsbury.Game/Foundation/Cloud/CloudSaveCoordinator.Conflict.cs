namespace Sudsbury.Game.Foundation;

public sealed partial class CloudSaveCoordinator
{
    private byte[]? _pendingCloudBytes;
    private bool _conflictPromptVisible;
    private double _conflictPromptRetryAt;

    private string ConflictMessage =>
        $"Your local save and {Backend.DisplayName} cloud save do not match.\n\n"
        + "Overwrite Cloud Save with Local Save?\n\n"
        + "Yes keeps this device's progress. No downloads the cloud save and replaces local progress.";

    /// <summary>Until the player answers, no other cloud operation runs.</summary>
    private void AskWhichToKeep(byte[] cloudBytes)
    {
        _pendingCloudBytes = cloudBytes;
        (_conflictPromptVisible, _conflictPromptRetryAt) = (false, 0);
    }

    /// <summary>Tried every frame, because there may be no dialog in the scene, or it may be asking something else.</summary>
    private void TryShowConflictPrompt()
    {
        if (_pendingCloudBytes is null || _conflictPromptVisible || Now < _conflictPromptRetryAt)
            return;

        var question = _pendingCloudBytes;
        _conflictPromptVisible = ConfirmationPopup.TryShow(
            "Cloud Save Conflict",
            ConflictMessage,
            onConfirm: () => Answer(question, KeepLocal),
            onCancel: () => Answer(question, UseCloud),
            onDismiss: () => Answer(question, Defer));
    }

    // A reset drops the question, and an answer to it must then change nothing.
    private void Answer(byte[] question, Action<byte[]> choice)
    {
        if (!IsDestroyed && ReferenceEquals(question, _pendingCloudBytes))
            choice(question);
    }

    private void KeepLocal(byte[] cloudBytes)
    {
        _pendingCloudBytes = null;
        (_uploadQueued, _uploadAt, _reconcileBeforeUpload, _conflictPromptVisible) = (true, 0, false, false);
        Upload();
    }

    private void UseCloud(byte[] cloudBytes)
    {
        _pendingCloudBytes = null;
        (_uploadQueued, _reconcileBeforeUpload, _conflictPromptVisible) = (false, false, false);
        Adopt(cloudBytes, $"[CloudSave] Replaced local progress with the {Backend.DisplayName} save.");
    }

    private void Defer(byte[] cloudBytes)
    {
        _conflictPromptVisible = false;
        _conflictPromptRetryAt = Now + RetryDelaySeconds;
    }
}
