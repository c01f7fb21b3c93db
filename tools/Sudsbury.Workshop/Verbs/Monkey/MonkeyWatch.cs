namespace Sudsbury.Workshop.Verbs.Monkey;

/// <summary>Looks at the game after every frame: counts it, and stops the run at the first error or lost garment.</summary>
internal sealed class MonkeyWatch(InputTrail trail)
{
    private RecordedLog? _log;
    private int _linesRead;

    public long Frames => trail.Frame;

    /// <summary>The frame after which whoever is playing is stopped; null while there is no limit.</summary>
    public long? Limit { get; set; }

    public void Follow(HeadlessRun run)
    {
        (_log, _linesRead) = (run.Log, 0);
        run.Stepped += AfterFrame;
    }

    private void AfterFrame()
    {
        trail.Frame++;
        if (FirstNewError() is { } error)
            throw new MonkeyFault("The game logged an error: " + error);

        if (GarmentWhereabouts.FindAStray() is { } stray)
            throw new MonkeyFault(stray);

        if (App.QuitRequested)
            throw new QuitAsked();

        if (trail.Frame >= Limit)
            throw new FramesUsedUp();
    }

    private string? FirstNewError()
    {
        var lines = _log!.Lines;
        for (; _linesRead < lines.Count; _linesRead++)
        {
            if (lines[_linesRead].Level == LogLevel.Error)
                return lines[_linesRead].Message;
        }

        return null;
    }
}
