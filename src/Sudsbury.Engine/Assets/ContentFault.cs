namespace Sudsbury.Engine.Assets;

/// <summary>Something wrong in a content file, and what to do about it. Line 0 means the file as a whole.</summary>
public sealed record ContentFault(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"content/{File}:{Line}: {Message}" : $"content/{File}: {Message}";
}

public sealed class ContentException(IReadOnlyList<ContentFault> faults)
    : Exception("The content is broken:\n" + string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults => faults;
}
