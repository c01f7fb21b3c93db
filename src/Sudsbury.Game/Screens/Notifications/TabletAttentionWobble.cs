namespace Sudsbury.Game.Screens;

/// <summary>Shakes its object every so often while the tablet has news.</summary>
public sealed class TabletAttentionWobble : Component
{
    private float _restRotation;
    private Tween? _wobble;
    private double _nextWobbleAt;

    public string KeyPrefix { get; init; } = NotificationCenter.Keys.TabletPrefix;

    public float Interval { get; init; } = 2;

    public float Angle { get; init; } = 6;

    public float Duration { get; init; } = 0.5f;

    public int Vibrato { get; init; } = 2;

    public bool SuppressWhileMinigameActive { get; init; } = true;

    protected override void OnCreated() => _restRotation = Transform.LocalRotation;

    protected override void OnFrame()
    {
        if (!NotificationCenter.HasAny(KeyPrefix) || SuppressWhileMinigameActive && MinigameManager.Current is { IsActive: true })
        {
            Stop();
        }
        else if (_wobble is not { IsRunning: true } && Time.UnscaledElapsed >= _nextWobbleAt)
        {
            _nextWobbleAt = Time.UnscaledElapsed + Interval;
            _wobble = Transform.PunchRotation(Angle, Duration, Vibrato, elasticity: 0.5f).Unscaled();
        }
    }

    protected override void OnDisabled() => Stop();

    private void Stop()
    {
        if (_wobble is null)
            return;

        _wobble.Kill();
        (_wobble, _nextWobbleAt) = (null, 0);
        Transform.LocalRotation = _restRotation;
    }
}
