namespace Sudsbury.Game.Foundation;

/// <summary>How a write went. A conflict means that the slot changed since its read, so the write was refused as stale.</summary>
public readonly record struct CloudWriteResult(bool Success, bool Conflict, string? Error)
{
    public static CloudWriteResult Ok() => new(true, false, null);

    public static CloudWriteResult Conflicted(string error) => new(false, true, error);

    public static CloudWriteResult Failed(string error) => new(false, false, error);
}
