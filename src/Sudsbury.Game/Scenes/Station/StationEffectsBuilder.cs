/*
 * Hangs the wet-laundry effects under the station. The slosh and the drips share one object, while
 * the bubbles have a child that follows the cursor, with an indicator that turns their rate up or
 * down according to the garment in hand.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>Drips, sloshing, and the little bubbles that a carried wet garment leaves behind.</summary>
internal static class StationEffectsBuilder
{
    public static void Build(MinigameManager station)
    {
        var effects = station.Transform.Child("Effects").Object;
        effects.Add(new WetSloshVfx());
        effects.Add(new WetClothVfx(station)
        {
            EdgeDropletTemplates = [Drip(new Vector2(1.9f), alpha: 1), Drip(new Vector2(1.4f), alpha: 1)],
            BodyStreakTemplates = [Drip(new Vector2(1, 2.2f), alpha: 0.75f)],
        });

        var wake = effects.Transform.Child("Wake").Object;
        wake.Add(new CursorFollowVfx());
        var bubbles = wake.Add(new ParticleEmitter(new ParticleStyle(Sprite.Load("effects/bubble"))
        {
            Radius = 0.9f,
            Lifetime = (0.6f, 1),
            Speed = (0.2f, 0.6f),
            Direction = (60, 120),
            Scale = (0.3f, 0.65f),
        })
        {
            // One below the held garment, so the bubbles come out from behind it.
            SortingOrder = SortingOrders.Held - 1,
        });
        wake.Add(new Indicator(() => bubbles.Rate = IsFreshFromTheWash(Pickupable.CurrentlyHeld) ? 14 : 0));
    }

    /// <summary>
    /// An empty hand gives null, which fails the pattern, so Require is not reached. Wetness of
    /// exactly 0.1 is too dry, and a wet garment without the washed tag leaves no bubbles.
    /// </summary>
    private static bool IsFreshFromTheWash(Pickupable? item) =>
        item?.Get<ClothCondition>() is { Wetness: > 0.1f } && item.Require<GameplayTagContainer>().HasTag(GarmentTags.Washed);

    private static Template<SceneObject> Drip(Vector2 scale, float alpha) => new(parent =>
    {
        var drip = new SceneObject("Drip", parent);
        drip.Transform.LocalScale = scale;
        drip.Add(new SpriteRenderer(Sprite.Load("effects/drip")) { Color = Color.White.WithAlpha(alpha) });
        return drip;
    });
}
