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

    /// <summary>Gives every answer that is due, in the order asked; one asked for meanwhile waits its own frames.</summary>
    public void EndFrame()
    {
        _frame++;
        var due = _pending.Where(pending => pending.DueFrame <= _frame).ToList();
        _pending.RemoveAll(due.Contains);
        foreach (var (_, answer) in due)
            answer();
    }
}
