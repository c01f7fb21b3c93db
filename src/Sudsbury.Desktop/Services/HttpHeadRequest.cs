namespace Sudsbury.Desktop;

/// <summary>An HTTP HEAD request that runs in the background, and lets go of its connection as soon as it has an answer.</summary>
public sealed class HttpHeadRequest(Uri address, TimeSpan timeout) : IWebRequest
{
    // Even starting a request can take a while (a proxy is looked for, a name is resolved), so none of it is on the main thread.
    private readonly Task<Dictionary<string, string>> _headers = Task.Run(() => Send(address, timeout));

    public bool IsDone => _headers.IsCompleted;

    public string? GetHeader(string name) => IsDone ? _headers.Result.GetValueOrDefault(name) : null;

    /// <summary>The answer's headers, whatever its status; none when there was no answer.</summary>
    private static async Task<Dictionary<string, string>> Send(Uri address, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            return response.Headers.NonValidated.ToDictionary(
                header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception)
        {
            // No connection, no name or no answer in time: there is simply no date to be had.
            return [];
        }
    }
}
