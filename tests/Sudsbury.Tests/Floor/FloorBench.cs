/*
 * Builds the small props that floor tests share: square garments one unit wide and zones two units
 * wide, each carrying a box collider and set at a given x on the line y = 0.
 */
namespace Sudsbury.Tests.Floor;

/// <summary>Bare zones and square garments, for the rules of carrying.</summary>
internal static class FloorBench
{
    public static string[] Laundry => [GarmentTags.Clothing];

    /// <summary>
    /// Square has already added the box collider, so Require can hand it to the Pickupable; the
    /// order of the steps matters.
    /// </summary>
    public static Pickupable Item(float x = 0, string tag = GarmentTags.Clothing) => Workbench.Assemble(() =>
    {
        var item = Square("Item", x, size: 1);
        item.Add(new SpriteRenderer(Sprite.White) { SortingOrder = SortingOrders.Clothing });
        item.Add(new GameplayTagContainer(tag));
        return item.Add(new Pickupable(item.Require<Collider>()));
    });

    public static T Zone<T>(float x, T zone) where T : PlacementZone => Square("Zone", x, size: 2).Add(zone);

    public static HorizontalZone Row(float x, int capacity = 99) =>
        Zone(x, new HorizontalZone { AcceptableTags = Laundry, MaxCapacity = capacity, PlacedSortingOrder = 10 });

    /// <summary>
    /// Spawns the garment at the zone's own x and asserts that it was accepted, so a full zone
    /// fails here.
    /// </summary>
    public static Pickupable Filled(this PlacementZone zone)
    {
        var item = Item(zone.Transform.Position.X);
        Assert.True(zone.TryPlace(item));
        return item;
    }

    public static SceneObject Square(string name, float x, float size)
    {
        var square = new SceneObject(name);
        square.Transform.Position = new Vector2(x, 0);
        square.Add(new BoxCollider { Size = new Vector2(size) });
        return square;
    }
}
