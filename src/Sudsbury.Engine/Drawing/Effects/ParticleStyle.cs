namespace Sudsbury.Engine.Drawing;

/// <summary>What an emitter's particles look like and how they move. Each draws its own value from every (min, max) pair.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>How many appear at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How many seconds it plays for.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>They are born within this box around the object, widened by <see cref="Radius"/>.</summary>
    public Vector2 Area { get; init; }

    public float Radius { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees from the object's right; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Units per second squared.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the air slows them; at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they swing from side to side, as bubbles and snowflakes do.</summary>
    public float Sway { get; init; }

    /// <summary>Times the sprite's own size.</summary>
    public (float Min, float Max) Scale { get; init; } = (1, 1);

    public (float Min, float Max) Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Each takes one of these tints.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Gradient ColorOverLife { get; init; } = Gradient.FadeOut;

    /// <summary>A factor on the scale, from birth at 0 to death at 1.</summary>
    public Func<float, float>? ScaleOverLife { get; init; }

    /// <summary>Whether living particles move with the object, as foam in a drum does, or stay behind in the world.</summary>
    public bool FollowsObject { get; init; }
}
