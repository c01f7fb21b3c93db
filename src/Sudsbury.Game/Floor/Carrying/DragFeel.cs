namespace Sudsbury.Game.Floor;

/// <summary>Gives a carried item some weight: it leans against the movement and lags a little behind the pointer.</summary>
public sealed class DragFeel
{
    private Vector2? _lastPointer;
    private Spring _tilt, _trailX, _trailY;

    public bool UseTilt { get; init; } = true;

    public float TiltDegreesPerUnitVelocity { get; init; } = 1.5f;

    public float MaxTiltDegrees { get; init; } = 18;

    public float TiltSmoothTime { get; init; } = 0.08f;

    public bool UseTrail { get; init; } = true;

    public float TrailDistancePerUnitVelocity { get; init; } = 0.04f;

    /// <summary>No limit when 0.</summary>
    public float MaxTrailDistance { get; init; } = 0.4f;

    public float TrailSmoothTime { get; init; } = 0.05f;

    public float Tilt => _tilt.Value;

    public Vector2 Trail => new(_trailX.Value, _trailY.Value);

    public void Reset()
    {
        _lastPointer = null;
        _tilt = _trailX = _trailY = default;
    }

    /// <summary>Call once a frame with the pointer's place in the world.</summary>
    public void Follow(Vector2 pointer)
    {
        var velocity = _lastPointer is { } last && Time.Delta > 0 ? (pointer - last) / Time.Delta : Vector2.Zero;
        _lastPointer = pointer;
        _tilt.Approach(Math.Clamp(-velocity.X * TiltDegreesPerUnitVelocity, -MaxTiltDegrees, MaxTiltDegrees), TiltSmoothTime);
        if (!UseTrail)
            return;

        var lag = -velocity * TrailDistancePerUnitVelocity;
        if (MaxTrailDistance > 0)
            lag = Calc.MoveTowards(Vector2.Zero, lag, MaxTrailDistance);

        _trailX.Approach(lag.X, TrailSmoothTime);
        _trailY.Approach(lag.Y, TrailSmoothTime);
    }

    /// <summary>A critically damped spring, solved exactly so that a long frame cannot make it overshoot.</summary>
    private struct Spring
    {
        private float _velocity;

        public float Value { get; private set; }

        public void Approach(float target, float smoothTime)
        {
            var stiffness = 2 / smoothTime;
            var decay = MathF.Exp(-stiffness * Time.Delta);
            var offset = Value - target;
            var push = (_velocity + stiffness * offset) * Time.Delta;
            _velocity = (_velocity - stiffness * push) * decay;
            Value = target + (offset + push) * decay;
        }
    }
}
