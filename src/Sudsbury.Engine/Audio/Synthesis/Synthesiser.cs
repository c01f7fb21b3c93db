/*
 * Picks a voice by what the layer holds, Say before Noise before plain tone, and lets it write raw
 * samples into a shared buffer. The envelope is then multiplied into those same samples. The
 * returned span views that buffer, so a caller must use or copy it before rendering again.
 */
namespace Sudsbury.Engine.Audio;

/// <summary>Turns strokes into samples. It reuses one buffer, so that playing music gives the garbage collector nothing to do.</summary>
internal sealed class Synthesiser
{
    private const float EndFadeSeconds = 0.004f;

    private float[] _scratch = [];

    /// <summary>The samples are good until the next call.</summary>
    public ReadOnlySpan<float> Render(in Stroke stroke)
    {
        if (_scratch.Length < stroke.Frames)
            _scratch = new float[BitOperations.RoundUpToPowerOf2((uint)stroke.Frames)];

        var samples = _scratch.AsSpan(0, stroke.Frames);
        // ToneVoice adds its partials to what is already there, so the last stroke's samples must
        // go first.
        samples.Clear();
        if (stroke.Layer.Say is not null)
            BabbleVoice.Render(stroke, samples);
        else if (stroke.Layer.Noise > 0)
            NoiseVoice.Render(stroke, samples);
        else
            ToneVoice.Render(stroke, samples);

        ApplyEnvelope(stroke, samples);
        return samples;
    }

    private static void ApplyEnvelope(in Stroke stroke, Span<float> samples)
    {
        var layer = stroke.Layer;
        var attack = Math.Max(1, Dsp.Frames(layer.Attack));
        var decayFrom = attack + Dsp.Frames(stroke.Hold);
        var fall = Dsp.FallPerFrame(layer.Decay);
        var fadeOut = Dsp.Frames(MathF.Max(layer.Release, EndFadeSeconds));
        var level = stroke.Gain * layer.Gain;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i >= decayFrom)
                level *= fall;

            var gain = level;
            if (i < attack)
                gain *= Calc.SmoothStep(i / (float)attack);

            // Counts back from the end, so a stroke that is still sounding there closes over at
            // least 4 ms instead of clicking.
            if (samples.Length - i < fadeOut)
                gain *= Calc.SmoothStep((samples.Length - i) / (float)fadeOut);

            // The quarter-turn offset starts the wobble at full gain; half a cycle later it is
            // down to 1 - depth.
            if (layer.Wobble is [var rate, var depth])
                gain *= 1 - depth * (0.5f + 0.5f * Dsp.Sine((double)i * rate / Mixer.SampleRate - 0.25));

            samples[i] *= gain;
        }
    }
}
