/*
 * Measures the curtain's movement in each late frame and turns it into a lag and a ruffle for its
 * material. While it closes, both are smoothed towards targets set by its speed, and each
 * resulting shape is recorded with its openness. While it opens, the shapes are looked up by
 * openness instead of being worked out from speed. Both ways share the current lag and ruffle, so
 * a change of direction goes on from the shape last reached.
 */
namespace Sudsbury.Game.Screens;

/// <summary>Makes a curtain's hem trail and ripple as it moves, and opens it through the same shapes that it closed with.</summary>
public sealed class CurtainCloth(Image curtain, bool leadingEdgeIsRight) : Component
{
    /// <summary>The cloth falls flat over this last fraction of its way, so that the two halves meet.</summary>
    private const float FlatWithin = 0.01f;

    private readonly List<ClothSample> _closingSamples = [];
    private readonly Material _material = new("curtain");
    private bool _isOpening;
    /// <summary>
    /// Null until the first measured frame, which therefore counts as standing still.
    /// </summary>
    private float? _lastX;
    private float _lag;
    private float _lagVelocity;
    private float _ruffle;
    private float _ruffleVelocity;

    public float LagPerSpeed { get; init; } = 0.14f;

    public float MaxLag { get; init; } = 0.28f;

    public float LagSmoothTime { get; init; } = 0.12f;

    public float RufflePerSpeed { get; init; } = 0.7f;

    public float RuffleSmoothTime { get; init; } = 0.22f;

    protected override void OnCreated() => _material.Properties.Set("_EdgeIsRight", leadingEdgeIsRight ? 1f : 0f);

    protected override void OnLateFrame()
    {
        // With no time passed there is no speed to divide out, and the last position is kept for
        // the next frame.
        if (Time.UnscaledDelta <= 0)
            return;

        // Measured in the curtain's own widths, so 0 is closed and 1 is a full width away.
        var x = curtain.Rect.AnchoredPosition.X / MathF.Max(curtain.Rect.Width, 1);
        var velocity = (x - (_lastX ?? x)) / Time.UnscaledDelta;
        var closingSpeed = leadingEdgeIsRight ? velocity : -velocity;
        // A new closing starts a new recording, opening with the position and shape it sets out
        // from.
        if (closingSpeed > 0 && (_isOpening || _closingSamples.Count == 0))
        {
            _closingSamples.Clear();
            _closingSamples.Add(new ClothSample(MathF.Abs(_lastX ?? x), _lag, _ruffle));
        }

        // A curtain that stops halfway keeps its last direction, and so its way of finding a
        // shape.
        _isOpening = closingSpeed == 0 ? _isOpening : closingSpeed < 0;
        _lastX = x;

        var shape = _isOpening && _closingSamples.Count > 1 ? Replay(MathF.Abs(x)) : Follow(MathF.Abs(x), MathF.Abs(velocity));
        if (closingSpeed > 0)
            _closingSamples.Add(shape);

        _material.Properties.Set("_Lag", shape.Lag);
        _material.Properties.Set("_Ruffle", shape.Ruffle);

        // Hanging flat, the curtain is just its picture, which is far cheaper to draw.
        curtain.Material = shape is { Lag: 0, Ruffle: 0 } ? null : _material;
    }

    private ClothSample Follow(float openness, float speed)
    {
        // A speed of 1 width a second asks for a lag of 0.14; from 2 upwards it is held at 0.28.
        var lag = MathF.Min(speed * LagPerSpeed, MaxLag) * (leadingEdgeIsRight ? -1 : 1);
        _lag = Calc.SmoothDamp(_lag, lag, ref _lagVelocity, LagSmoothTime, Time.UnscaledDelta);
        _ruffle = Calc.SmoothDamp(_ruffle, Calc.Clamp01(speed * RufflePerSpeed), ref _ruffleVelocity, RuffleSmoothTime, Time.UnscaledDelta);
        // Only the returned shape is flattened; the fields keep the full values for the next
        // smoothing step.
        var amount = Calc.SmoothStep(openness / FlatWithin);
        return new ClothSample(openness, _lag * amount, _ruffle * amount);
    }

    private ClothSample Replay(float openness)
    {
        // Openness falls along the list. With samples at 1, 0.6 and 0.2, an openness of 0.5 lies
        // between the last two, at t = 0.25.
        var index = 1;
        while (index < _closingSamples.Count - 1 && _closingSamples[index].Openness > openness)
            index++;

        var (before, after) = (_closingSamples[index - 1], _closingSamples[index]);
        var t = Calc.InverseLerp(before.Openness, after.Openness, openness);
        (_lag, _ruffle) = (Calc.Lerp(before.Lag, after.Lag, t), Calc.Lerp(before.Ruffle, after.Ruffle, t));
        // Speed left over from the closing would otherwise jolt the smoothing when it next takes
        // over.
        _lagVelocity = _ruffleVelocity = 0;
        return new ClothSample(openness, _lag, _ruffle);
    }

    private readonly record struct ClothSample(float Openness, float Lag, float Ruffle);
}
