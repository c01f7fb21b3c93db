namespace Sudsbury.Engine.Audio;

/// <summary>
/// Plays one clip at a time; its owner stops it. Whether it is playing is worked out from the game's real-time clock and never
/// asked of the device, so the game behaves the same with sound, without it, and in a test.
/// </summary>
public sealed class AudioSource
{
    private Channel? _channel;
    private double _endsAt = double.NegativeInfinity;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>The speed of the next <see cref="Play"/>: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Acts at once, also on what is playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            _channel?.Volume = value;
        }
    } = 1;

    /// <summary>True from <see cref="Play"/>, through its delay, until the clip ends or is stopped.</summary>
    public bool IsPlaying => Time.Real < _endsAt;

    public void Play(float delaySeconds = 0)
    {
        Stop();
        if (Clip is null)
            return;

        var delay = MathF.Max(0, delaySeconds);
        _endsAt = Loop ? double.PositiveInfinity : Time.Real + delay + Clip.Seconds / Pitch;
        _channel = App.Host.Mixer?.Start(Clip.Open(Loop), Volume, Pitch, delay);
    }

    public void Stop()
    {
        _channel?.Release();
        _channel = null;
        _endsAt = double.NegativeInfinity;
    }
}
