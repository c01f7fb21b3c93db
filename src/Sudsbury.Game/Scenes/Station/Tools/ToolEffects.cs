/*
 * Describes the effects of the tools as templates, each of which builds a new object under the
 * parent it is given. Most go through Burst, which puts one emitter per style on a single object;
 * the styles start from Of and override what differs. LooseLint and PeelingSticker have no emitter
 * and build their own objects. The properties are computed on every read, so each read makes a new
 * template.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The puffs and sparkles of the tools. Each is over within a second.</summary>
internal static class ToolEffects
{
    /// <summary>
    /// A style that sets no Lifetime, like this one, keeps the 0.5 to 0.9 from Of.
    /// </summary>
    public static Template<SceneObject> Sparkles => Burst(Of("sparkle") with
    {
        Burst = 8,
        Radius = 0.2f,
        Speed = (3, 5.5f),
        Drag = 4,
        Scale = (0.5f, 0.9f),
        Spin = (-120, 120),
        ScaleOverLife = Twinkle,
    });

    /// <summary>Out to both sides and then up, so that it never hides the iron or the creases.</summary>
    public static Template<SceneObject> Steam => Burst(SteamJet(0, 25), SteamJet(155, 180));

    /// <summary>
    /// Gravity below zero makes the powder sink once drag has slowed the burst.
    /// </summary>
    public static Template<SceneObject> Powder => Burst(Of("powder") with
    {
        Burst = 16,
        Radius = 0.6f,
        Speed = (0.6f, 2.4f),
        Drag = 3,
        Gravity = new(0, -1.5f),
        Scale = (0.6f, 1.2f),
        Rotation = (0, 360),
        ScaleOverLife = Billow,
    });

    /// <summary>
    /// Two emitters on one object: twelve puffs close in, and three sparkles spread over more than
    /// twice the radius.
    /// </summary>
    public static Template<SceneObject> Mist => Burst(
        Of("mist") with { Burst = 12, Radius = 0.4f, Speed = (1, 3), Drag = 3.5f, Scale = (0.6f, 1.1f), ScaleOverLife = Billow },
        Of("sparkle") with { Burst = 3, Radius = 0.9f, Scale = (0.5f, 0.8f), ScaleOverLife = Twinkle });

    public static Template<SceneObject> Fluff => Burst(Of("fluff") with
    {
        Burst = 2,
        Radius = 0.3f,
        Speed = (0.8f, 1.6f),
        Drag = 3,
        Lifetime = (0.3f, 0.5f),
        Scale = (0.3f, 0.45f),
        Spin = (-200, 200),
    });

    public static Template<SceneObject> Stars => Burst(Of("star") with
    {
        Burst = 3,
        Speed = (2, 3.2f),
        Drag = 4,
        Lifetime = (0.3f, 0.5f),
        Scale = (0.4f, 0.6f),
        Spin = (-240, 240),
        ScaleOverLife = Twinkle,
    });

    /// <summary>The seam shows for a moment where the tear was.</summary>
    public static Template<SceneObject> Mending => Burst(
        Of("stitch") with { Burst = 1, Lifetime = (0.95f, 0.95f), Scale = (1.4f, 1.4f), Rotation = (-20, 20) },
        Of("sparkle") with { Burst = 6, Speed = (1.8f, 2.8f), Drag = 3.5f, Scale = (0.45f, 0.8f), ScaleOverLife = Twinkle });

    /// <summary>A note that floats up out of a pocket.</summary>
    public static Template<SceneObject> Clue => Burst(
        Of("clue-note") with { Burst = 1, Lifetime = (1.45f, 1.45f), Direction = (90, 90), Speed = (5, 5), Drag = 3, ScaleOverLife = Billow },
        Of("sparkle") with { Burst = 7, Direction = (40, 140), Speed = (3, 6), Drag = 3, Scale = (0.45f, 0.8f), ScaleOverLife = Twinkle });

    /// <summary>
    /// The renderer gets no sprite here, so the template alone does not settle which piece of lint
    /// is seen.
    /// </summary>
    public static Template<SceneObject> LooseLint => new(parent =>
    {
        var lint = new SceneObject("Lint", parent);
        lint.Add(new SpriteRenderer());
        lint.Add(new LintItem());
        return lint;
    });

    /// <summary>
    /// The template is typed on the component, so whoever makes a copy gets the StickerPeelVfx
    /// itself. The renderer sits on a child and is handed to it.
    /// </summary>
    public static Template<StickerPeelVfx> PeelingSticker => new(parent =>
    {
        var sticker = new SceneObject("Peeled sticker", parent);
        var picture = sticker.Transform.Child("Picture").Object.Add(new SpriteRenderer { SortingOrder = SortingOrders.Vfx });
        return sticker.Add(new StickerPeelVfx(picture) { PeelDuration = 0.5f, PeelEase = Ease.Linear });
    });

    /// <summary>
    /// The tint fills two of the three places in Colors and white the third. Gravity above zero
    /// makes the bubbles rise.
    /// </summary>
    public static Template<SceneObject> Bubbles(Color tint) => Burst(Of("bubble") with
    {
        Burst = 11,
        Radius = 0.3f,
        Speed = (0.8f, 2.6f),
        Drag = 2.5f,
        Gravity = new(0, 2.5f),
        Sway = 0.08f,
        Scale = (0.45f, 1.1f),
        Colors = [tint, tint, Color.White],
        ScaleOverLife = Billow,
    });

    /// <summary>Things that jump out of a pocket and fall.</summary>
    public static Template<SceneObject> Spilled(string picture, int count) => Burst(Of(picture) with
    {
        Burst = count,
        Direction = (60, 120),
        Speed = (4, 5.5f),
        Gravity = new(0, -13),
        Lifetime = (0.7f, 0.9f),
        Scale = (0.6f, 0.8f),
        Spin = (-260, 260),
    });

    /// <summary>An effect that lets go of all of these at once.</summary>
    public static Template<SceneObject> Burst(params ParticleStyle[] styles) => new(parent =>
    {
        // Runs for each copy. The emitters are new every time, but the sprites in the styles were
        // loaded when the template was made.
        var effect = new SceneObject("Tool effect", parent);
        foreach (var style in styles)
            effect.Add(new ParticleEmitter(style));

        return effect;
    });

    /// <summary>A style to start from, with a picture from effects/. It pans with the station.</summary>
    public static ParticleStyle Of(string picture)
    {
        // Loading and preparing happen while the style is described, not when the burst goes off.
        var sprite = Sprite.Load($"effects/{picture}");
        sprite.Prepare();
        return new ParticleStyle(sprite) { Lifetime = (0.5f, 0.9f), FollowsObject = true };
    }

    /// <summary>
    /// Ninety degrees is straight up, so the jets of Steam, 0 to 25 and 155 to 180, mirror each
    /// other. The upward gravity then bends both. Opacity climbs from 0 to 0.9 in the first 0.3 of
    /// life and fades to 0 by the end.
    /// </summary>
    private static ParticleStyle SteamJet(float fromDegrees, float toDegrees) => Of("steam") with
    {
        Burst = 2,
        Direction = (fromDegrees, toDegrees),
        Speed = (4, 6),
        Drag = 4.5f,
        Gravity = new(0, 7),
        Scale = (0.45f, 0.7f),
        ScaleOverLife = Billow,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.3f, Color.White.WithAlpha(0.9f)), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>
    /// Grows fast and then slowly: 0.4 at birth, 0.9 at a quarter of life and 1.4 at the end, so a
    /// puff finishes larger than its Scale.
    /// </summary>
    private static float Billow(float life) => 0.4f + MathF.Sqrt(life);

    /// <summary>
    /// Starts and ends at 0. The square root brings the peak forward: at a quarter of life it gives
    /// sin(π/2), which is 1.
    /// </summary>
    private static float Twinkle(float life) => MathF.Sin(MathF.Sqrt(life) * MathF.PI);
}
