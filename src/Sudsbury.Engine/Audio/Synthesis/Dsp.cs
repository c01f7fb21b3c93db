namespace Sudsbury.Engine.Audio;

/// <summary>The small arithmetic that every part of the synthesiser shares.</summary>
public static class Dsp
{
    public const float Tick = 1f / Mixer.SampleRate;

    private const int TableSize = 2048;

    private static readonly float[] s_sine = [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float ToDecibels(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-9f));

    public static float FromSemitones(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>The sine of a phase counted in turns. From a table, because a piece of music asks millions of times a second.</summary>
    internal static float Sine(double turns)
    {
        var position = (turns - Math.Floor(turns)) * TableSize;
        var index = Math.Min((int)position, TableSize - 1);
        return s_sine[index] + (s_sine[index + 1] - s_sine[index]) * (float)(position - index);
    }

    /// <summary>White noise from -1 to 1. It depends only on its arguments, so a loop can meet the same noise again.</summary>
    internal static float White(int seed, int index)
    {
        var bits = (uint)index * 0x9E3779B1 + (uint)seed * 0x85EBCA77;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (int)(bits ^ bits >> 16) / (float)int.MaxValue;
    }

    /// <summary>What to multiply by at each frame to fall by 60 dB in the given time.</summary>
    internal static float FallPerFrame(float seconds) => MathF.Pow(0.001f, Tick / seconds);
}
