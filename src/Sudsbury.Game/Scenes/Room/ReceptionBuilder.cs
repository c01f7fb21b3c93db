/*
 * Builds the hand-over of finished laundry: a basket that can be picked up, a zone at the customer
 * that accepts it, an outline hinting where it goes, and two celebrations. A shared tag links
 * basket and zone, and ReceptionWorldController receives all the parts. Positions here are world
 * units, not the pixels used for the room's pictures.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The basket of finished laundry on the counter, and the place in front of the customer where it is handed over.</summary>
internal static class ReceptionBuilder
{
    /// <summary>
    /// Worn by the basket and listed by the zone, so both sides must keep using the same constant.
    /// </summary>
    private const string DeliveryTag = "Delivery";

    // Over the whole room, but under the station, which slides away as the basket comes.
    private const int BasketOrder = -33;

    /// <summary>
    /// The hands, the hint and the celebrations all take their x from here, and so move together.
    /// </summary>
    private static readonly Vector2 s_customer = new(-0.6f, -0.4f);

    public static void Build(Transform room)
    {
        var reception = room.Child("Reception");

        var basket = reception.Child("Delivery basket", -5.4f, -3.84f).Object;
        var picture = basket.Add(new SpriteRenderer(Sprite.Load("room/basket")) { SortingOrder = BasketOrder });
        // The collider follows the sprite's own bounds, so it covers the picture even when the
        // pivot is off centre.
        var bounds = picture.Sprite!.Bounds;
        basket.Add(new GameplayTagContainer()).AddTag(DeliveryTag);
        var handle = basket.Add(new Pickupable(basket.Add(new BoxCollider { Size = bounds.Size, Offset = bounds.Center }))
        {
            // Cancels the way from pivot to middle: a centre of (0, 0.8) gives (0, -0.8).
            HeldCursorOffset = -bounds.Center,
            PickupSfxKey = Sounds.BasketPickUp,
            DropSfxKey = Sounds.BasketDrop,
        });

        var customer = reception.Child("Customer's hands", s_customer.X, s_customer.Y);
        customer.Object.Add(new BoxCollider { Size = new Vector2(5, 8) });
        var zone = customer.Object.Add(new AnchoredZone([customer]) { AcceptableTags = [DeliveryTag] });

        var hint = reception.Child("Drop hint", s_customer.X, -3.84f).Object;
        // One order below the basket, so that the basket covers its outline when it lies there.
        hint.Add(new SpriteRenderer(Sprite.Load("room/basket-outline")) { SortingOrder = BasketOrder - 1 });

        reception.Object.Add(new ReceptionWorldController(picture, handle, zone)
        {
            DropHint = hint,
            PerfectDeliveryVfx = [Celebration(reception, "effects/star"), Celebration(reception, "effects/heart")],
        });
    }

    private static SpritesheetVfx Celebration(Transform reception, string particle)
    {
        var effect = reception.Child("Celebration", s_customer.X, -2).Object;
        // Switched off before the emitter and renderer are added, so the effect is put together
        // while inactive.
        effect.SetActive(false);
        effect.Add(new ParticleEmitter(new ParticleStyle(Sprite.Load(particle))
        {
            Burst = 18,
            Radius = 0.6f,
            Lifetime = (0.6f, 0.8f),
            Speed = (5, 9),
            Direction = (20, 160),
            Gravity = new Vector2(0, -9),
            Spin = (-180, 180),
        })
        { SortingOrder = SortingOrders.Vfx });

        // Has no picture of its own to begin with; the numbered poof frames are handed to
        // SpritesheetVfx along with it.
        var poof = effect.Add(new SpriteRenderer(null) { SortingOrder = SortingOrders.Vfx });
        return effect.Add(new SpritesheetVfx(poof, SpriteAnimation.Numbered("effects/poof", framesPerSecond: 6)) { HideOnComplete = true });
    }
}
