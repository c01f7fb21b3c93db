/*
 * Holds the values rolled at a particle's birth and works out its position from its age alone.
 * Create does the rolling, and PositionIn needs the same style again for drag, gravity and sway,
 * so nothing is updated between frames.
 */
namespace Sudsbury.Engine.Drawing;

/// <summary>How a particle was born. Its whole life follows from that, so only drawing ever does the sums.</summary>
internal readonly record struct Particle(
    double Birth, float Lifetime, Vector2 Origin, Vector2 Velocity, float Scale, float Rotation, float Spin, float SwayPhase, Color Color)
{
    private const float SwaysPerSecond = 0.5f;

    public float Age => (float)(Time.Elapsed - Birth);

    public static Particle Create(ParticleStyle style, in Matrix3x2 placement)
    {
        var dice = Rng.Cosmetic;
        var origin = style.Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))) + dice.InsideUnitCircle() * style.Radius;
        // Velocity ignores the placement's translation. Scale takes the root of its area factor:
        // doubling both axes gives a determinant of 4 and a factor of 2.
        return new Particle(
            Time.Elapsed,
            Roll(style.Lifetime),
            Vector2.Transform(origin, placement),
            Vector2.TransformNormal(Calc.Direction(Roll(style.Direction)) * Roll(style.Speed), placement),
            Roll(style.Scale) * MathF.Sqrt(MathF.Abs(placement.GetDeterminant())),
            Roll(style.Rotation),
            Roll(style.Spin),
            Roll((0, MathF.Tau)),
            style.Colors[dice.Next(style.Colors.Count)]);

        float Roll((float Min, float Max) range) => dice.Range(range.Min, range.Max);
    }

    public Vector2 PositionIn(ParticleStyle style)
    {
        var age = Age;
        // Drag makes speed decay exponentially. With drag 1 at age 1, coasted is about 0.63
        // instead of 1, and fallen about 0.37 instead of 0.5.
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var fallen = style.Drag > 0 ? (age - coasted) / style.Drag : age * age / 2;
        // Subtracting the starting sine makes the sway zero at birth, whatever the phase.
        var swayed = style.Sway * (MathF.Sin(SwayPhase + age * SwaysPerSecond * MathF.Tau) - MathF.Sin(SwayPhase));
        return Origin + Velocity * coasted + style.Gravity * fallen + new Vector2(swayed, 0);
    }
}
