namespace Sudsbury.Engine.Audio;

/// <summary>Runs a performance on a thread of its own, a couple of seconds ahead of what is heard.</summary>
internal sealed class MusicStream : IClipReader
{
    public const int BlockFrames = 4096;

    // Starting on the very first block would leave no lead if the machine is busy loading a scene.
    private const int HeadStart = 4 * BlockFrames;

    // One thread writes and one reads, each moving only its own count, so neither ever waits for the other.
    private readonly Vector2[] _ahead = new Vector2[24 * BlockFrames];
    private readonly long _length;
    private long _written;
    private long _read;
    private volatile bool _isDisposed;

    public MusicStream(Func<Performance> begin, long length)
    {
        _length = length;
        new Thread(() => KeepAhead(begin())) { Name = "Music", IsBackground = true }.Start();
    }

    public bool HasEnded => _read >= _length;

    public int Read(Span<Vector2> frames)
    {
        var written = Volatile.Read(ref _written);
        if (written < Math.Min(HeadStart, _length))
            return 0;

        var count = (int)Math.Min(frames.Length, Math.Min(written, _length) - _read);
        for (var i = 0; i < count; i++)
            frames[i] = _ahead[(_read + i) % _ahead.Length];

        Volatile.Write(ref _read, _read + count);
        return count;
    }

    public void Dispose() => _isDisposed = true;

    private void KeepAhead(Performance performance)
    {
        while (!_isDisposed && _written < _length)
        {
            if (_written - Volatile.Read(ref _read) > _ahead.Length - BlockFrames)
            {
                Thread.Sleep(40);
                continue;
            }

            performance.Render(_ahead.AsSpan((int)(_written % _ahead.Length), BlockFrames));
            Volatile.Write(ref _written, _written + BlockFrames);
        }
    }
}
