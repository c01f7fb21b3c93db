namespace Sudsbury.Engine.Input;

/// <summary>Input on its way to the game. What does not fit into one frame stays here for the next.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = [];

    public void Post(InputEvent inputEvent) => _events.Enqueue(inputEvent);

    /// <summary>Hands over events in order until <paramref name="tryApply"/> refuses one.</summary>
    internal void Drain(Func<InputEvent, bool> tryApply)
    {
        while (_events.TryPeek(out var next) && tryApply(next))
            _events.Dequeue();
    }
}
