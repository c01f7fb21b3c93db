namespace Sudsbury.Game.Station;

public sealed partial class StationPanner
{
    private double _rightEdgeMutedUntil;
    private bool _pointerLeftRightEdge;

    /// <summary>The width of each edge zone, as a share of the screen.</summary>
    public float EdgeScrollThreshold { get; init; } = 0.1f;

    /// <summary>World units a second at the inner border of an edge zone.</summary>
    public float MinEdgeScrollSpeed { get; init; } = 4;

    public float MaxEdgeScrollSpeed { get; init; } = 14;

    /// <summary>The magnifier hangs at the right edge, and reaching for it should not send the station flying.</summary>
    public void BeginExamineRightEdgeScrollSuppression(float durationSeconds) =>
        (_rightEdgeMutedUntil, _pointerLeftRightEdge) = (Time.UnscaledElapsed + durationSeconds, false);

    public void EndExamineRightEdgeScrollSuppression() => _rightEdgeMutedUntil = 0;

    /// <summary>Scrolls while the pointer is near either edge of the screen, the faster the nearer it is.</summary>
    public void HandleEdgeScroll()
    {
        if (EdgeScrollThreshold <= 0 || MaxEdgeScrollSpeed <= 0 || !(PointerHandler.IsPressed || PointerHandler.HasHoverPointer))
            return;

        var across = PointerHandler.Position.X / Screen.Width;
        var intoRight = across - (1 - EdgeScrollThreshold);
        var intoLeft = EdgeScrollThreshold - across;
        if (ShouldSuppressExamineRightEdgeScroll(across))
            return;

        if (intoRight >= 0)
            TryPanBy(-EdgeStep(intoRight));
        else if (intoLeft >= 0)
            TryPanBy(EdgeStep(intoLeft));
    }

    private float EdgeStep(float depth) => Calc.Lerp(MinEdgeScrollSpeed, MaxEdgeScrollSpeed, depth / EdgeScrollThreshold) * Time.Delta;

    /// <summary>Whether the right edge is muted for a pointer this far across the screen (0 at the left, 1 at the right).</summary>
    /// <remarks>Muted only for the visit during which the muting began: a pointer that comes back means it.</remarks>
    public bool ShouldSuppressExamineRightEdgeScroll(float relativePointerX)
    {
        _pointerLeftRightEdge |= relativePointerX < 1 - EdgeScrollThreshold;
        return !_pointerLeftRightEdge && Time.UnscaledElapsed < _rightEdgeMutedUntil;
    }
}
