namespace Sudsbury.Engine.Audio;

/// <summary>Bars, bells, strings and pipes, as sums of sine waves whose higher ones die sooner.</summary>
internal static class ToneVoice
{
    private const int RetuneEvery = 32;
    private const float HighestHertz = 12000;
    private const float BiteSeconds = 1.6f;

    public static void Render(in Stroke stroke, Span<float> samples)
    {
        var layer = stroke.Layer;
        for (var n = 1; n <= layer.Harmonics; n++)
            AddPartial(stroke, samples, n, MathF.Pow(n, -layer.Rolloff), 1 / (1 + layer.Damping * (n - 1)), n == 1 ? layer.Bite : 0);

        foreach (var partial in layer.Partials)
            AddPartial(stroke, samples, ratio: partial[0], gain: partial[1], decayShare: partial[2], bite: 0);
    }

    private static void AddPartial(in Stroke stroke, Span<float> samples, float ratio, float gain, float decayShare, float bite)
    {
        if (stroke.HertzAt(0) * ratio > HighestHertz)
            return;

        // The envelope brings the layer's own decay, so a partial only adds what it loses on top of that.
        var fall = decayShare < 1 ? Dsp.FallPerFrame(stroke.Layer.Decay * decayShare / (1 - decayShare)) : 1;
        var biteFall = Dsp.FallPerFrame(BiteSeconds);
        var depth = bite / MathF.Tau;
        var (phase, step) = (0.0, 0.0);
        for (var i = 0; i < samples.Length && gain > 1e-4f; i++)
        {
            if (i % RetuneEvery == 0)
                step = (double)stroke.HertzAt(i * Dsp.Tick) * ratio / Mixer.SampleRate;

            samples[i] += gain * Dsp.Sine(depth > 1e-5f ? phase + depth * Dsp.Sine(phase) : phase);
            phase += step;
            gain *= fall;
            depth *= biteFall;
        }
    }
}
