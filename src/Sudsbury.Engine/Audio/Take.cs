namespace Sudsbury.Engine.Audio;

/// <summary>A clip rendered whole, so that it can be measured.</summary>
/// <param name="Seam">The frame at which a second lap begins, when there is one.</param>
public sealed record Take(string Name, float[][] Channels, float Level, int? Seam = null)
{
    private const int AroundSeam = Mixer.SampleRate / 20;

    public float Seconds => Channels[0].Length * Dsp.Tick;

    public float Peak { get; } = Channels.Max(samples => Loudness.Peak(samples));

    /// <summary>A sound; one that loops is given twice over.</summary>
    public static Take Of(RecipeClip clip)
    {
        var samples = clip.Prepare().Result;
        var level = Loudness.OfLoudestMoment(samples);
        return clip.IsLoop
            ? new Take(clip.Name, [[.. samples, .. samples]], level, Seam: samples.Length)
            : new Take(clip.Name, [samples], level);
    }

    /// <summary>A piece; one that is written to loop runs on a few seconds past its seam.</summary>
    public static Take Of(ScoreClip piece) => piece.IsLoop
        ? OfMusic(piece.Name, piece.Render(piece.LoopFrames + Dsp.Frames(4), loop: true)) with { Seam = piece.LoopFrames }
        : OfMusic(piece.Name, piece.Render(Dsp.Frames(piece.Seconds)));

    public static Take OfTrack(ScoreClip piece, string track) =>
        OfMusic($"{piece.Name}.{track}", piece.Render(Dsp.Frames(piece.Seconds), onlyTrack: track));

    public IEnumerable<string> Flaws() => Channels.SelectMany(FlawsOf).Distinct();

    private static Take OfMusic(string name, Vector2[] frames)
    {
        float[][] channels = [Array.ConvertAll(frames, frame => frame.X), Array.ConvertAll(frames, frame => frame.Y)];
        return new Take(name, channels, channels.Average(samples => Loudness.OfWhole(samples)));
    }

    private IEnumerable<string> FlawsOf(float[] samples)
    {
        // Written so that a sample that is not a number counts too.
        if (!(Peak < 0.9f))
            yield return "clips";

        if (Level < -55)
            yield return "silent";

        if (MathF.Abs(samples.Average()) > 0.002f)
            yield return "has an offset";

        if (Seam is null && MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > 0.002f)
            yield return "clicks at an end";

        // A click is a sharper bend than any other nearby.
        if (Seam is { } seam && MathF.Max(Bend(seam - 1), Bend(seam)) > 1.5f * Enumerable.Range(2, AroundSeam).Max(i => Bend(seam + i)))
            yield return "clicks at the seam";

        float Bend(int i) => MathF.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]);
    }
}
