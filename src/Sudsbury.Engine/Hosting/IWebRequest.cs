namespace Sudsbury.Engine.Hosting;

/// <summary>An HTTP request in flight.</summary>
public interface IWebRequest
{
    bool IsDone { get; }

    /// <summary>Why a finished request failed (no connection, a timeout, an error status), or null when it succeeded.</summary>
    string? Error { get; }

    string? GetHeader(string name);
}
