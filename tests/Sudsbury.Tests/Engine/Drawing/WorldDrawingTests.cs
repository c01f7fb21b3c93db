/*
 * Checks what the world drawing puts on the screen by reading single points of a Snapshot,
 * addressed in world units, as hex colours. The constructor makes the camera's background black,
 * so "#000000" means that nothing was drawn there. Square and Flag supply the pictures: a
 * four-unit square of one colour, and a four-unit flag whose three colours give away flips, crops
 * and offsets. Tests change a renderer between snapshots, so each assertion builds on the state
 * that the one before it left. xUnit makes a new instance, and with it a new headless run, for
 * each test.
 */
namespace Sudsbury.Tests.Engine;

public sealed class WorldDrawingTests : IDisposable
{
    private const string Red = "#ff0000", Green = "#00ff00", Blue = "#0000ff", Empty = "#000000";

    private readonly HeadlessRun _run = new();

    public WorldDrawingTests() => Camera.Main.Background = Color.Black;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Layer_beats_order_and_order_beats_the_place_in_the_hierarchy()
    {
        // The three squares lie on the same spot with equal layer and order, so only the order in
        // which they were made decides, and the last one wins.
        var (red, green, blue) = (Square(Red), Square(Green), Square(Blue));
        Assert.Equal(Blue, new Snapshot()[0, 0]);

        green.SortingOrder = 1;
        Assert.Equal(Green, new Snapshot()[0, 0]);

        // Green keeps its order of 1 and still drops below the others, because the layer is
        // compared first.
        green.SortingLayer = SortingLayer.Background;
        Assert.Equal(Blue, new Snapshot()[0, 0]);

        blue.Enabled = false;
        Assert.Equal(Red, new Snapshot()[0, 0]);
    }

    [Fact]
    public void A_group_sorts_as_one_thing_until_it_is_disabled()
    {
        // Red's 50 counts only inside the group. Against blue's 2 the whole group stands at 1 and
        // loses, and at 3 it wins, with red over green because 50 beats -50.
        var group = new SceneObject("Group").Add(new SortingGroup { SortingOrder = 1 });
        Square(Red, group.Transform).SortingOrder = 50;
        Square(Green, group.Transform).SortingOrder = -50;
        Square(Blue).SortingOrder = 2;
        Assert.Equal(Blue, new Snapshot()[0, 0]);

        group.SortingOrder = 3;
        Assert.Equal(Red, new Snapshot()[0, 0]);

        // The order goes back to 1 first, so a disabled group that still counted would show blue.
        // Red wins because its own 50 now meets blue's 2 directly.
        group.SortingOrder = 1;
        group.Enabled = false;
        Assert.Equal(Red, new Snapshot()[0, 0]);
    }

    [Fact]
    public void A_lifted_renderer_is_drawn_only_where_the_interface_lifts_it_and_over_what_came_before()
    {
        Square(Red).SortingLayer = SortingLayer.Lifted;
        // Green is an ordinary square off to the side. It shows that the rest of the world is
        // drawn while the red one in the Lifted layer is left out.
        Square(Green).Transform.Position = new Vector2(6, 0);
        Assert.Equal((Empty, Green), Read());

        // The order of creation matters: Cover paints the whole screen blue, and Lift, made after
        // it, paints the lifted red over that. Green stays hidden under the cover.
        var canvas = UiRect.Create("Canvas", null);
        canvas.Add(new UiCanvas());
        UiRect.Create("Cover", canvas).Add(new Box { Color = Color.Hex(Blue) });
        UiRect.Create("Lift", canvas).Add(new LiftedWorldView());
        Assert.Equal((Red, Blue), Read());

        // The pattern "is var" matches everything, so the default branch is never taken. It only
        // names the snapshot, so that both points come from the same one.
        static (string, string) Read() => new Snapshot() is var seen ? (seen[0, 0], seen[6, 0]) : default;
    }

    [Theory]
    [InlineData(MaskInteraction.None, Red, Red)]
    [InlineData(MaskInteraction.VisibleInside, Red, Empty)]
    public void A_mask_cuts_by_its_shape_and_only_those_who_ask(MaskInteraction interaction, string inDisc, string inCorner)
    {
        // At 10 pixels to the unit the disc has a radius of 2 units. The point (1.8, 1.8) is about
        // 2.5 units from the centre, so it lies outside the disc but still inside the square.
        var disc =
            Sprite.FromPixels("disc", 40, 40, (x, y) => float.Hypot(x - 19.5f, y - 19.5f) < 20 ? Color.White : Color.Clear, 10);
        new SceneObject("Mask").Add(new SpriteMask(disc));
        Square(Red).MaskInteraction = interaction;
        // Blue does not ask to be masked and lies outside the disc, so it has to show in both
        // cases.
        Square(Blue).Transform.Position = new Vector2(6, 0);

        var seen = new Snapshot();
        Assert.Equal((inDisc, inCorner, Blue), (seen[0, 0], seen[1.8f, 1.8f], seen[6, 0]));
    }

    [Fact]
    public void Sprites_are_upright_and_can_be_flipped_cropped_and_tiled()
    {
        var renderer = new SceneObject("Flag").Add(new SpriteRenderer(Flag()));
        Assert.Equal((Red, Green, Blue), Read());

        renderer.FlipX = true;
        Assert.Equal((Green, Red, Blue), Read());

        (renderer.FlipX, renderer.Sprite) = (false, Flag().Cropped(new Rect(0, 0.5f, 1, 0.5f)));
        // The crop is given in fractions and keeps the upper half of the flag. Blue is gone, and
        // the point at y -0.5 now reads green.
        Assert.Equal((Red, Green, Green), Read());

        (renderer.Sprite, renderer.Fit, renderer.Size) = (Flag(), SpriteFit.Tiled, new Vector2(8, 4));
        // Two tiles of 4 units fill the width from -4 to 4. The point x = -1 is 3 units into the
        // first tile, its green half, and x = 1 is 1 unit into the second, its red half.
        Assert.Equal((Green, Red, Blue), Read());

        static (string, string, string) Read() => new Snapshot() is var seen ? (seen[-1, 0.7f], seen[1, 0.7f], seen[1, -0.5f]) : default;
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_borders_and_a_recoloured_one_trades_colours()
    {
        using var content = new ScratchContent(("art/frame.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 300" width="300" height="300" data-slice="50 100 50 50" data-pivot="0 300">
              <rect width="300" height="300" fill="#ff0000"/>
              <rect x="50" y="100" width="200" height="150" fill="#00ff00"/>
            </svg>
            """));
        // The pivot at "0 300" is the lower left corner of the drawing, so the frame extends right
        // and up from its object and x = -0.3 is empty.
        var frame = Sprite.Read(content.Folder, "frame");
        var renderer = new SceneObject("Frame").Add(new SpriteRenderer(frame) { Fit = SpriteFit.Sliced, Size = new Vector2(9, 5) });

        var seen = new Snapshot();
        // Stretched as a whole to 9 by 5, the 50-pixel side borders would be 1.5 units wide and
        // the point (0.8, 0.8) would be red. Green there and at (8.2, 3.7) shows that the borders
        // kept their size and only the middle grew.
        Assert.Equal([Empty, Red, Green, Green, Red], [seen[-0.3f, 2], seen[0.3f, 2], seen[0.8f, 0.8f], seen[8.2f, 3.7f], seen[4, 4.3f]]);

        // Both colours must be exchanged in one go. Replacing red by green and then green by red
        // would turn the whole frame red.
        renderer.Sprite = frame.Recolored(new Dictionary<string, string> { [Red] = Green, [Green] = Red });
        seen = new Snapshot();
        Assert.Equal((Green, Red), (seen[0.3f, 2], seen[4, 2]));
    }

    [Fact]
    public void A_broken_drawing_shows_as_nothing_and_its_file_and_line_are_logged_once()
    {
        using var content = new ScratchContent(("art/torn.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
              <rect width="100" height="100" fill="#ff0000">
            """));
        var torn = Sprite.Read(content.Folder, "torn");
        // The same broken drawing is shown at two sizes, which must still add up to a single
        // error.
        new SceneObject("Small").Add(new SpriteRenderer(torn) { Size = new Vector2(1, 1) });
        new SceneObject("Large").Add(new SpriteRenderer(torn) { Size = new Vector2(6, 6) });

        Assert.Equal(Empty, new Snapshot()[0, 0]);
        var error = Assert.Single(_run.Log.Lines, line => line.Level == LogLevel.Error).Message;
        Assert.Matches(@"torn\.svg:\d+: The markup is broken: .* Export the drawing again", error);
        _run.Log.ExpectError("torn.svg");
    }

    [Fact]
    public void A_backdrop_hides_only_what_its_opaque_part_covers()
    {
        Square(Red);
        // The picture is stretched to 20 units, from -10 to 10, with the clear half on the left.
        // It covers the point at x = -1 without hiding what is behind it.
        var halfClear = Sprite.FromPixels("half", 40, 2, (x, _) => x < 20 ? Color.Clear : Color.Hex(Green), 1);
        var cover = new SceneObject("Cover").Add(new SpriteRenderer(halfClear) { Size = new Vector2(20, 12) });
        _ = new Snapshot();
        // The check reads a second snapshot of the unchanged scene, so anything the first drawing
        // left behind has to keep red visible too.
        Assert.Equal(Red, new Snapshot()[-1, 0]);

        (cover.Sprite, cover.Transform.Position) = (Flag(), new Vector2(10, 0));
        // The flag is opaque all over, but at 20 units wide and centred on x = 10 it begins at x =
        // 0, just beside the point.
        _ = new Snapshot();
        Assert.Equal(Red, new Snapshot()[-1, 0]);

        cover.Transform.Position = new Vector2(0, -6);
        // The cover is 12 units high, so its upper edge is now at y = 0. Just below the edge it
        // shows, and just above it the red square does, or nothing where the square has ended.
        var seen = new Snapshot();
        Assert.Equal((Green, Red, Empty), (seen[1, -0.2f], seen[1, 0.2f], seen[5, 0.2f]));
    }

    [Fact]
    public void A_remembered_material_is_painted_again_only_when_a_value_changes()
    {
        var material = new FlatMaterial();
        var renderer = new SceneObject("Swatch").Add(new SpriteRenderer(Flag()) { Material = material });
        foreach (var color in new[] { Red, Green })
        {
            renderer.Properties.Set("Color", Color.Hex(color));
            // The paintings made during these five frames are not judged. The count is taken after
            // them, so only the sixth frame has to do without a new one.
            for (var frame = 0; frame < 5; frame++)
                Assert.Equal(color, new Snapshot(isRealTime: true)[0, 0]);

            var paintings = material.Paintings;
            // Setting an equal value must not count as a change.
            renderer.Properties.Set("Color", Color.Hex(color));
            // A tuple is evaluated from left to right, so the snapshot is drawn before the count
            // is read.
            Assert.Equal((color, paintings), (new Snapshot(isRealTime: true)[0, 0], material.Paintings));
        }
    }

    [Fact]
    public void An_atlas_shows_each_sprite_at_its_rectangle_even_when_it_has_to_shrink()
    {
        // Two cells of 256 do not fit side by side into 400, so the atlas has to shrink them. The
        // null keeps its index and leaves its cell empty.
        var atlas = SpriteAtlas.Pack([null, Flag(), Sprite.White, Flag(), Sprite.White], cellSize: 256, gap: 2, maxSide: 400);
        var renderer = new SceneObject("Cell").Add(new SpriteRenderer { Size = new Vector2(4) });
        foreach (var (index, expected) in new[] { (0, Empty), (1, Red), (3, Red), (4, "#ffffff") })
        {
            var rect = atlas.Rects[index];
            renderer.Sprite = atlas.Picture.Cropped(new Rect(rect.X, rect.Y, rect.Z, rect.W));
            Assert.Equal(expected, new Snapshot()[-1, 1]);
        }
    }

    [Fact]
    public void Particles_burst_where_the_effect_was_moved_to_die_out_and_start_afresh_when_reused()
    {
        var style = new ParticleStyle(Flag()) { Burst = 5, Rate = 10, Duration = 0.5f, ColorOverLife = new Gradient((0, Color.White)) };
        var emitter = new SceneObject("Puff").Add(new ParticleEmitter(style));
        // The move comes after the emitter was added but before the first step. A burst left at
        // the origin would show red at (-1, 1).
        emitter.Transform.Position = new Vector2(5, 2);
        _run.Step();
        Assert.Equal((5, Red, Empty), (emitter.Count, new Snapshot()[4, 3], new Snapshot()[-1, 1]));

        _run.RunFor(0.9f);
        // The burst of 5 is joined by 10 a second for half a second, which makes 10 at most. The
        // range allows for one that falls on the edge of the last frame.
        Assert.InRange(emitter.Count, 9, 10);

        emitter.Object.SetActive(false);
        emitter.Object.SetActive(true);
        _run.Step();
        // Exactly 5 means that the old particles were cleared and that the burst came again.
        Assert.Equal(5, emitter.Count);

        _run.RunFor(1.6f);
        Assert.Equal(0, emitter.Count);
    }

    /// <summary>Four units square: red at the upper left, green at the upper right and blue below.</summary>
    private static Sprite Flag() => Sprite.FromPixels("flag", 40, 40, (x, y) => Color.Hex(y < 20 ? Blue : x < 20 ? Red : Green), 10);

    private static SpriteRenderer Square(string color, Transform? parent = null) =>
        new SceneObject(color, parent).Add(new SpriteRenderer(Sprite.White) { Color = Color.Hex(color), Size = new Vector2(4) });

    private sealed class FlatMaterial() : Material("unused")
    {
        public int Paintings { get; private set; }

        /// <summary>
        /// Answering true lets the drawing keep the painted picture for as long as the properties
        /// stay the same, which is what the test counts on.
        /// </summary>
        protected override bool IsStill(PropertyBlock properties) => true;

        protected override void Paint(in MaterialPainter painter)
        {
            Paintings++;
            painter.Stamp(new Decal(Sprite.White, new Vector2(0.5f), painter.Size) { Tint = painter.Properties.GetColor("Color") });
        }
    }
}
