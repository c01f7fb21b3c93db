/*
 * Tests what a sprite derives from its pixels: a coarse grid of alpha values and the polygons of
 * its outline. Both tests read one shared sprite, 100 pixels square, whose block, hole and island
 * have known places.
 */
namespace Sudsbury.Tests.Engine;

public sealed class SpriteShapeTests
{
    /// <summary>One unit square: a block with a hole in it along the bottom, and an island at the upper right.</summary>
    private static readonly Sprite s_islands = Sprite.FromPixels("islands", 100, 100, (x, y) =>
        (x, y) is ( >= 20 and < 30, >= 20 and < 30) ? Color.Clear : y < 50 || (x >= 75 && y >= 75) ? Color.White : Color.Clear);

    [Fact]
    public void Alpha_is_counted_from_the_lower_left_and_follows_a_crop()
    {
        var whole = s_islands.SampleAlpha(4);
        // Each of the 4 by 4 cells covers 25 pixels, so [3, 3] is the island. An index outside the
        // grid reads as 0.
        Assert.Equal([255, 0, 255, 0], [whole[3, 0], whole[0, 3], whole[3, 3], whole[-1, 0]]);

        // The crop keeps pixels 50 to 99 each way, and the island fills only its upper right cell.
        var upperRight = s_islands.Cropped(new Rect(0.5f, 0.5f, 0.5f, 0.5f)).SampleAlpha(2);
        Assert.Equal([0, 255], [upperRight[0, 0], upperRight[1, 1]]);
    }

    [Fact]
    public void The_outline_has_one_simple_polygon_for_each_piece_and_none_for_holes()
    {
        // The block lies wholly below the island, so any corner will do to sort them.
        var outline = s_islands.Outline.OrderBy(polygon => polygon[0].Y).ToList();

        Assert.Equal(2, outline.Count);
        Assert.All(outline, polygon => Assert.InRange(polygon.Length, 4, 8));
        foreach (var (polygon, expected) in outline.Zip([new Rect(-0.5f, -0.5f, 1, 0.5f), new Rect(0.25f, 0.25f, 0.25f, 0.25f)]))
        {
            var box = Rect.Around(polygon);
            // A pixel is 0.01 units, so the two corners together may be off by two pixels.
            Assert.InRange(Vector2.Distance(box.Min, expected.Min) + Vector2.Distance(box.Max, expected.Max), 0, 0.02f);
        }
    }
}
