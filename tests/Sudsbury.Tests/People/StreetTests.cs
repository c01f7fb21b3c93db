/*
 * Checks the people who pass in the street and the weather over it. Walkers are either spawned by
 * a lane or added by hand as an OutsideActor, and the run is then stepped for a set time to see
 * where they are and whether they are gone. The times are worked out from speed and distance, so
 * changing a speed, an end point or a spawn interval means changing the waits as well.
 */
namespace Sudsbury.Tests.People;

public sealed class StreetTests
{
    /// <summary>
    /// Both ends of the speed range are equal, so a lane has no choice of speed and the tests can
    /// reckon positions.
    /// </summary>
    private static WalkerSO Walker(string name, CharacterSO? character = null, float speed = 0.01f, IReadOnlyList<Sprite>? frames = null) =>
        new() { Name = name, Frames = frames ?? [Sprite.White], SpeedRange = new(speed, speed), Character = character };

    [Fact]
    public void The_customer_at_the_counter_fades_from_the_street_and_is_never_sent_out_again()
    {
        using var shop = GameRun.OpenShop();
        var scheduler = shop.Find<Scheduler>();
        // The fade depends on who is at the counter, so an order with a character must be there
        // before the passer-by is made.
        shop.RunUntil(() => scheduler.CurrentOrder?.Character is not null);
        var customer = scheduler.CurrentOrder!.Character!;

        var passing = new SceneObject("Passing").Add(new SpriteRenderer(Sprite.White));
        // The end lies 100 units off, far beyond reach in this test, so only the fade can remove
        // him. After 0.25 s at speed 1 he is about half faded and has walked about 0.25 units; by
        // 0.55 s he is gone.
        passing.Object.Add(new OutsideActor(Walker("Customer outside", customer), passing, signedSpeed: 1, endLocalX: 100));
        shop.RunFor(0.25f);
        Assert.InRange(passing.Color.A, 0.4f, 0.6f);
        Assert.True(passing.Transform.LocalPosition.X > 0.2f);
        Assert.True(OutsideActor.IsCharacterOutside(customer));
        shop.RunFor(0.3f);
        Assert.True(passing.Object.IsDestroyed);
        Assert.False(OutsideActor.IsCharacterOutside(customer));

        // The lane's one stranger is already out, so nobody can be sent until he is gone.
        var stranger = Walker("Stranger");
        var blocker = new SceneObject("Blocker").Add(new SpriteRenderer(Sprite.White));
        // Standing still, the stranger stays outside until the test destroys him.
        blocker.Object.Add(new OutsideActor(stranger, blocker, signedSpeed: 0, endLocalX: 100));
        var lane = new SceneObject("Lane").Add(new OutsideActorLane([Walker("Customer again", customer), stranger]) { SpawnIntervalRange = (1, 1) });
        // At one second apart, two spawns fall due in this time. Both must come to nothing: one
        // walker is at the counter and the other is already out.
        shop.RunFor(2.5f);
        Assert.Empty(lane.Transform.Children);

        blocker.Object.Destroy();
        // Long enough for one more spawn, which can only be the stranger, as the customer is still
        // barred.
        shop.RunFor(1.1f);
        Assert.Equal(["Stranger"], lane.Transform.Children.Select(child => child.Object.Name));
    }

    [Theory]
    [InlineData(OutsideActorLane.LaneDirection.Right)]
    [InlineData(OutsideActorLane.LaneDirection.Left)]
    public void A_walker_faces_the_way_they_walk_and_leaves_at_the_far_end(OutsideActorLane.LaneDirection direction)
    {
        using var run = new HeadlessRun();
        // The direction's number serves as a sign: 1 walks from -1 to 1, and -1 walks the same
        // path mirrored.
        var way = (int)direction;
        var lane = new SceneObject("Lane").Add(new OutsideActorLane([Walker("Stroller", speed: 2)])
        {
            Direction = direction,
            StartLocalX = -1 * way,
            EndLocalX = 1 * way,
        });
        lane.Spawn();
        var walker = Assert.Single(lane.Transform.Children);

        // The walkers are drawn facing right.
        Assert.Equal(direction == OutsideActorLane.LaneDirection.Left, walker.Object.Get<SpriteRenderer>()!.FlipX);
        // Two units at speed 2 take one second, so half a second reaches the middle and 1.05
        // seconds is past the end.
        run.RunFor(0.5f);
        Assert.Equal(0, walker.LocalPosition.X, 0.05f);
        run.RunFor(0.55f);
        Assert.True(walker.Object.IsDestroyed);
    }

    [Fact]
    public void A_walker_with_no_frames_is_never_sent_and_one_made_by_hand_still_walks_off()
    {
        using var run = new HeadlessRun();
        // An empty list is passed on as it is; only null is replaced by the default frame.
        var frameless = Walker("Frameless", speed: 2, frames: []);
        var lane = new SceneObject("Lane").Add(new OutsideActorLane([frameless]));
        lane.Spawn();
        Assert.Empty(lane.Transform.Children);

        var walker = new SceneObject("By hand").Add(new SpriteRenderer(Sprite.White));
        walker.Object.Add(new OutsideActor(frameless, walker, signedSpeed: 2, endLocalX: 1));
        // One unit at speed 2 takes half a second.
        run.RunFor(0.6f);
        Assert.True(walker.Object.IsDestroyed);
    }

    /// <summary>
    /// The scale runs evenly from 0.5 at the slowest to 1.5 at the fastest, so 1.5 between 1 and 2
    /// gives 1. Ends given the wrong way round are put in order, a speed of 3 beyond the range is
    /// held at 1.5, and a range without width gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(1, 2, 1, 0.5)]
    [InlineData(1, 2, 1.5, 1)]
    [InlineData(2, 1, 2, 1.5)]
    [InlineData(1, 2, 3, 1.5)]
    public void Faster_walkers_step_faster(float slowest, float fastest, float speed, float scale) =>
        Assert.Equal(scale, OutsideActor.FrameRateScaleFor(speed, new Vector2(slowest, fastest)), 3);

    [Fact]
    public void Choosing_the_weather_leaves_the_games_dice_as_they_were()
    {
        using var run = new HeadlessRun();
        var weather = new SceneObject("Weather").Add(new WeatherController(
            [new(WeatherType.Normal, new SceneObject("Sky"), Weight: 2), new(WeatherType.Snow, new SceneObject("Snow"))]));

        Rng.Source = new Random(11);
        weather.RollWeather();
        // The next number is still the first of seed 11, so the roll drew nothing from the shared
        // source.
        Assert.Equal(new Random(11).NextSingle(), Rng.Source.NextSingle());
    }

    [Fact]
    public void The_weather_falls_back_to_normal_and_shows_every_root_of_its_kind()
    {
        using var run = new HeadlessRun();
        var roots = Enumerable.Range(0, 3).Select(index => new SceneObject($"Root {index}")).ToList();
        // With every weight at zero there is nothing to draw from, and the roll must still answer
        // Normal.
        var weather = new SceneObject("Weather").Add(new WeatherController(
        [
            new(WeatherType.Rain, roots[0], Weight: 0),
            new(WeatherType.Normal, roots[1], Weight: 0),
            new(WeatherType.Rain, roots[2], Weight: 0),
        ]));

        Assert.Equal(WeatherType.Normal, weather.RollWeather());
        weather.ApplyWeather(WeatherType.Rain);
        Assert.Equal([true, false, true], roots.Select(root => root.IsActiveSelf));
    }
}
