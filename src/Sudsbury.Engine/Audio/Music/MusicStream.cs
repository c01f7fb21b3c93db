namespace Sudsbury.Engine.Audio;

/// <summary>Runs a performance on a thread of its own, a couple of seconds ahead of what is heard.</summary>
internal sealed class MusicStream : IClipReader
{
    public const int BlockFrames = 4096;

    // Starting on the very first block would leave no lead if the machine is busy loading a scene.
    private const int HeadStart = 4 * BlockFrames;

    private const int AheadFrames = 24 * BlockFrames;

    // One thread writes and one reads, each moving only its own count, so neither ever waits for the other. The
    // performance's own thread makes the buffer, so that starting a piece costs the caller's frame next to nothing.
    private Vector2[]? _ahead;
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
        if (written < Math.Min(HeadStart, _length) || Volatile.Read(ref _ahead) is not { } ahead)
            return 0;

        var count = (int)Math.Min(frames.Length, Math.Min(written, _length) - _read);
        for (var i = 0; i < count; i++)
            frames[i] = ahead[(_read + i) % AheadFrames];

        Volatile.Write(ref _read, _read + count);
        return count;
    }

    public void Dispose() => _isDisposed = true;

    private void KeepAhead(Performance performance)
    {
        var ahead = new Vector2[AheadFrames];
        Volatile.Write(ref _ahead, ahead);
        while (!_isDisposed && _written < _length)
        {
            if (_written - Volatile.Read(ref _read) > AheadFrames - BlockFrames)
            {
                Thread.Sleep(40);
                continue;
            }

            performance.Render(ahead.AsSpan((int)(_written % AheadFrames), BlockFrames));
            Volatile.Write(ref _written, _written + BlockFrames);
        }
    }
}
