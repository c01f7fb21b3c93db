/*
 * Measures how station groups are sized, lined up and panned, using bare scene objects that
 * Pictured builds with one sprite each. The layout tests add a MinigameStationLayout over a list
 * of groups, let the run take one step, and then read the edges. xUnit makes a new instance for
 * each test case, so every case has its own HeadlessRun, disposed when it ends.
 */
namespace Sudsbury.Tests.Station;

public sealed class StationLayoutTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AGroupTakesTheRoomItLastMeasuredAndAnyOtherThingTheRoomOfItsPictures()
    {
        var plain = Pictured("Plain", at: 2, pictureAt: 1, width: 3);
        var group = Pictured("Group", at: 2, pictureAt: 1, width: 3);
        group.Object.Add(new StationGroupUnlocker([]));
        // The picture moves after the unlocker was added, yet the group must still report an
        // offset of 1. Reading the picture now would give 0.
        group.Children[0].LocalPosition = default;

        Assert.Equal((3f, 1f), MinigameStationLayout.ResolveSlotMetricsWorld(plain));
        Assert.Equal((3f, 1f), MinigameStationLayout.ResolveSlotMetricsWorld(group));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARowWithNothingToLineUpHasNoEdgesAndTheStationNeitherPansNorTakesAim(bool hasUnboughtGroup)
    {
        List<StationGroupUnlocker> slots = [];
        if (hasUnboughtGroup)
        {
            var group = Pictured("Unbought", at: 0, pictureAt: 0, width: 2);
            var part = new SceneObject("Part", group).Add(new ObjectUnlocker(GameContent.Shipped.Get<ShopItemSO>("LintRoller")));
            slots.Add(group.Object.Add(new StationGroupUnlocker([part])));
        }

        var station = new SceneObject("Station");
        var layout = station.Add(new MinigameStationLayout(slots));
        var panner = station.Add(new StationPanner(layout));
        _run.Step();

        // An empty row reports zero for both edges, which the panner must treat as no edges at
        // all.
        Assert.Equal((0f, 0f), layout.GetLayoutBoundsWorldX());
        Assert.False(panner.TryGetLayoutEdgesInRoot(out _, out _));
        Assert.False(panner.TryGetPanClamp(out _, out _));
        Assert.False(panner.TryGetLeftAlignedRootX(out _));
    }

    [Fact]
    public void OnAStretchedStationTheGroupsStillMeetAtTheirMeasuredWidths()
    {
        var station = new SceneObject("Station").Transform;
        station.LocalScale = new Vector2(2);
        var groups = new[] { "First", "Second" }
            .Select(name => Pictured(name, at: 0, pictureAt: 0, width: 1, station).Object.Add(new StationGroupUnlocker([])))
            .ToList();
        var layout = station.Object.Add(new MinigameStationLayout(groups));
        _run.Step();

        Assert.Equal(3, groups[1].Transform.Position.X, 1e-4f);
        // At scale 2 a picture of width 1 is 2 wide. The second group at 3 therefore ends at 4,
        // and the row from -1 to 4 holds two widths of 2 with 1 between them.
        Assert.Equal((-1f, 4f), layout.GetLayoutBoundsWorldX());
    }

    private static Transform Pictured(string name, float at, float pictureAt, float width, Transform? parent = null)
    {
        var thing = new SceneObject(name, parent).Transform;
        // The thing is placed in world space, but its picture is placed in local space, so a
        // parent's scale stretches the picture's offset and width.
        thing.Position = new Vector2(at, 0);
        new SceneObject("Picture", thing).Add(new SpriteRenderer(Sprite.White) { Size = new Vector2(width, 1) })
            .Transform.LocalPosition = new Vector2(pictureAt, 0);
        return thing;
    }
}
