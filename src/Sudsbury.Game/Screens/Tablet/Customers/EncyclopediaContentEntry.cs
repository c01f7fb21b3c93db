namespace Sudsbury.Game.Screens;

/// <summary>A row of a collection that looks one way before the player has come across its subject and another after.</summary>
public abstract class EncyclopediaContentEntry(IReadOnlyList<EncyclopediaContentFrame> frames) : UiComponent
{
    public enum State
    {
        Unknown = 0,
        Known = 1,
    }

    public State CurrentState { get; private set; }

    public IReadOnlyList<EncyclopediaContentFrame> Frames => frames;

    public void SetState(State state)
    {
        PreviewFrame(state);
        CurrentState = state;
    }

    /// <summary>Shows the look of that state and hides every other.</summary>
    public void PreviewFrame(State state)
    {
        foreach (var frame in frames)
            frame.Object.SetActive(frame.FrameType == state);
    }
}
