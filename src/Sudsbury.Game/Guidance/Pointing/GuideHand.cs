namespace Sudsbury.Game.Guidance;

/// <summary>
/// A hand that rises into place, does its bit and sinks away, over and over. Its owner poses it every frame, in screen pixels,
/// so that it keeps up with whatever it points at.
/// </summary>
/// <param name="picture">Pivoted on the spot that touches the target.</param>
public sealed class GuideHand(Image picture)
{
    private double _shownAt;

    public float FadeDuration { get; init; } = 0.5f;

    /// <summary>The slide while it fades, as a share of its own height.</summary>
    public float FadeTravelHeightRatio { get; init; } = 0.5f;

    public float LoopDelay { get; init; } = 1;

    public float TravelDuration { get; init; } = 1;

    /// <summary>How far it turns clockwise on a journey.</summary>
    public float TravelRotationDelta { get; init; } = 15;

    public bool IsShown => picture.Object.IsActive;

    /// <summary>How long one journey takes, from appearing to having gone.</summary>
    public float JourneySeconds => 2 * FadeDuration + TravelDuration + LoopDelay;

    private float Age => (float)(Time.Elapsed - _shownAt);

    /// <summary>Starts its loop from the beginning.</summary>
    public void Show()
    {
        _shownAt = Time.Elapsed;
        picture.Alpha = 0;
        picture.Object.SetActive(true);
    }

    public void Hide() => picture.Object.SetActive(false);

    /// <param name="mirroredTarget">Where to point instead when it has to come from the other side, if not the same spot.</param>
    public void PointAt(Vector2 target, float degrees, bool fromAbove = false, Vector2? mirroredTarget = null) =>
        Pose(target, degrees, Calc.Wrap(Age, 2 * FadeDuration + LoopDelay), stay: LoopDelay, fromAbove, mirroredTarget ?? target);

    public void Travel(Vector2 from, Vector2 to, float degrees)
    {
        var time = Calc.Wrap(Age, JourneySeconds);
        var progress = Ease.InOutQuad.Apply((time - FadeDuration) / TravelDuration);
        var place = Vector2.Lerp(from, to, progress);
        Pose(place, degrees - TravelRotationDelta * progress, time, TravelDuration + LoopDelay, fromAbove: false, place);
    }

    private void Pose(Vector2 place, float degrees, float time, float stay, bool fromAbove, Vector2 mirroredPlace)
    {
        var presence = Ease.OutQuad.Apply(time / FadeDuration) - Ease.InQuad.Apply((time - FadeDuration - stay) / FadeDuration);
        var slide = (1 - presence) * picture.Rect.Height * FadeTravelHeightRatio;
        picture.Alpha = presence;
        Rest(place, degrees, mirroredPlace);
        picture.Rect.Position += new Vector2(0, fromAbove ? slide : -slide);
    }

    /// <summary>
    /// Where it rests, whole on the screen: a hand that would stick out past the right edge comes from the left instead,
    /// as in a mirror, and one that still crosses an edge is moved in from it.
    /// </summary>
    private void Rest(Vector2 place, float degrees, Vector2 mirroredPlace)
    {
        var rect = picture.Rect;
        (rect.LocalScale, rect.LocalRotation, rect.Position) = (Vector2.One, degrees, place);
        if (rect.ScreenBounds.Right > Screen.Width)
            (rect.LocalScale, rect.LocalRotation, rect.Position) = (new Vector2(-1, 1), -degrees, mirroredPlace);

        var bounds = rect.ScreenBounds;
        rect.Position += new Vector2(
            Math.Max(0, -bounds.Left) - Math.Max(0, bounds.Right - Screen.Width),
            Math.Max(0, -bounds.Bottom) - Math.Max(0, bounds.Top - Screen.Height));
    }
}
