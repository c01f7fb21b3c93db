namespace Sudsbury.Engine.Audio;

/// <summary>One sounding of a layer.</summary>
/// <param name="Pitch">What the layer's frequencies are multiplied by.</param>
/// <param name="Seconds">How long the note is written.</param>
/// <param name="Seed">Picks the noise, so that no two strokes of a brush are quite the same.</param>
internal readonly record struct Stroke(Layer Layer, float Pitch, float Gain, float Seconds, int Seed)
{
    /// <summary>The frames after which the noise comes round again, in a loop.</summary>
    public int Period { get; init; } = int.MaxValue;

    public float Hold => Layer.Sustain ? MathF.Max(0, Seconds - Layer.Attack) : Layer.Hold;

    public int Frames => Dsp.Frames(MathF.Min(
        Layer.Attack + Hold + Layer.Decay,
        Layer.Release > 0 ? Seconds + Layer.Release : float.MaxValue));

    /// <summary>The layer's frequency at a moment, with its slide and its vibrato.</summary>
    public float HertzAt(float time)
    {
        var hertz = Layer.Noise > 0 ? Layer.Noise : Layer.Tone;
        if (Layer.To > 0)
        {
            var glide = Layer.Glide > 0 ? Layer.Glide : Layer.Attack + Hold + Layer.Decay / 2;
            hertz *= MathF.Pow(Layer.To / hertz, MathF.Min(1, time / glide));
        }

        // Players lean into a vibrato; it is not there from the first instant.
        if (Layer.Vibrato > 0)
            hertz *= Dsp.FromSemitones(Layer.Vibrato * Calc.SmoothStep(time / 0.3f) * Dsp.Sine(time * 5.3));

        return hertz * Pitch;
    }
}
