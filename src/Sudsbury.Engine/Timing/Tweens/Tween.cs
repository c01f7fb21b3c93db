namespace Sudsbury.Engine.Timing;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when it begins (after any delay),
/// and dies with its target. <see cref="TweenOptions"/> configures it, and <see cref="Wait.For(IAwaitable)"/> awaits it.
/// </summary>
public abstract partial class Tween : IAwaitable
{
    /// <summary>A loop count that never ends.</summary>
    public const int Forever = -1;

    // Frame times are floats; without this slack a tween could end a frame late.
    private const double Slack = 1e-5;

    private double _age;
    private bool _hasBegun;

    private protected Tween(object? target)
    {
        Target = target;
        TweenRunner.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal object? Target { get; set; }

    internal object? Id { get; set; }

    internal IDestroyable? Lifetime { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool GoesBackAndForth { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsInSequence { get; set; }

    /// <summary>Whether the runner holds it, as it does a tween that ended until the end of the frame.</summary>
    internal bool IsListed { get; set; }

    internal Action? Completed { get; set; }

    internal double TotalSeconds => Loops == Forever ? double.PositiveInfinity : Delay + (double)Seconds * Loops;

    private protected abstract float Seconds { get; }

    /// <summary>Stops the tween where it is; or, completing it, at its end and with its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Loops != Forever)
            PlayTo(TotalSeconds);

        IsRunning = false;
    }

    internal void Advance() => PlayTo(_age + (IsUnscaled ? Time.UnscaledDelta : Time.Delta));

    internal void PlayTo(double age)
    {
        if (Target is IDestroyable { IsDestroyed: true } || Lifetime is { IsDestroyed: true })
            IsRunning = false;

        if (!IsRunning)
            return;

        _age = age;
        var isOver = age + Slack >= TotalSeconds;
        if (age < Delay && !isOver)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var played = isOver || Seconds <= 0 ? Loops : (age - Delay) / Seconds;
        var loop = isOver ? Loops - 1 : (int)played;
        var progress = (float)(played - loop);
        Show(GoesBackAndForth && loop % 2 == 1 ? 1 - progress : progress, loop);

        if (isOver && IsRunning)
        {
            IsRunning = false;
            Completed?.Invoke();
        }
    }

    /// <summary>
    /// Plays a tween that has ended, or been killed, again from its start, reading its starting value anew as though it had
    /// just been made; but it makes nothing. Not for a tween in a sequence.
    /// </summary>
    public void Restart()
    {
        (_age, _hasBegun, IsRunning) = (0, false, true);
        if (!IsListed)
            TweenRunner.Add(this);
    }

    /// <summary>Lets a looping sequence play this tween again, from the starting value that it read the first time.</summary>
    internal virtual void Rewind() => IsRunning = true;

    private protected virtual void Begin() { }

    private protected abstract void Show(float progress, int loop);
}
