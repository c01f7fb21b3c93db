namespace Sudsbury.Desktop;

/// <summary>Holds frames to the display's rate, or to 60 a second where there is no vsync.</summary>
public sealed class FramePacer
{
    private const float RateWithoutVsync = 60;

    private TimeSpan _nextFrame;

    /// <summary>How long to sleep before the next frame.</summary>
    public TimeSpan RestAfterFrame(TimeSpan now, float? vsyncRate)
    {
        var interval = TimeSpan.FromSeconds(1 / (vsyncRate ?? RateWithoutVsync));

        // A late frame is forgiven, not made up for with a burst of quick ones.
        _nextFrame += interval;
        if (_nextFrame < now)
            _nextFrame = now;

        // Some drivers promise vsync and never wait. A frame of slack catches those, and stays out of an honest one's way.
        var rest = _nextFrame - now - (vsyncRate is null ? TimeSpan.Zero : interval);
        return rest > TimeSpan.Zero ? rest : TimeSpan.Zero;
    }
}
