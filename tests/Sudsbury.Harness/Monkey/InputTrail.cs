namespace Sudsbury.Harness;

/// <summary>The last few things that were done to the game, with the frame of each, so that a failure can be retraced.</summary>
public sealed class InputTrail(int length = 40)
{
    private readonly Queue<string> _entries = new();

    /// <summary>Every frame stepped since the start, by anyone.</summary>
    public long Frame { get; set; }

    public void Add(string what)
    {
        if (_entries.Count == length)
            _entries.Dequeue();

        _entries.Enqueue($"frame {Frame}: {what}");
    }

    public override string ToString() => string.Join('\n', _entries);
}
