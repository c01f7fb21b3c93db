namespace Sudsbury.Game.Scenes;

/// <summary>The puffs and sparkles of the tools. Each is over within a second.</summary>
internal static class ToolEffects
{
    public static Template<SceneObject> Sparkles => Burst(Of("sparkle") with
    {
        Burst = 8, Radius = 0.5f, Speed = (1, 2.6f), Drag = 3, Scale = (0.5f, 1), Spin = (-120, 120), ScaleOverLife = Twinkle,
    });

    public static Template<SceneObject> Steam => Burst(Of("steam") with
    {
        Burst = 5, Area = new(1.5f, 0.1f), Direction = (60, 120), Speed = (1.4f, 2.6f), Drag = 1.2f, Sway = 0.06f, Scale = (0.5f, 0.85f),
        ScaleOverLife = Billow,
    });

    /// <summary>An effect that lets go of all of these at once.</summary>
    public static Template<SceneObject> Burst(params ParticleStyle[] styles) => new(parent =>
    {
        var effect = new SceneObject("Tool effect", parent);
        foreach (var style in styles)
            effect.Add(new ParticleEmitter(style));

        return effect;
    });

    /// <summary>A style to start from, with a picture from effects/. It pans with the station.</summary>
    public static ParticleStyle Of(string picture)
    {
        var sprite = Sprite.Load($"effects/{picture}");
        sprite.Prepare();
        return new ParticleStyle(sprite) { Lifetime = (0.5f, 0.9f), FollowsObject = true };
    }

    private static float Billow(float life) => 0.4f + MathF.Sqrt(life);

    private static float Twinkle(float life) => MathF.Sin(MathF.Sqrt(life) * MathF.PI);
}
