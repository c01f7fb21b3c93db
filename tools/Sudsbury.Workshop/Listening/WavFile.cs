/*
 * Writes float channels to disk as an uncompressed WAV: a 44-byte header, then the samples
 * interleaved.
 */
using Sudsbury.Engine.Audio;

namespace Sudsbury.Workshop.Listening;

internal static class WavFile
{
    /// <summary>Writes 16-bit samples.</summary>
    public static void Write(string path, float[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        // The first channel sets the length, so there must be one, and the others no shorter.
        var dataBytes = channels[0].Length * frameBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This size leaves out the eight bytes before its end: 44 - 8 = 36.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels.Length);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);

        for (var i = 0; i < channels[0].Length; i++)
        {
            // Clamping keeps loud samples from overflowing the cast; 1 becomes 32767.
            foreach (var channel in channels)
                file.Write((short)MathF.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
        }
    }
}
