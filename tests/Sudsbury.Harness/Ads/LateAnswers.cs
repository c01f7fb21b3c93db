using System.Runtime.ExceptionServices;

namespace Sudsbury.Harness;

/// <summary>
/// Answers that a stand-in gives some frames after it was asked, on the main thread between two frames, as a phone's
/// platform layer hands them over.
/// </summary>
public sealed class LateAnswers
{
    private readonly List<(int DueFrame, Action Answer)> _pending = [];
    private int _frame;

    public int FramesLate { get; set; } = 5;

    public void Post(Action answer) => _pending.Add((_frame + FramesLate, answer));

    /// <summary>
    /// Gives every answer that is due, in the order asked; one asked for meanwhile waits its own frames. An answer that
    /// throws keeps none of the others from being given, and the first such exception comes out once all have been.
    /// </summary>
    public void EndFrame()
    {
        _frame++;

        // A frame at rest must allocate nothing, so the copy is made only when something is due.
        if (!IsAnyDue())
            return;

        var due = _pending.FindAll(pending => pending.DueFrame <= _frame);
        _pending.RemoveAll(pending => pending.DueFrame <= _frame);
        ExceptionDispatchInfo? first = null;
        foreach (var (_, answer) in due)
        {
            try
            {
                answer();
            }
            catch (Exception exception)
            {
                first ??= ExceptionDispatchInfo.Capture(exception);
            }
        }

        first?.Throw();
    }

    private bool IsAnyDue()
    {
        foreach (var (dueFrame, _) in _pending)
        {
            if (dueFrame <= _frame)
                return true;
        }

        return false;
    }
}
