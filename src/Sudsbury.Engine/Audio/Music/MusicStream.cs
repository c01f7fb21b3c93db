namespace Sudsbury.Engine.Audio;

/// <summary>A piece being performed on the music thread, a couple of seconds ahead of what is heard.</summary>
internal sealed class MusicStream : IClipReader
{
    public const int BlockFrames = 4096;

    private const int AheadFrames = 24 * BlockFrames;

    // Starting on the very first block would leave no lead if the machine is busy loading a scene.
    private const int HeadStart = 4 * BlockFrames;

    private readonly Func<Performance> _begin;
    private readonly long _length;
    private Performance? _performance;

    // One thread writes and one reads, each moving only its own count, so neither ever waits for the other. The music
    // thread makes the buffer, so that starting a piece costs the frame that asks for it next to nothing.
    private Vector2[]? _ahead;
    private long _written;
    private long _read;
    private volatile bool _isDisposed;

    public MusicStream(Func<Performance> begin, long length)
    {
        (_begin, _length) = (begin, length);
        MusicThread.Perform(this);
    }

    public bool HasEnded => _read >= _length;

    /// <summary>Whether the music thread is done with it.</summary>
    public bool IsFinished => _isDisposed || _written >= _length;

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

    /// <summary>For the music thread: performs one more block when there is room for it. Answers whether it did.</summary>
    public bool TryKeepAhead()
    {
        if (IsFinished || _written - Volatile.Read(ref _read) > AheadFrames - BlockFrames)
            return false;

        _performance ??= _begin();
        if (_ahead is null)
            Volatile.Write(ref _ahead, new Vector2[AheadFrames]);

        _performance.Render(_ahead.AsSpan((int)(_written % AheadFrames), BlockFrames));
        Volatile.Write(ref _written, _written + BlockFrames);
        return true;
    }
}
