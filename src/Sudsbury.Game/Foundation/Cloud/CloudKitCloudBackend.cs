/*
 * Refuses each cloud request on the spot, calling back with the same error before the method
 * returns.
 */
namespace Sudsbury.Game.Foundation;

/// <summary>The App Store build's cloud, which this build cannot reach.</summary>
public sealed class CloudKitCloudBackend : ICloudSaveBackend
{
    private const string Unavailable = "CloudKit is only available on iOS devices";

    public string DisplayName => "iCloud";

    /// <summary>
    /// False keeps CloudSaveCoordinator inactive, so start-up does not wait and no sign-in, read or
    /// write is attempted.
    /// </summary>
    public bool IsAvailable => false;

    public bool IsAuthenticated => false;

    public void Authenticate(Action<bool, string?> onComplete) => onComplete(false, Unavailable);

    public void Read(string slot, Action<CloudReadResult> onComplete) => onComplete(CloudReadResult.Failed(Unavailable));

    public void Write(string slot, byte[] bytes, string description, object? expectedTag, Action<CloudWriteResult> onComplete) =>
        onComplete(CloudWriteResult.Failed(Unavailable));
}
