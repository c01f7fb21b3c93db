/*
 * Builds the baskets where laundry enters and leaves the station. Both start from Basket, which
 * gives an object with a collider; each then gets a back picture, a front picture and its own kind
 * of zone on that same object. The garments are drawn between the two pictures, so the sorting
 * orders matter as much as the places.
 */
using static Sudsbury.Game.Scenes.StationArt;

namespace Sudsbury.Game.Scenes;

/// <summary>The two ends of the row.</summary>
internal static class BasketBuilder
{
    private const float RimY = -2.95f;

    public static PlacementZone BuildIn(Transform group)
    {
        group.Picture("wall-plant", ShelfOrder, y: 3.56f);
        var basket = Basket(group, "In-basket");
        return basket.Object.Add(new LayeredZone
        {
            AcceptableTags = Laundry,
            Layers =
            [
                basket.Picture("in-basket-back", SortingOrders.BasketBottom),
                basket.Picture("in-basket-front", SortingOrders.BasketFront),
            ],
            ScaleFactor = 0.64f,
            PlacementCenter = new Vector2(0, 0.45f),
            RadiusRange = new Vector2(0.4f, 0.62f),
            VerticalSquash = 0.5f,
            FanDegrees = 42,
        });
    }

    public static OutBasketZone BuildOut(Transform group)
    {
        group.Picture("wall-socks", ShelfOrder, y: 1.3f);
        var basket = Basket(group, "Out-basket");

        // Each garment takes one drawing order, so the back goes far enough down to leave room for the largest order.
        basket.Picture("out-basket-back", FurnitureOrder);
        // The back is at -10 and the first garment at -9, so this front must stay above the
        // highest order that a full basket reaches.
        basket.Picture("out-basket-front", SortingOrders.BasketFront);
        return basket.Object.Add(new OutBasketZone
        {
            AcceptableTags = Laundry,
            PlacedSortingOrder = FurnitureOrder + 1,
            ZoneAnchor = basket.Child("Row", y: 0.35f),
            ScaleFactor = 0.68f,
            ItemSpacing = 0.5f,
            MaxSpreadWidth = 0.9f,
            DeliveryOffscreenY = -6,
        });
    }

    private static Transform Basket(Transform group, string name)
    {
        // Pictures and zone settings are measured from here, so a change to RimY moves the whole
        // basket but not the picture on the wall. The collider covers -4.5 to -1.4 in the group's
        // heights.
        var basket = group.Child(name, y: RimY);
        basket.Object.Add(new BoxCollider { Size = new Vector2(3.4f, 3.1f) });
        return basket;
    }
}
