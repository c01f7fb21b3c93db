using System.Diagnostics;
using Sudsbury.Desktop;

namespace Sudsbury.Workshop.Bench;

/// <summary>Shows every frame of a run in the window, and times those that fall within <see cref="Time"/>.</summary>
internal sealed class SceneTimer : IDisposable
{
    private readonly HeadlessRun _run;
    private readonly MeasuredWindow _window;
    private FrameRecord? _record;
    private long _frameStart;
    private long _logicEnd;
    private long _bytesAtStart;
    private long _logicBytes;
    private bool _isSteady;
    private long _turnoverAtStart;

    public SceneTimer(HeadlessRun run, MeasuredWindow window)
    {
        (_run, _window) = (run, window);
        _run.Stepped += AfterLogic;
    }

    /// <summary>Steps the run for so many frames, showing each and adding its times to the record; halfway through, the game saves.</summary>
    public void Time(FrameRecord record, int frames)
    {
        _record = record;
        for (var i = 0; i < frames; i++)
        {
            // A save is part of its frame's time, but it is a change, and so not counted among the bytes of an idle frame.
            _frameStart = Stopwatch.GetTimestamp();
            if (i == frames / 2 && SaveSystem.IsLoaded)
                SaveSystem.Save();

            _turnoverAtStart = Stage.Turnover;
            _bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
            _run.Step();
            _record.Add(Milliseconds(_frameStart, Stopwatch.GetTimestamp()), Milliseconds(_frameStart, _logicEnd), _isSteady ? _logicBytes : null);
        }

        _record = null;
    }

    public void Dispose() => _run.Stepped -= AfterLogic;

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private void AfterLogic()
    {
        _logicEnd = Stopwatch.GetTimestamp();
        _logicBytes = GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        _isSteady = Stage.Turnover == _turnoverAtStart;
        _window.Present();
    }
}
