namespace Sudsbury.Game.Station;

// What the rest of the game asks of the view over the station. The panner does the work.
public sealed partial class MinigameManager
{
    /// <summary>The camera that the station is drawn by, and through which every pointer on it is read.</summary>
    public Camera MiniGameCamera => Camera.Main;

    /// <summary>Pans just far enough to bring something onto the screen, unless the player is carrying something.</summary>
    public void EnsureWorldTargetVisible(Transform? worldTarget)
    {
        if (!worldTarget.IsMissing())
            parts.Panner.EnsureWorldTargetVisible(worldTarget);
    }

    /// <summary>Keeps the right edge from scrolling for a while, since the magnifier is taken from there.</summary>
    public void BeginExamineRightEdgeScrollSuppression(float durationSeconds) =>
        parts.Panner.BeginExamineRightEdgeScrollSuppression(MathF.Max(0, durationSeconds));

    public void EndExamineRightEdgeScrollSuppression() => parts.Panner.EndExamineRightEdgeScrollSuppression();
}
