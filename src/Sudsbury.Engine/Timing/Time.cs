namespace Sudsbury.Engine.Timing;

/// <summary>Three clocks, in seconds: game time (scaled), unscaled time, and real time, which alone counts a long frame in full.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A hitch longer than this is cut short, so that nothing jumps across the screen after it.</summary>
    public const float LongestFrame = 0.1f;

    // Sums are doubles: after hours of play a float could no longer tell one frame from the next.
    private static double s_physicsDebt;

    static Time() => StaticState.OnReset(() =>
    {
        Elapsed = UnscaledElapsed = Real = s_physicsDebt = 0;
        Delta = UnscaledDelta = 0;
        Frame = 0;
        Scale = 1;
    });

    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed { get; private set; }

    public static double Real { get; private set; }

    internal static void Advance(double realSeconds)
    {
        Frame++;
        UnscaledDelta = (float)Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Real += realSeconds;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        s_physicsDebt += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (s_physicsDebt < PhysicsStep)
            return false;

        s_physicsDebt -= PhysicsStep;
        return true;
    }
}
