namespace Sudsbury.Engine.Audio;

/// <summary>A sound that is synthesised from its recipe once, in the background, and then kept.</summary>
public sealed class RecipeClip : AudioClip
{
    private const float RoomSeconds = 0.5f;
    private const float HighestPeak = 0.8f;

    private readonly Recipe _recipe;
    private readonly List<(float At, Stroke Stroke)> _strokes;
    private readonly Lazy<Task<float[]>> _samples;

    /// <exception cref="FormatException">The recipe makes no sense; the message says why.</exception>
    public RecipeClip(string name, Recipe recipe, Instruments instruments)
        : this(name, recipe, Arrangement.Of(name, recipe, instruments))
    {
    }

    private RecipeClip(string name, Recipe recipe, List<(float At, Stroke Stroke)> strokes) : base(name, LengthOf(recipe, strokes))
    {
        (_recipe, _strokes) = (recipe, strokes);
        _samples = new(() => Task.Run(Render));
    }

    public bool IsLoop => _recipe.Loop > 0;

    public override IClipReader Open(bool loop) => new SampleReader(_samples.Value, loop);

    /// <summary>Starts the synthesis if nothing has yet, and gives the mono samples.</summary>
    public Task<float[]> Prepare() => _samples.Value;

    private static float LengthOf(Recipe recipe, List<(float At, Stroke Stroke)> strokes) =>
        recipe.Loop > 0 ? recipe.Loop : strokes.Max(each => each.At + each.Stroke.Frames * Dsp.Tick) + recipe.Room * RoomSeconds;

    private float[] Render()
    {
        var samples = new float[Dsp.Frames(Seconds)];
        var synthesiser = new Synthesiser();
        foreach (var (at, stroke) in _strokes)
        {
            // A steady layer is run round twice, and the second lap kept: by then its filters have settled.
            var rendered = synthesiser.Render(stroke);
            if (stroke.Layer.Steady)
                rendered = rendered.Slice(samples.Length, samples.Length);

            // Whatever rings past the end of a loop is heard at its start.
            var start = Dsp.Frames(at);
            for (var i = 0; i < rendered.Length; i++)
                samples[(start + i) % samples.Length] += rendered[i];
        }

        Finish(samples);
        return samples;
    }

    private void Finish(float[] samples)
    {
        var room = new Room(RoomSeconds);
        var offset = new OffsetRemover();
        if (IsLoop)
        {
            foreach (var sample in samples)
                room.Echo(offset.Filter(sample));
        }

        var fadeOut = Dsp.Frames(0.01 + _recipe.Room * RoomSeconds / 2);
        for (var i = 0; i < samples.Length; i++)
        {
            var dry = offset.Filter(samples[i]);
            samples[i] = (dry + room.Echo(dry).X * _recipe.Room) * (IsLoop ? 1 : Calc.SmoothStep((samples.Length - 1f - i) / fadeOut));
        }

        var gain = MathF.Min(Dsp.FromDecibels(_recipe.Level - Loudness.OfLoudestMoment(samples)), HighestPeak / Loudness.Peak(samples));
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
