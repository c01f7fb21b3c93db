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

    private void HandleEdgeScroll()
    {
        if (EdgeScrollThreshold <= 0 || MaxEdgeScrollSpeed <= 0 || !(PointerHandler.IsPressed || PointerHandler.HasHoverPointer))
            return;

        var across = PointerHandler.Position.X / Screen.Width;
        var intoRight = across - (1 - EdgeScrollThreshold);
        var intoLeft = EdgeScrollThreshold - across;
        if (IsRightEdgeMuted(isAtRightEdge: intoRight >= 0))
            return;

        if (intoRight >= 0)
            TryPanBy(-EdgeStep(intoRight));
        else if (intoLeft >= 0)
            TryPanBy(EdgeStep(intoLeft));
    }

    private float EdgeStep(float depth) => Calc.Lerp(MinEdgeScrollSpeed, MaxEdgeScrollSpeed, depth / EdgeScrollThreshold) * Time.Delta;

    // Muted only for the visit during which the muting began: a pointer that comes back means it.
    private bool IsRightEdgeMuted(bool isAtRightEdge)
    {
        _pointerLeftRightEdge |= !isAtRightEdge;
        return !_pointerLeftRightEdge && Time.UnscaledElapsed < _rightEdgeMutedUntil;
    }
}
