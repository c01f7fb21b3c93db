namespace Sudsbury.Engine.Hosting;

/// <summary>An HTTP request in flight.</summary>
public interface IWebRequest
{
    bool IsDone { get; }

    string? GetHeader(string name);
}
