namespace Sudsbury.Engine.Timing;

/// <summary>What a routine waits for. It is a value, so waiting allocates nothing.</summary>
public readonly struct Wait
{
    // Frame times are floats; without this slack, sixty sixtieths of a second could fall short of one.
    private const double Slack = 1e-5;

    private readonly Kind _kind;
    private readonly double _until;
    private readonly object? _subject;

    private Wait(Kind kind, double until = 0, object? subject = null) => (_kind, _until, _subject) = (kind, until, subject);

    private enum Kind
    {
        Frame,
        PhysicsStep,
        Scaled,
        Real,
        Subject,
    }

    public static Wait Frame => default;

    /// <summary>Until the contacts of the next physics step have been reported.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    internal bool IsForPhysicsStep => _kind == Kind.PhysicsStep;

    internal IEnumerator<Wait>? Steps => _subject as IEnumerator<Wait>;

    internal bool IsAlreadyOver => _kind == Kind.Subject && IsOver;

    /// <summary>For work that is stepped by hand: whether a routine that waited for this would go on.</summary>
    public bool IsOver => _kind switch
    {
        Kind.Frame => true,
        Kind.Scaled => Time.Elapsed + Slack >= _until,
        Kind.Real => Time.Real + Slack >= _until,
        Kind.Subject => _subject is IAwaitable awaited ? !awaited.IsRunning : _subject is not Func<bool> condition || condition(),
        _ => false,
    };

    public static Wait Seconds(float seconds) => new(Kind.Scaled, Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Time.Real + seconds);

    /// <summary>Asks at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Subject, subject: condition);

    /// <summary>Until a routine or a tween has ended, for whatever reason; no wait when it already has.</summary>
    public static Wait For(IAwaitable? running) => new(Kind.Subject, subject: running);

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Subject, subject: steps);
}
