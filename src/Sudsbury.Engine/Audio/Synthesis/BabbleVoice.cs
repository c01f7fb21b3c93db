/*
 * Renders a stroke's syllables one sample at a time. Time picks the syllable; every 32 samples the
 * mouth shape and the pitch move a little towards it and the three filters are retuned. A buzz
 * mixed with noise then runs through the filters, whose state, like the phase, carries over from
 * sample to sample.
 */
namespace Sudsbury.Engine.Audio;

/// <summary>Speech with no words in it: a soft buzz through three moving resonances.</summary>
internal static class BabbleVoice
{
    private const int RetuneEvery = 32;
    private const float TopHertz = 3800;

    public static void Render(in Stroke stroke, Span<float> samples)
    {
        var layer = stroke.Layer;
        var syllables = Syllable.ParseAll(layer.Say!);
        // Syllables share the audible time evenly. A third of the decay counts, by which the sound
        // has fallen 20 dB: a hold of 0.5 s and a decay of 0.3 s, with no attack, give three
        // syllables 0.2 s each.
        var syllableSeconds = (layer.Attack + stroke.Hold + layer.Decay / 3) / syllables.Length;
        var (low, middle, high) = (new BandPass(), new BandPass(), new BandPass());
        var (mouth, semitones) = (syllables[0].Onset, syllables[0].Semitones);
        var (phase, hertz) = (0.0, 0f);
        // Counted once, from the starting pitch: 200 Hz gives 19 harmonics.
        var harmonics = (int)(TopHertz / stroke.HertzAt(0));

        for (var i = 0; i < samples.Length; i++)
        {
            var position = i * Dsp.Tick / syllableSeconds;
            var index = Math.Min((int)position, syllables.Length - 1);
            var (syllable, within) = (syllables[index], position - index);
            var opening = Calc.SmoothStep(within / 0.3f);
            // True for the first sample, so the filters are tuned before they are used.
            if (i % RetuneEvery == 0)
            {
                mouth = Vector3.Lerp(mouth, Vector3.Lerp(syllable.Onset, syllable.Vowel, opening), 0.1f);
                semitones = float.Lerp(semitones, syllable.Semitones - 0.8f * within, 0.03f);
                hertz = stroke.HertzAt(i * Dsp.Tick) * Dsp.FromSemitones(semitones);
                low.Tune(mouth.X * layer.Throat, 4);
                middle.Tune(mouth.Y * layer.Throat, 7);
                high.Tune(mouth.Z * layer.Throat, 9);
            }

            // Adding up the phase, instead of working it out from the time, keeps the wave
            // unbroken when the pitch changes.
            phase += hertz * Dsp.Tick;
            // The voice closes over the last fifth of a syllable, except the final one, which is
            // left to the stroke's own decay.
            var closing = index < syllables.Length - 1 ? Calc.SmoothStep((1 - within) / 0.2f) : 1;
            var voicing = 0.12f + 0.88f * opening * closing;
            var breath = layer.Breath * voicing + (syllable.IsBreathed ? 0.6f * (1 - opening) : 0);
            var source = Buzz(phase, harmonics) * voicing + Dsp.White(stroke.Seed, i) * breath;

            // A little of the bare fundamental keeps the voice round and not nasal.
            samples[i] = low.Filter(source) + 0.8f * middle.Filter(source) + 0.35f * high.Filter(source)
                + 0.16f * voicing * Dsp.Sine(phase);
        }
    }

    private static float Buzz(double phase, int harmonics)
    {
        var sum = 0f;
        for (var n = 1; n <= harmonics; n++)
            sum += Dsp.Sine(phase * n) / n;

        return sum;
    }
}
