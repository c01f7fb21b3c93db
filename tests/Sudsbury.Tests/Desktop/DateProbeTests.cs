/*
 * Tests how the game takes its date from the Date header of a web server's answer, and what it
 * does without one. Serve answers a single request in the background, while ProbedDate starts a
 * game whose network is an HttpHeadRequest to the local listener and returns the day the game then
 * goes by.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Sudsbury.Desktop;

namespace Sudsbury.Tests.Desktop;

/// <summary>The game's probe and the desktop's request, against a real server on this machine.</summary>
public sealed class DateProbeTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only once the listener has
    /// started; the address is therefore built after Start.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly Uri _address;

    public DateProbeTests()
    {
        _server.Start();
        _address = new Uri($"http://{_server.LocalEndpoint}/");
    }

    /// <summary>
    /// The status does not matter, nor the case of the header's name: a 503 with a date is used, a
    /// 200 without one is not.
    /// </summary>
    [Theory]
    [InlineData("204 No Content\r\nDate: Tue, 01 Dec 2026 00:00:05 GMT", true)]
    [InlineData("503 Unavailable\r\ndate: Tue, 01 Dec 2026 00:00:05 GMT", true)]
    [InlineData("200 OK\r\nDate: washday", false)]
    [InlineData("200 OK", false)]
    [InlineData("gibberish", false)]
    public async Task Any_answer_with_a_readable_date_sets_the_clock(string answer, bool isUsed)
    {
        // The server must be waiting before ProbedDate is called, as that blocks the test's
        // thread.
        var served = Serve($"HTTP/1.1 {answer}\r\n\r\n");

        Assert.Equal(isUsed ? new DateTime(2026, 12, 1) : new HeadlessHost().UtcNow.Date, ProbedDate());
        Assert.StartsWith("HEAD / ", await served);
    }

    /// <summary>
    /// A listener that accepts nobody still lets the system complete the connection, so only the
    /// timeout ends the request. A stopped one refuses it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_silent_or_absent_server_leaves_the_device_clock_in_force(bool isListening)
    {
        if (!isListening)
            _server.Stop();

        Assert.Equal(new HeadlessHost().UtcNow.Date, ProbedDate(timeout: TimeSpan.FromMilliseconds(50)));
    }

    public void Dispose() => _server.Dispose();

    private DateTime ProbedDate(TimeSpan? timeout = null)
    {
        IWebRequest? request = null;
        var host = new HeadlessHost { Network = (_, asked) => request = new HttpHeadRequest(_address, timeout ?? asked) };
        using var run = new GameRun(host: host);
        Assert.True(SpinWait.SpinUntil(() => request!.IsDone, TimeSpan.FromSeconds(20)));
        // The finished request takes effect only when the game next runs a frame.
        run.Step();
        return SeasonalClock.UtcToday;
    }

    private Task<string?> Serve(string response) => Task.Run(async () =>
    {
        using var client = await _server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var requestLine = await reader.ReadLineAsync();
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(response));
        return requestLine;
    });
}
