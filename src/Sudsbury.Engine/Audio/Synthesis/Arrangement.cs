/*
 * Lists the strokes of a recipe with their start times in seconds, layer by layer and not sorted
 * by time. Of checks each layer, then makes one endless stroke of a steady layer or lets StrokesOf
 * spell out its repeats and notes. All layers draw from the same dice in turn, so an added or
 * removed draw changes the strokes that come after it.
 */
namespace Sudsbury.Engine.Audio;

/// <summary>Spells a recipe out, stroke by stroke: its repeats, its notes and the layers of the instruments that it plays.</summary>
internal static class Arrangement
{
    public static List<(float At, Stroke Stroke)> Of(string name, Recipe recipe, Instruments instruments)
    {
        // Seeded by the name, so that a sound is the same on every machine and unlike its siblings.
        var dice = new Random(name.Aggregate(0, (hash, letter) => hash * 31 + letter));
        var strokes = new List<(float, Stroke)>();
        foreach (var layer in recipe.Layers)
        {
            // A layer that plays an instrument has no source of its own to check; the instrument's
            // layers were checked when it was added.
            if (layer.Play is null)
                Instruments.CheckSource(layer);

            if (layer.At < 0 || layer.Every <= 0 || layer.Pitch <= 0)
                throw new FormatException("A layer's 'every' and 'pitch' must be above 0, and its 'at' not below.");

            if (layer.Steady)
                strokes.Add((0, SteadyStroke(layer, recipe.Loop, dice.Next())));
            else
                strokes.AddRange(StrokesOf(layer, instruments, dice));
        }

        return strokes.Count > 0 ? strokes : throw new FormatException("The recipe plays nothing. Give it a layer.");
    }

    /// <summary>
    /// The hold is twice the loop, so a loop of 3 s is held for 6 s and the layer does not start to
    /// decay within one turn. The period is the loop's length in frames.
    /// </summary>
    private static Stroke SteadyStroke(Layer layer, float loopSeconds, int seed) =>
        loopSeconds > 0 && layer.Play is null
            ? new Stroke(layer with { Hold = 2 * loopSeconds }, Pitch: 1, Gain: 1, Seconds: 0, seed) { Period = Dsp.Frames(loopSeconds) }
            : throw new FormatException("Only a tone or a noise in a sound with a 'loop' can be 'steady'.");

    private static IEnumerable<(float, Stroke)> StrokesOf(Layer layer, Instruments instruments, Random dice)
    {
        var steps = layer.Notes is null ? [[layer.Pitch]] : Notation.Words(layer.Notes).Select(PitchesOf).ToArray();
        var unevenness = layer.Scatter > 0 ? 1 : 0;
        // The whole run of notes is repeated, not each note: three notes with a repeat of 2 make
        // six steps. The fade carries on through all six.
        for (var i = 0; i < steps.Length * layer.Repeat; i++)
        {
            // The first step falls exactly on the layer's start. Later ones stray by at most 0.4
            // of a step, so two neighbours cannot change places.
            var at = layer.At + layer.Every * (i + (i > 0 ? unevenness * dice.Range(-0.4f, 0.4f) : 0));
            var gain = MathF.Pow(layer.Fade, i) * (1 - unevenness * dice.Range(0f, 0.5f)) * (layer.Play is null ? 1 : layer.Gain);
            var stray = Dsp.FromSemitones(dice.Range(-layer.Scatter, layer.Scatter));
            var seconds = layer.Hold > 0 ? layer.Hold : layer.Every;
            foreach (var pitch in steps[i % steps.Length])
            {
                if (layer.Play is null)
                {
                    yield return (at, new Stroke(layer, pitch * stray, gain, seconds, dice.Next()));
                    continue;
                }

                foreach (var part in instruments.Named(layer.Play))
                    yield return (at + part.At, new Stroke(part, pitch * stray, gain, seconds, dice.Next()));
            }
        }
    }

    /// <summary>
    /// A rest has no pitches but is still a step, so it takes up its time in silence.
    /// </summary>
    private static float[] PitchesOf(string step) =>
        step == Notation.Rest ? [] : [.. step.Split('+').Select(note => Notation.Hertz(Notation.Key(note)))];
}
