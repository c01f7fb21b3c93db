using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Sudsbury.Engine.Audio;

/// <summary>Sums everything that is playing. A host with a sound device makes one, and feeds the device from <see cref="Read"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int ChannelCount = 2;

    private readonly ConcurrentQueue<Channel> _starting = [];
    private readonly List<Channel> _playing = new(64);
    private readonly Limiter _limiter = new();

    /// <summary>Fills the buffer with interleaved left and right samples. Meant for the device's own thread: it never waits.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);

        while (_starting.TryDequeue(out var started))
            _playing.Add(started);

        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].AddTo(mix))
                continue;

            _playing[i].Dispose();
            _playing.RemoveAt(i);
        }

        _limiter.Apply(mix);
    }

    internal Channel Start(IClipReader reader, float volume, float pitch, float delaySeconds)
    {
        var channel = new Channel(reader, volume, pitch, delaySeconds);
        _starting.Enqueue(channel);
        return channel;
    }
}
