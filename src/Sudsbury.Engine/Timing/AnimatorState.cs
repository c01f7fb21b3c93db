namespace Sudsbury.Engine.Timing;

/// <summary>One state of a <see cref="FrameAnimator"/>.</summary>
/// <param name="Name">What the state is called.</param>
/// <param name="Seconds">The length of one play; 0 for a still pose.</param>
/// <param name="Show">Poses the object for a progress of 0 to 1.</param>
public sealed record AnimatorState(string Name, float Seconds, Action<float> Show)
{
    /// <summary>The trigger that enters this state, from any other.</summary>
    public string Trigger { get; init; } = Name;

    public bool Loops { get; init; }

    /// <summary>The state that follows one play. Without one, the last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>A state that shows frames one after another, each for the same time.</summary>
    public static AnimatorState OfFrames<T>(string name, float seconds, IReadOnlyList<T> frames, Action<T> show) =>
        new(name, seconds, progress => show(frames[Math.Min((int)(progress * frames.Count), frames.Count - 1)]));
}
