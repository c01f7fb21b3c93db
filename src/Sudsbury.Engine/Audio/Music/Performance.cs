namespace Sudsbury.Engine.Audio;

/// <summary>
/// Plays a piece block by block. Only the notes that are still ringing are in memory, and a looping piece has no seam because
/// the band simply carries on, with its last notes ringing into its first.
/// </summary>
internal sealed class Performance(List<Cue> cues, int? loopFrames, float roomAmount, int longestBlock)
{
    public const float RoomSeconds = 1.1f;

    private readonly Vector2[] _ringing = new Vector2[cues.Max(cue => cue.Stroke.Frames) + longestBlock];
    private readonly Synthesiser _synthesiser = new();
    private readonly Room _room = new(RoomSeconds);
    private readonly Limiter _limiter = new();
    private OffsetRemover _left;
    private OffsetRemover _right;
    private long _position;
    private long _lapStart;
    private int _nextCue;

    public void Render(Span<Vector2> block)
    {
        while (_nextCue < cues.Count && _lapStart + cues[_nextCue].Frame < _position + block.Length)
        {
            Strike(cues[_nextCue++]);
            if (_nextCue == cues.Count && loopFrames is { } lap)
                (_nextCue, _lapStart) = (0, _lapStart + lap);
        }

        foreach (ref var frame in block)
        {
            ref var ringing = ref _ringing[_position++ % _ringing.Length];
            frame = new Vector2(_left.Filter(ringing.X), _right.Filter(ringing.Y));
            frame += _room.Echo((frame.X + frame.Y) / 2) * roomAmount;
            ringing = Vector2.Zero;
        }

        _limiter.Apply(block);
    }

    private void Strike(in Cue cue)
    {
        // A strum on the last beat can spill past the next lap's first cue, which is then struck a hair late.
        var index = (int)(Math.Max(_position, _lapStart + cue.Frame) % _ringing.Length);
        foreach (var sample in _synthesiser.Render(cue.Stroke))
        {
            _ringing[index] += cue.Balance * sample;
            if (++index == _ringing.Length)
                index = 0;
        }
    }
}
