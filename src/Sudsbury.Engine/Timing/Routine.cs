/*
 * Runs nested iterators as one piece of work, with the innermost on top of a stack. Resume checks
 * whether the current wait is due, then RunToNextWait steps the top iterator, pushing and popping
 * nested ones, until a wait that is not already over suspends it or nothing is left.
 */
namespace Sudsbury.Engine.Timing;

/// <summary>
/// Work that spans frames, written as an iterator of <see cref="Wait"/>s. A routine that is stopped, or whose object is
/// deactivated, is simply never resumed: its <c>finally</c> blocks do not run.
/// </summary>
public sealed class Routine : IAwaitable
{
    private readonly Stack<IEnumerator<Wait>> _steps = [];
    /// <summary>
    /// Compared by count, so reactivating the object does not revive the routine.
    /// </summary>
    private readonly int _ownerDeactivations;
    private Wait _wait;
    private int _waitingSinceFrame;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _ownerDeactivations = owner.Object.Deactivations;
        _steps.Push(steps);
    }

    public bool IsRunning => !_hasEnded && Owner.Object.Deactivations == _ownerDeactivations;

    internal Component Owner { get; }

    internal bool WaitsForPhysicsStep => _wait.IsForPhysicsStep;

    public void Stop() => _hasEnded = true;

    internal void Resume(bool onlyWhenDue)
    {
        try
        {
            // A wait checked for being due cannot end in the frame in which it began.
            if (!onlyWhenDue || _waitingSinceFrame != Time.Frame && _wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // The exception goes no further, so the runner's loop carries on with the other
            // routines.
            Stop();
            Log.Exception(Owner, exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                // Or-ing keeps a Stop made by the iterator itself during MoveNext.
                _hasEnded |= _steps.Count == 0;
            }
            else if (steps.Current.Steps is { } inner)
            {
                _steps.Push(inner);
            }
            else if (!steps.Current.IsAlreadyOver)
            {
                _wait = steps.Current;
                _waitingSinceFrame = Time.Frame;
                return;
            }
        }
    }
}
