namespace Sudsbury.Desktop;

/// <summary>An HTTP HEAD request that runs in the background, and lets go of its connection as soon as it has an answer.</summary>
public sealed class HttpHeadRequest(Uri address, TimeSpan timeout) : IWebRequest
{
    // Even starting a request can take a while (a proxy is looked for, a name is resolved), so none of it is on the main thread.
    private readonly Task<Answer> _answer = Task.Run(() => Send(address, timeout));

    public bool IsDone => _answer.IsCompleted;

    public string? Error => IsDone ? _answer.Result.Error : null;

    public string? GetHeader(string name) => IsDone ? _answer.Result.Headers.GetValueOrDefault(name) : null;

    private static async Task<Answer> Send(Uri address, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            var headers = response.Headers.NonValidated.ToDictionary(
                header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

            return new Answer(response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}", headers);
        }
        catch (Exception failure)
        {
            return new Answer(failure.Message, []);
        }
    }

    private sealed record Answer(string? Error, Dictionary<string, string> Headers);
}
