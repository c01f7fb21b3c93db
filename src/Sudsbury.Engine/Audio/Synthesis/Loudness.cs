namespace Sudsbury.Engine.Audio;

/// <summary>How loud samples seem, in decibels below full scale, weighted for the ear as broadcasters do it.</summary>
public static class Loudness
{
    private const int Window = Mixer.SampleRate / 10;

    /// <summary>Of the loudest tenth of a second, which is how a short sound is judged.</summary>
    public static float OfLoudestMoment(ReadOnlySpan<float> samples)
    {
        var power = WeightedPower(samples);
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= Window ? power[i - Window] : 0);
            most = Math.Max(most, sum);
        }

        return Dsp.ToDecibels((float)Math.Sqrt(most / Window));
    }

    /// <summary>From end to end but for the silences, which is how music is judged.</summary>
    public static float OfWhole(ReadOnlySpan<float> samples)
    {
        var seconds = WeightedPower(samples).Chunk(Mixer.SampleRate).Select(second => second.Average()).ToList();
        var quietest = seconds.Max() / 100;
        return Dsp.ToDecibels(MathF.Sqrt(seconds.Where(power => !(power < quietest)).Average()));
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        return peak;
    }

    private static float[] WeightedPower(ReadOnlySpan<float> samples)
    {
        var power = new float[samples.Length];
        var (rumble, body) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            // Little below 80 Hz counts, and what is above 1.5 kHz counts 4 dB more.
            rumble += (samples[i] - rumble) * 0.0105f;
            var heard = samples[i] - rumble;
            body += (heard - body) * 0.2f;
            heard += 0.65f * (heard - body);
            power[i] = heard * heard;
        }

        return power;
    }
}
