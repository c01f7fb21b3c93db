namespace Sudsbury.Game.Station;

// What the rest of the game asks of the view over the station. The panner does the work.
public sealed partial class MinigameManager
{
    /// <summary>The camera that the station is drawn by, and through which every pointer on it is read.</summary>
    public Camera MiniGameCamera => Camera.Main;

    /// <summary>The panning of one frame of an order; none while the station slides.</summary>
    /// <returns>Whether a drag or the stick moved the station.</returns>
    public bool MinigameEdgePan() => parts.Panner.MinigameEdgePan(_isTransitioning);

    /// <inheritdoc cref="StationPanner.TryGetPanClamp"/>
    public bool TryGetPanClamp(out float minRootX, out float maxRootX) => parts.Panner.TryGetPanClamp(out minRootX, out maxRootX);

    /// <inheritdoc cref="StationPanner.TryGetLayoutEdgesInRoot"/>
    public bool TryGetLayoutEdgesInRoot(out float leftInRoot, out float rightInRoot) =>
        parts.Panner.TryGetLayoutEdgesInRoot(out leftInRoot, out rightInRoot);

    /// <inheritdoc cref="StationPanner.TryGetLeftAlignedRootX"/>
    public bool TryGetLeftAlignedRootX(out float rootX) => parts.Panner.TryGetLeftAlignedRootX(out rootX);

    /// <inheritdoc cref="StationPanner.TryGamepadStickPan"/>
    public bool TryGamepadStickPan() => parts.Panner.TryGamepadStickPan();

    /// <inheritdoc cref="StationPanner.HandleEdgeScroll"/>
    public void HandleEdgeScroll() => parts.Panner.HandleEdgeScroll();

    /// <summary>The box that a target fills on the screen: its pictures, else its collider, else a small square at its place.</summary>
    /// <returns>False when there is no target.</returns>
    public static bool TryGetWorldBounds(Transform? target, out Rect bounds)
    {
        bounds = target.IsMissing() ? default : StationPanner.WorldBoundsOf(target);
        return !target.IsMissing();
    }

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

    /// <inheritdoc cref="StationPanner.ShouldSuppressExamineRightEdgeScroll"/>
    public bool ShouldSuppressExamineRightEdgeScroll(float relativePointerX) =>
        parts.Panner.ShouldSuppressExamineRightEdgeScroll(relativePointerX);
}
