/*
 * Checks two lookups that the station's layout rests on: which shop item provides a tool, and how
 * much room a group of pictures takes up. The first needs no scene content, while the second
 * builds small object trees and measures them.
 */
namespace Sudsbury.Tests.Floor;

public sealed class UnlockerTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tool_that_only_a_seasonal_event_sells_is_found_for_its_perch_before_the_events_are_in_play()
    {
        var (iron, ruler) = (new ShopItemSO { Name = "Iron", ToolType = ToolType.Iron }, new ShopItemSO { Name = "Ruler", ToolType = ToolType.Ruler });
        var sellers = new ToolSellers(
            new ShopCatalog { Items = [iron] }, new SeasonalEventsCatalog { Items = [new SeasonalEventSO { ShopItems = [ruler] }] });

        // No event catalog is in play yet, so the ruler can only come from the one given to the
        // sellers; tools that nobody sells give null.
        Assert.Null(SeasonalEventService.Catalog);
        Assert.Equal([iron, ruler, null, null], new[] { ToolType.Iron, ToolType.Ruler, ToolType.Glove, ToolType.None }.Select(sellers.Of));
    }

    [Fact]
    public void A_group_takes_the_room_of_all_its_pictures_hidden_ones_too_and_keeps_it_while_it_is_hidden()
    {
        var group = new SceneObject("Group") { Transform = { Position = new Vector2(2, 0) } };
        var empty = new SceneObject("Empty") { Transform = { Position = new Vector2(-1, 4) } };
        var unlocker = group.Add(new StationGroupUnlocker([]));
        Picture(0).Add(new SpriteRenderer(Sprite.White));
        var far = Picture(3);
        far.Add(new SpriteRenderer(Sprite.White));
        far.SetActive(false);

        // Pictures one unit wide at 0 and 3 reach from -0.5 to 3.5, hence a width of 4 with its
        // middle 1.5 from the group. Without pictures the width is zero and the centre is the
        // object's own position.
        Assert.Equal((4f, 0f), (StationGroupUnlocker.ComputeWorldWidth(group.Transform), StationGroupUnlocker.ComputeWorldWidth(empty.Transform)));
        Assert.Equal(new Vector2(-1, 4), StationGroupUnlocker.ComputeBounds(empty.Transform).Center);

        unlocker.Remeasure();
        Assert.Equal((4f, 1.5f), (unlocker.SlotWidth, unlocker.PivotOffsetX));
        // While the group is hidden a new measurement changes nothing: the picture moved to 5
        // counts once the group is shown again, giving -0.5 to 5.5, or 6.
        group.SetActive(false);
        far.Transform.LocalPosition = new Vector2(5, 0);
        unlocker.Remeasure();
        Assert.Equal(4f, unlocker.SlotWidth);
        group.SetActive(true);
        unlocker.Remeasure();
        Assert.Equal(6f, unlocker.SlotWidth);

        SceneObject Picture(float x) => new("Picture", group.Transform) { Transform = { LocalPosition = new Vector2(x, 0) } };
    }
}
