namespace Sudsbury.Workshop.Bench;

/// <summary>What one scene cost over the frames that were timed, in milliseconds and bytes.</summary>
internal sealed class FrameRecord(string scene)
{
    private readonly List<double> _frames = [];
    private readonly List<double> _logic = [];
    private long _logicBytes;

    public string Scene => scene;

    public int Count => _frames.Count;

    public double MedianFrame => Percentile(_frames, 0.5);

    public double WorstFrame => Percentile(_frames, 0.99);

    public double MedianLogic => Percentile(_logic, 0.5);

    public double LogicBytesPerFrame => _frames.Count == 0 ? 0 : (double)_logicBytes / _frames.Count;

    public void Add(double frameMs, double logicMs, long logicBytes)
    {
        _frames.Add(frameMs);
        _logic.Add(logicMs);
        _logicBytes += logicBytes;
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
