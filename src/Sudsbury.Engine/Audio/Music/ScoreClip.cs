namespace Sudsbury.Engine.Audio;

/// <summary>A piece of music, performed afresh each time that it is played.</summary>
public sealed class ScoreClip : AudioClip
{
    private readonly List<Cue> _cues;
    private readonly float _room;

    /// <exception cref="FormatException">The score makes no sense; the message says why.</exception>
    public ScoreClip(string name, Score score, Instruments instruments) : this(name, score, new ScoreReader(score, instruments))
    {
    }

    private ScoreClip(string name, Score score, ScoreReader read) : base(name, LengthOf(read)) =>
        (_cues, _room, IsLoop, LoopFrames) = (read.Cues, score.Room, score.Loops, Dsp.Frames(read.Seconds));

    public bool IsLoop { get; }

    /// <summary>Where the piece begins again when it loops: at its last bar line, before the last notes have died away.</summary>
    public int LoopFrames { get; }

    public IEnumerable<string> Tracks => _cues.Select(cue => cue.Track).Distinct();

    public override IClipReader Open(bool loop) =>
        new MusicStream(() => Perform(_cues, loop), loop ? long.MaxValue : Dsp.Frames(Seconds));

    /// <summary>Performs the opening frames at once, on this thread, with the whole band or a single track.</summary>
    public Vector2[] Render(int frames, bool loop = false, string? onlyTrack = null)
    {
        var performance = Perform(_cues.FindAll(cue => onlyTrack is null || cue.Track == onlyTrack), loop);
        var rendered = new Vector2[frames];
        for (var start = 0; start < frames; start += MusicStream.BlockFrames)
            performance.Render(rendered.AsSpan(start, Math.Min(MusicStream.BlockFrames, frames - start)));

        return rendered;
    }

    private static float LengthOf(ScoreReader read) =>
        read.Cues.Count > 0
            ? read.Cues.Max(cue => cue.Frame + cue.Stroke.Frames) * Dsp.Tick + Performance.RoomSeconds
            : throw new FormatException("Nobody plays in this score. Give a section a track.");

    private Performance Perform(List<Cue> cues, bool loop) => new(cues, loop ? LoopFrames : null, _room, MusicStream.BlockFrames);
}
