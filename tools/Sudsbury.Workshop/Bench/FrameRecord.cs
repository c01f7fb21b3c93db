namespace Sudsbury.Workshop.Bench;

/// <summary>What one scene cost over the frames that were timed, in milliseconds and bytes.</summary>
internal sealed class FrameRecord(string scene)
{
    private readonly List<double> _frames = [];
    private readonly List<double> _logic = [];
    private long _steadyBytes;
    private int _steadyFrames;

    public string Scene => scene;

    public int Count => _frames.Count;

    public double MedianFrame => Percentile(_frames, 0.5);

    public double WorstFrame => Percentile(_frames, 0.99);

    public double MedianLogic => Percentile(_logic, 0.5);

    /// <summary>The frames in which nothing was made or destroyed; what their logic allocates is waste.</summary>
    public int SteadyFrames => _steadyFrames;

    public double LogicBytesPerFrame => _steadyFrames == 0 ? 0 : (double)_steadyBytes / _steadyFrames;

    /// <param name="steadyLogicBytes">What the logic allocated, for a frame in which nothing came or went; else null.</param>
    public void Add(double frameMs, double logicMs, long? steadyLogicBytes)
    {
        _frames.Add(frameMs);
        _logic.Add(logicMs);
        if (steadyLogicBytes is { } bytes)
            (_steadyBytes, _steadyFrames) = (_steadyBytes + bytes, _steadyFrames + 1);
    }

    // The nearest rank: the 99th of 600 frames is the sixth slowest, which is a frame that really happened.
    private static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return 0;

        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
