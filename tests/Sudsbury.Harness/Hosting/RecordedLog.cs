namespace Sudsbury.Harness;

/// <summary>Everything a headless run has logged. An error fails the run unless somebody expected it.</summary>
public sealed class RecordedLog
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];
    private readonly List<string> _unexpectedErrors = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    public IEnumerable<string> Warnings => _lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    public bool Contains(string fragment) => _lines.Exists(line => line.Message.Contains(fragment));

    /// <summary>Accepts the errors so far that contain <paramref name="fragment"/>; there must be at least one.</summary>
    public void ExpectError(string fragment)
    {
        if (_unexpectedErrors.RemoveAll(error => error.Contains(fragment)) == 0)
            throw new InvalidOperationException($"No error containing \"{fragment}\" was logged.");
    }

    /// <summary>Accepts whatever errors there were, for tests that break things at random.</summary>
    public void ForgiveErrors() => _unexpectedErrors.Clear();

    public void ThrowOnErrors()
    {
        if (_unexpectedErrors.Count == 0)
            return;

        var report = string.Join('\n', _unexpectedErrors.Distinct().Take(5));
        _unexpectedErrors.Clear();
        throw new InvalidOperationException("The game logged errors:\n" + report);
    }

    internal void Add(LogLevel level, string message)
    {
        _lines.Add((level, message));
        if (level == LogLevel.Error)
            _unexpectedErrors.Add(message);
    }
}
