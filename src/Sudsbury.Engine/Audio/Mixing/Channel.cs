namespace Sudsbury.Engine.Audio;

/// <summary>One clip on its way through the mixer. The game sets its volume and releases it; the rest is the audio thread's.</summary>
internal sealed class Channel(IClipReader reader, float volume, float pitch, float delaySeconds) : IDisposable
{
    // A jump in gain is a click, so gain glides, covering most of the way in ten milliseconds.
    private const float Glide = 1 / (0.004f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private readonly Vector2[] _buffer = new Vector2[256];
    private volatile float _volume = volume;
    private volatile bool _isReleased;
    private int _delayFrames = (int)(delaySeconds * Mixer.SampleRate);
    private int _buffered;
    private int _taken;
    private float _gain = volume;
    private float _between = 1;
    private Vector2 _previous;
    private Vector2 _next;

    public float Volume
    {
        set => _volume = value;
    }

    /// <summary>Fades out quickly and ends.</summary>
    public void Release() => _isReleased = true;

    public void Dispose() => reader.Dispose();

    /// <summary>Adds its share to the mix, and answers whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var isReleased = _isReleased;
        var target = isReleased ? 0 : _volume;
        if (_delayFrames > 0)
        {
            if (isReleased)
                return false;

            var waited = Math.Min(_delayFrames, mix.Length);
            _delayFrames -= waited;
            _gain = target;
            mix = mix[waited..];
        }

        foreach (ref var frame in mix)
        {
            for (; _between >= 1; _between--)
            {
                if (!TakeFrame())
                    return !isReleased && !reader.HasEnded;
            }

            _gain = MathF.Abs(target - _gain) < Inaudible ? target : _gain + (target - _gain) * Glide;
            frame += Vector2.Lerp(_previous, _next, _between) * _gain;
            _between += pitch;
        }

        return !isReleased || _gain > 0;
    }

    private bool TakeFrame()
    {
        if (_taken == _buffered)
            (_taken, _buffered) = (0, reader.Read(_buffer));

        if (_buffered == 0)
            return false;

        (_previous, _next) = (_next, _buffer[_taken++]);
        return true;
    }
}
