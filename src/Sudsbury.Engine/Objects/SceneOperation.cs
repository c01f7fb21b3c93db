/*
 * Steps an iterator once per Advance and shows the value it yields as Progress; Stage advances the
 * operation at the head of its queue until IsDone.
 */
namespace Sudsbury.Engine.Objects;

/// <summary>A load or an unload, which happens over the coming frames.</summary>
public sealed class SceneOperation
{
    private readonly IEnumerator<float> _steps;

    internal SceneOperation(IEnumerator<float> steps) => _steps = steps;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        try
        {
            IsDone = !_steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(nameof(Stage), exception);
            // A failure also ends the operation, so those queued behind it still get their turn.
            IsDone = true;
        }

        Progress = IsDone ? 1 : _steps.Current;
    }
}
