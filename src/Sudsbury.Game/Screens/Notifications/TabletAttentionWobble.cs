/*
 * Checks for news in each frame and, while there is some, swings the object about its resting
 * rotation at a steady interval. When the news goes, a minigame suppresses it or the component is
 * disabled, the object returns to rest and the schedule is cleared, so the next shake need not
 * wait out an interval.
 */
namespace Sudsbury.Game.Screens;

/// <summary>Shakes its object every so often while the tablet has news.</summary>
public sealed class TabletAttentionWobble : Component
{
    private float _restRotation;
    private double? _wobblingSince;
    /// <summary>
    /// Zero also means that nothing has shaken since the last stop.
    /// </summary>
    private double _nextWobbleAt;

    public string KeyPrefix { get; init; } = NotificationCenter.Keys.TabletPrefix;

    public float Interval { get; init; } = 2;

    public float Angle { get; init; } = 6;

    public float Duration { get; init; } = 0.5f;

    public int Vibrato { get; init; } = 2;

    public bool SuppressWhileMinigameActive { get; init; } = true;

    protected override void OnCreated() => _restRotation = Transform.LocalRotation;

    // Played by hand rather than by a tween, so that the frames between the shakes allocate nothing.
    protected override void OnFrame()
    {
        if (!NotificationCenter.HasAny(KeyPrefix) || SuppressWhileMinigameActive && MinigameManager.Current is { IsActive: true })
        {
            Stop();
            return;
        }

        var now = Time.UnscaledElapsed;
        // The interval runs from start to start: a shake begun at 10 s ends at 10.5 and the next
        // begins at 12.
        if (_wobblingSince is null && now >= _nextWobbleAt)
            (_wobblingSince, _nextWobbleAt) = (now, now + Interval);

        if (_wobblingSince is not { } since)
            return;

        var progress = (float)((now - since) / Duration);
        Transform.LocalRotation = _restRotation + Angle * Easing.Swing(progress, Vibrato * Duration, elasticity: 0.5f);
        if (progress >= 1)
            _wobblingSince = null;
    }

    protected override void OnDisabled() => Stop();

    private void Stop()
    {
        // Already at rest, so idle frames leave the rotation alone.
        if (_nextWobbleAt == 0)
            return;

        (_wobblingSince, _nextWobbleAt) = (null, 0);
        Transform.LocalRotation = _restRotation;
    }
}
