/*
 * Plays what a mixer produces by letting SDL call back for samples. TryOpen builds the device,
 * whose constructor gives SDL a handle to the mixer, and Feed turns that handle back into the
 * mixer on SDL's audio thread. The mixer is thus shared between that thread and whoever uses the
 * Mixer property. Nothing is heard until SetPlaying(true).
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sudsbury.Desktop;

/// <summary>The system's default sound output, which pulls samples from a mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.ChannelCount;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Must not be readonly: disposing the handle changes the struct, and on a readonly field would
    /// change only a copy.
    /// </summary>
    private GCHandle<Mixer> _mixer = new(new Mixer());

    private AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.ChannelCount, freq = Mixer.SampleRate };
        AlsaComplaints.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
    }

    public Mixer Mixer => _mixer.Target;

    /// <summary>Answers null when the machine has no sound output. An open device starts paused.</summary>
    public static AudioDevice? TryOpen(FileLog log)
    {
        var device = new AudioDevice();
        if (device._stream is not null)
            return device;

        // The error is read before Dispose, whose own SDL calls could replace it.
        log.Write(LogLevel.Warning, $"There is no sound device, so the game runs silent ({SDL_GetError()}).");
        device.Dispose();
        return null;
    }

    public void SetPlaying(bool playing) => _ = playing ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, since its callback uses the handle until then.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesPerFrame = sizeof(float) * Mixer.ChannelCount;
        var chunk = stackalloc float[ChunkSamples];

        // Rounds up to whole frames, so no channel is cut off: with two channels, 20 bytes make 3
        // frames, or 6 samples. A request larger than the buffer takes several turns, and one for
        // zero bytes takes none.
        for (var left = (bytesWanted + BytesPerFrame - 1) / BytesPerFrame * Mixer.ChannelCount; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
