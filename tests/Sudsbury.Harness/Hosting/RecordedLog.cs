namespace Sudsbury.Harness;

/// <summary>Everything a headless run has logged. An error fails the run unless somebody expected it.</summary>
public sealed class RecordedLog
{
    private readonly Pages _lines = new();
    private readonly List<string> _unexpectedErrors = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    public IEnumerable<string> Warnings => _lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    public bool Contains(string fragment) => _lines.Any(line => line.Message.Contains(fragment));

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

    /// <summary>
    /// Lines kept in pages of a fixed size, the first made with the log. The game logs every sound it plays, a letter's
    /// scratch among them, and a list that doubled would copy itself, and grow, in the middle of a line being typed.
    /// </summary>
    private sealed class Pages : IReadOnlyList<(LogLevel Level, string Message)>
    {
        // Enough for the start-up and a good while of play; a page stays clear of the heap for large objects.
        private const int PageSize = 4096;

        private readonly List<(LogLevel, string)[]> _pages = [new (LogLevel, string)[PageSize]];

        public int Count { get; private set; }

        public (LogLevel Level, string Message) this[int index] =>
            (uint)index < (uint)Count ? _pages[index / PageSize][index % PageSize] : throw new ArgumentOutOfRangeException(nameof(index));

        public void Add((LogLevel, string) line)
        {
            if (Count == _pages.Count * PageSize)
                _pages.Add(new (LogLevel, string)[PageSize]);

            _pages[Count / PageSize][Count % PageSize] = line;
            Count++;
        }

        public IEnumerator<(LogLevel Level, string Message)> GetEnumerator()
        {
            for (var i = 0; i < Count; i++)
                yield return this[i];
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
