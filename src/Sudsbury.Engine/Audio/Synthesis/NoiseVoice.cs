/*
 * Filters seeded white noise through two band-passes in a row, retuned every 32 samples to follow
 * the stroke's pitch, and leaves the envelope to Synthesiser.
 */
namespace Sudsbury.Engine.Audio;

/// <summary>Cloth, water, steam and brushes: a band of noise, as strong as a tone of the same gain whatever its width.</summary>
internal static class NoiseVoice
{
    private const int RetuneEvery = 32;

    public static void Render(in Stroke stroke, Span<float> samples)
    {
        var layer = stroke.Layer;
        var (first, second) = (new BandPass(), new BandPass());
        var makeUp = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                var hertz = stroke.HertzAt(i * Dsp.Tick);
                first.Tune(hertz, layer.Q);
                second.Tune(hertz, layer.Q);
                // A narrower band lets less noise through, so the gain grows with the root of Q
                // over hertz: four times the Q doubles it.
                makeUp = MathF.Sqrt(0.5f * Mixer.SampleRate * layer.Q / hertz);
            }

            // Wrapping at the period repeats both noise and swell on the next lap, while the pitch
            // follows unwrapped time.
            var index = i % stroke.Period;
            var swell = layer.Grain > 0 ? Swell(stroke.Seed + 1, index * Dsp.Tick * layer.Grain) : 1;
            samples[i] = second.Filter(first.Filter(Dsp.White(stroke.Seed, index) * swell)) * makeUp;
        }
    }

    private static float Swell(int seed, float position)
    {
        var grain = (int)position;
        var level = Calc.Lerp(Dsp.White(seed, grain), Dsp.White(seed, grain + 1), Calc.SmoothStep(position - grain));
        // Squaring makes the swells peaky: a level of -1, 0 or 1 gives 0.15, 0.7 or 2.35.
        return 0.15f + 0.55f * (level + 1) * (level + 1);
    }
}
