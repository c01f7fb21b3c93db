namespace Sudsbury.Engine.Timing;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    InQuart,
    InOutQuart,
    OutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>Bends a progress of 0..1. The back eases overshoot on the way.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.InQuart => t * t * t * t,
        Ease.InOutQuart => Mirrored(Ease.InQuart, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// Half sine waves that shrink one by one, for a punch: the first reaches 1, and the last ends on exactly 0.
    /// <paramref name="elasticity"/> scales the swings back past the start.
    /// </summary>
    public static float Swing(float t, float swingsWanted, float elasticity)
    {
        if (t >= 1)
            return 0;

        var swings = Math.Max(1, (int)swingsWanted);
        var wave = MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
        return wave < 0 ? wave * elasticity : wave;
    }

    private static float Reversed(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    private static float Mirrored(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    // A dropped ball: one fall, then arcs that each last half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakAt, halfWidth) = time switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfWidth * halfWidth + (time - peakAt) * (time - peakAt);
    }
}
