namespace Sudsbury.Harness;

/// <summary>
/// One phone's view of the saved-games service, over a slot that phones share. It answers a few frames late on the main
/// thread, fails whatever a test asks it to, and cannot be reached while its host is offline.
/// </summary>
public sealed class StandInSavedGames : ISavedGames
{
    private readonly SharedCloudSlot _slot;
    private readonly HeadlessHost _host;
    private readonly List<(int FramesLeft, Action Answer)> _waiting = [];
    private readonly Dictionary<int, SavedGamesStatus> _failures = [];

    public StandInSavedGames(SharedCloudSlot slot, HeadlessHost host)
    {
        (_slot, _host) = (slot, host);
        host.FrameStarting += AnswerDue;
    }

    public bool IsConfigured { get; set; } = true;

    /// <summary>How many frames pass before each call is answered.</summary>
    public int AnswerAfterFrames { get; set; } = 3;

    /// <summary>Every call made, by name, in order.</summary>
    public List<string> Calls { get; } = [];

    public bool IsWaiting => _waiting.Count > 0;

    /// <summary>Fails the call of this number, counted from the first call ever made, with the status.</summary>
    public void FailCall(int number, SavedGamesStatus status) => _failures[number] = status;

    /// <summary>Fails the next calls.</summary>
    public void FailNext(int count, SavedGamesStatus status = SavedGamesStatus.InternalError)
    {
        for (var i = 0; i < count; i++)
            FailCall(Calls.Count + i, status);
    }

    public void SignIn(Action<SavedGamesStatus> onComplete) => Call(nameof(SignIn), status => onComplete(status));

    public void Open(string name, Action<SavedGamesStatus, OpenedSavedGame?> onComplete) =>
        Call($"{nameof(Open)} {name}", status => onComplete(status, status == SavedGamesStatus.Success ? new Opened() : null));

    public void Read(OpenedSavedGame save, Action<SavedGamesStatus, byte[]> onComplete) =>
        Call(nameof(Read), status => onComplete(status, status == SavedGamesStatus.Success ? [.. _slot.Bytes] : []));

    public void Commit(OpenedSavedGame save, byte[] bytes, string description, Action<SavedGamesStatus> onComplete) =>
        Call(nameof(Commit), status =>
        {
            // Like the service, the copy saved last simply wins.
            if (status == SavedGamesStatus.Success)
            {
                _slot.Bytes = [.. bytes];
                _slot.Descriptions.Add(description);
                _slot.History.Add(_slot.Bytes);
            }

            onComplete(status);
        });

    private void Call(string name, Action<SavedGamesStatus> answer)
    {
        // Whether it fails is settled when the call is made, as a real request either reaches the service or does not.
        var status = !_host.IsNetworkReachable ? SavedGamesStatus.NetworkError
            : _failures.GetValueOrDefault(Calls.Count, SavedGamesStatus.Success);
        Calls.Add(name);
        _waiting.Add((AnswerAfterFrames, () => answer(status)));
    }

    private void AnswerDue()
    {
        for (var i = 0; i < _waiting.Count; i++)
            _waiting[i] = _waiting[i] with { FramesLeft = _waiting[i].FramesLeft - 1 };

        // An answer may make the next call, which waits for frames of its own.
        foreach (var due in _waiting.Where(call => call.FramesLeft <= 0).ToList())
        {
            _waiting.Remove(due);
            due.Answer();
        }
    }

    private sealed class Opened : OpenedSavedGame;
}
