/*
 * Keeps a fairy's logical position apart from the pose that is drawn. `FlyTo` is a routine that
 * moves only `_baseLocalPos`; `OnFrame` then adds drift and bob to it and sets scale, alpha, tilt
 * and flight frame. `FairyHelper` runs the flights, sets `IsWorking` for a job and calls `Halt`
 * when the job ends or is broken off.
 */
namespace Sudsbury.Game.Floor;

/// <summary>How a fairy looks and flies. At rest she is small and faint, and drifts; at work she comes forward.</summary>
public sealed class FairyBody(SpriteRenderer renderer, TrailRenderer sparkleTrail) : Component
{
    private const float ArrivalDistance = 0.05f;

    private Vector2 _authoredScale;
    private Vector2 _homeLocalPos;
    /// <summary>
    /// Where she is without drift and bob. Distances are measured from here, so swaying affects
    /// neither arrival nor `IsFarFromHome`.
    /// </summary>
    private Vector2 _baseLocalPos;
    private double _wiggleUntil;
    /// <summary>
    /// Runs from 0, at rest, to 1, at work, and blends both scale and alpha.
    /// </summary>
    private float _presence;
    private bool _traveling;
    private bool _upgraded;

    /// <summary>They face left.</summary>
    public required IReadOnlyList<Sprite> FlightFrames { get; init; }

    public required IReadOnlyList<Sprite> UpgradedFlightFrames { get; init; }

    public float FlightFrameRate { get; init; } = 8;

    public float BobAmplitude { get; init; } = 0.12f;

    public float BobFrequency { get; init; } = 1.6f;

    public float TravelWobbleDegrees { get; init; } = 9;

    public float IdleSwayDegrees { get; init; } = 3;

    public float WanderRadius { get; init; } = 0.35f;

    public float IdleScaleFactor { get; init; } = 0.25f;

    public float IdleAlpha { get; init; } = 0.25f;

    /// <summary>How quickly she comes forward and fades back, per second.</summary>
    public float PresenceLerpSpeed { get; init; } = 3;

    public bool IsWorking { get; set; }

    public bool IsShown => renderer.Enabled;

    public bool IsFarFromHome => Vector2.Distance(_baseLocalPos, _homeLocalPos) > 1;

    public Vector2 Home => Transform.Parent!.ToWorld(_homeLocalPos);

    public void Dress(bool shown, bool upgraded)
    {
        (renderer.Enabled, _upgraded) = (shown, upgraded);
        if (!shown || !upgraded)
            sparkleTrail.Clear();
    }

    public void Wiggle(float seconds) => _wiggleUntil = Time.Elapsed + seconds;

    /// <summary>
    /// A flight that is stopped midway never reaches its own last line, so the flag has to be
    /// cleared here.
    /// </summary>
    public void Halt() => _traveling = IsWorking = false;

    /// <summary>Both are asked anew on every frame, since the station may pan and the garment may move.</summary>
    public IEnumerator<Wait> FlyTo(Func<Vector2> worldTarget, Func<float> speed, Action? onMoved = null)
    {
        _traveling = true;
        while (true)
        {
            var target = Transform.Parent!.ToLocal(worldTarget());
            // The small dead zone keeps her from flipping back and forth when the target is
            // straight above or below.
            if (MathF.Abs(target.X - _baseLocalPos.X) > 0.01f)
                renderer.FlipX = target.X > _baseLocalPos.X;

            _baseLocalPos = Calc.MoveTowards(_baseLocalPos, target, speed() * Time.Delta);
            // The transform is written only in `OnFrame`, so a callback that reads it sees the
            // pose last drawn, not the step just made. It also runs on the arriving step.
            onMoved?.Invoke();
            if (Vector2.Distance(_baseLocalPos, target) < ArrivalDistance)
                break;

            yield return Wait.Frame;
        }

        _traveling = false;
    }

    /// <summary>
    /// The inner assignment makes home and the base position both start at the authored place.
    /// </summary>
    protected override void OnCreated() => (_authoredScale, _homeLocalPos) = (Transform.LocalScale, _baseLocalPos = Transform.LocalPosition);

    protected override void OnFrame()
    {
        // At the default speed of 3, the full change takes a third of a second. Halfway, the
        // default scale factor is 0.25 + 0.75 * 0.5 = 0.625.
        _presence = Calc.MoveTowards(_presence, IsWorking ? 1 : 0, PresenceLerpSpeed * Time.Delta);
        Transform.LocalScale = _authoredScale * Calc.Lerp(IdleScaleFactor, 1, _presence);
        renderer.Color = renderer.Color.WithAlpha(Calc.Lerp(IdleAlpha, 1, _presence));

        var isBusy = _traveling || IsWorking;
        // The two rates differ, so she wanders instead of retracing one circle. Any flight or work
        // drops the drift at once.
        var drift = isBusy ? Vector2.Zero : new Vector2(Wave(0.6), Wave(0.78, Math.PI / 2)) * WanderRadius;
        // `Wave` takes radians, so the factor of tau makes `BobFrequency` count whole bobs per
        // second.
        Transform.LocalPosition = _baseLocalPos + drift + new Vector2(0, BobAmplitude * Wave(Math.Tau * BobFrequency));
        // A wiggle takes precedence over the travel wobble, and that over the idle sway.
        Transform.LocalRotation = Time.Elapsed < _wiggleUntil ? 12 * Wave(40)
            : _traveling ? TravelWobbleDegrees * Wave(9)
            : IdleSwayDegrees * Wave(2);

        var frames = _upgraded ? UpgradedFlightFrames : FlightFrames;
        // The remainder is taken before the cast, which keeps the index in range: at 8 frames per
        // second, 1.3 seconds into four frames gives 10.4 % 4 = 2.4, so frame 2.
        renderer.Sprite = frames[(int)(Time.Elapsed * FlightFrameRate % frames.Count)];
        sparkleTrail.IsEmitting = _upgraded && isBusy;
    }

    private static float Wave(double radiansPerSecond, double phase = 0) => (float)Math.Sin(radiansPerSecond * Time.Elapsed + phase);
}
