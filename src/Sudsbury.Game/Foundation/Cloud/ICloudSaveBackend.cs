namespace Sudsbury.Game.Foundation;

/// <summary>Where a storefront keeps the cloud copy of the save. Each callback is called once, on the main thread.</summary>
public interface ICloudSaveBackend
{
    /// <summary>Names the service in messages.</summary>
    string DisplayName { get; }

    /// <summary>Whether the service can be used in this build at all.</summary>
    bool IsAvailable { get; }

    bool IsAuthenticated { get; }

    /// <summary>The callback gets whether the player is signed in, and otherwise why not.</summary>
    void Authenticate(Action<bool, string?> onComplete);

    void Read(string slot, Action<CloudReadResult> onComplete);

    /// <summary>Needs the tag of the read made just before it.</summary>
    void Write(string slot, byte[] bytes, string description, object? expectedTag, Action<CloudWriteResult> onComplete);
}
