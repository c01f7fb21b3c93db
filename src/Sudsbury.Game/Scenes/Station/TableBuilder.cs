/*
 * Sets up one table of the station: a picture, a collider, a zone that takes laundry, and the
 * upgrade that receives that zone and the capacity tiers.
 */
using static Sudsbury.Game.Scenes.StationArt;

namespace Sudsbury.Game.Scenes;

internal static class TableBuilder
{
    private const float SurfaceY = -1.05f;

    public static PlacementZone Build(Transform group, string name, IReadOnlyList<TableCapacityUpgrade.Tier> tiers)
    {
        var table = group.Child(name, y: SurfaceY).Object;
        // The first tier is read straight away, so an empty list throws here.
        var picture = table.Add(new SpriteRenderer(tiers[0].Sprite) { SortingOrder = FurnitureOrder });
        table.Add(new BoxCollider { Size = new Vector2(picture.Size.X - 0.2f, 4), Offset = new Vector2(0, -0.2f) });
        var zone = table.Add(new HorizontalZone
        {
            AcceptableTags = Laundry,
            PlacedSortingOrder = SortingOrders.Clothing,
            DistributeAcrossSpread = true,
        });
        table.Add(new TableCapacityUpgrade(zone, tiers));
        return zone;
    }
}
