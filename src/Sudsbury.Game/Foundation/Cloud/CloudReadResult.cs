namespace Sudsbury.Game.Foundation;

/// <summary>What a read of the cloud slot found. The tag is the opened slot, which the next write has to be given.</summary>
public readonly record struct CloudReadResult(bool Success, bool Exists, byte[]? Bytes, object? Tag, string? Error)
{
    public static CloudReadResult Found(byte[] bytes, object? tag) => new(true, true, bytes, tag, null);

    public static CloudReadResult Empty(object? tag) => new(true, false, null, tag, null);

    public static CloudReadResult Failed(string error) => new(false, false, null, null, error);
}
