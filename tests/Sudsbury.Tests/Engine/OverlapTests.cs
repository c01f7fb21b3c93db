/*
 * Checks the overlap queries and contact reports against one concave collider, a cup that the
 * constructor puts at the origin of each test's run. Queries are asked directly, without a step in
 * between, whereas contacts are counted over simulated time by ContactCounter.
 */
namespace Sudsbury.Tests.Engine;

public sealed class OverlapTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    // A U, three units square, whose notch is one unit wide and two deep.
    private readonly PolygonCollider _cup = new()
    {
        Paths = [[new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)]],
    };

    public OverlapTests() => new SceneObject("cup").Add(_cup);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1.5f, 2, 0.4f, false)] // In the notch.
    [InlineData(1.5f, 2, 0.6f, true)] // In the notch, touching its walls.
    [InlineData(0.5f, 0.5f, 0.1f, true)] // Wholly inside.
    [InlineData(1.5f, 2, 9, true)] // All around it.
    [InlineData(5, 5, 1, false)]
    public void Boxes_and_circles_respect_a_concave_outline(float x, float y, float reach, bool touches)
    {
        // The notch spans x from 1 to 2, so from its middle a reach of 0.4 stays clear of the
        // walls and 0.6 crosses them. The box has the same half width as the circle's radius, and
        // both must agree.
        var center = new Vector2(x, y);

        Assert.Equal(touches, Overlap.InCircle(center, reach, []).Contains(_cup));
        Assert.Equal(touches, Overlap.InBox(Rect.FromCenter(center, new Vector2(2 * reach)), []).Contains(_cup));
    }

    [Fact]
    public void Queries_see_moves_layers_and_switches_at_once()
    {
        Assert.Equal(new Vector2(1, 2), _cup.ClosestPoint(new Vector2(1.2f, 2)));

        var point = new Vector2(-0.5f, 2.5f);
        // The turn takes (2.5, 0.5), a solid spot of the cup, to (-0.5, 2.5). Before it that point
        // was outside.
        _cup.Transform.LocalRotation = 90;
        Assert.Equal([_cup], Overlap.AtPoint(point, []));
        Assert.Null(Overlap.FirstAtPoint(point, LayerMask.Only("walls")));

        _cup.Object.Layer = LayerMask.LayerNamed("walls");
        Assert.Same(_cup, Overlap.FirstAtPoint(point, LayerMask.Only("walls")));

        _cup.Enabled = false;
        Assert.Empty(Overlap.AtPoint(point, []));
    }

    [Theory]
    [InlineData(0.5f, 3)] // The top of a side.
    [InlineData(3, 1.5f)] // The outer wall.
    [InlineData(1.5f, 1)] // The floor of the notch.
    [InlineData(2, 2)] // A wall of the notch.
    [InlineData(1.5f, 0)] // The bottom.
    public void A_point_on_the_outline_is_found_just_where_the_collider_says_it_lies(float x, float y)
    {
        var point = new Vector2(x, y);
        // Whether an outline point counts as inside is left open. Only agreement between the
        // collider and both queries is required.
        var lies = _cup.Contains(point);

        Assert.Equal(lies, Overlap.AtPoint(point, []).Contains(_cup));
        Assert.Equal(lies, Overlap.FirstAtPoint(point) == _cup);
    }

    [Fact]
    public void A_sensor_reports_a_contact_every_physics_step_and_its_end_once()
    {
        var spoon = new SceneObject("spoon");
        // The box shares the object with the sensor's circle. If the sensor reported it too, the
        // count of stays would come out higher.
        spoon.Add(new BoxCollider());
        spoon.Add(new ContactSensor(spoon.Add(new CircleCollider())));
        var counter = spoon.Add(new ContactCounter());

        // The count of 50 fits physics steps of 0.02 seconds. The extra hundredth keeps rounding
        // from losing the last one.
        _run.RunFor(1.01f);
        spoon.Transform.Position = new Vector2(9, 9);
        _run.RunFor(1);

        Assert.Equal((50, 1), (counter.Stays, counter.Ends));
    }

    private sealed class ContactCounter : Component
    {
        public int Stays { get; private set; }

        public int Ends { get; private set; }

        protected override void OnContactStay(Collider other) => Stays++;

        protected override void OnContactEnded(Collider other) => Ends++;
    }
}
