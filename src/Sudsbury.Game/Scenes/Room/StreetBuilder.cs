/*
 * Builds the view through the window: a town, two lanes of walkers and one dressed scene for each
 * weather. Everything hangs on the background layer with orders from -200 to -80, below the
 * wallpaper's -60. Weather makes a root with its sky and optional cover, then lets a callback add
 * sun, clouds and falling particles through chained helpers. The WeatherController receives the
 * finished entries.
 */
using static Sudsbury.Game.People.OutsideActorLane;
using static Sudsbury.Game.People.WeatherType;

namespace Sudsbury.Game.Scenes;

/// <summary>What the window looks out on. The wallpaper has a hole there, and hides the rest.</summary>
internal static class StreetBuilder
{
    private const float MiddleX = 365;
    private const float MiddleY = 403;

    public static void Build(Transform room, GameContent content)
    {
        var street = room.Child("Street");
        street.Hang("street/town", -180, MiddleX, MiddleY);

        // Gathered once, and the same list goes to both lanes.
        List<WalkerSO> walkers = [.. content.All<WalkerSO>()];
        street.Object.Add(new OutsideWorldDirector());
        // The farther lane: its feet are higher on the screen, its walkers smaller, and its order
        // puts them behind the other lane's.
        Lane(street, walkers, LaneDirection.Left, feetY: 606, scale: 0.85f, order: -110);
        Lane(street, walkers, LaneDirection.Right, feetY: 640, scale: 1, order: -100);

        // Normal weighs 2 and the other five 1 each, so it holds 2 parts of 7. Rain gives both
        // ends of its direction range the same value, so its drops fall parallel.
        street.Object.Add(new WeatherController(
        [
            Weather(street, Normal, "sky", null, weight: 2, sky => sky.Sun().Cloud("cloud-1", 200, 276).Cloud("cloud-2", 420, 300)),
            Weather(street, Rain, "sky-rain", "rain-cover", 1, sky => sky
                .Cloud("cloud-rain", 130, 262).Cloud("cloud-rain", 400, 285).Cloud("cloud-rain", 660, 255)
                .Falling("raindrop", style => style with { Rate = 55, Lifetime = (0.7f, 0.7f), Speed = (7, 8), Direction = (258, 258), Sway = 0 })),
            Weather(street, Snow, "sky-snow", "snow-cover", 1, sky => sky.Falling("snowflake", style => style with { Rate = 9 })),
            Weather(street, Sunshine, "sky-sunshine", "sunshine-cover", 1, sky => sky.Sun(scale: 1.3f).Falling("sun-mote", Tumbling)),
            Weather(street, Leaves, "sky-leaves", "leaves-cover", 1, sky => sky
                .Cloud("cloud-2", 300, 285).Falling("leaf-1", Tumbling).Falling("leaf-2", Tumbling)),
            Weather(street, CherryBlossom, "sky-blossom", "blossom-cover", 1, sky => sky
                .Sun().Falling("petal", style => Tumbling(style) with { Rate = 5 })),
        ]));
    }

    private static void Lane(Transform street, List<WalkerSO> walkers, LaneDirection direction, float feetY, float scale, int order)
    {
        var lane = street.Child($"Lane to the {direction}");
        lane.LocalPosition = RoomArt.FromPixels(MiddleX, feetY);
        lane.LocalScale = new Vector2(scale);
        // Divided by the scale because the lane's own scale multiplies it again: 3.6 / 0.85 is
        // about 4.24 local units, which is 3.6 in the room. The direction's number supplies the
        // sign, so a value other than 1 or -1 would change the distance too.
        var reach = 3.6f / scale * (int)direction;
        lane.Object.Add(new OutsideActorLane(walkers)
        {
            Direction = direction,
            StartLocalX = -reach,
            EndLocalX = reach,
            SortingLayer = SortingLayer.Background,
            SortingOrder = order,
            SpawnIntervalRange = (4, 11),
        });
    }

    private static WeatherController.WeatherEntry Weather(
        Transform street, WeatherType type, string sky, string? cover, float weight, Action<Transform> dress)
    {
        // Sky, cover and dressing all hang under this root, so the entry's one object carries the
        // whole weather.
        var root = street.Child(type.ToString());
        root.Hang($"street/{sky}", -200, MiddleX, MiddleY);
        // Covers lie over the town at -180 but behind the walkers at -110 and -100.
        if (cover is not null)
            root.Hang($"street/{cover}", -170, MiddleX, MiddleY);

        dress(root);
        return new WeatherController.WeatherEntry(type, root.Object, weight);
    }

    /// <summary>
    /// Replaces just rate, rotation and spin, and keeps the rest of the style it is given. The
    /// petals then raise the rate from 1.6 to 5.
    /// </summary>
    private static ParticleStyle Tumbling(ParticleStyle style) => style with { Rate = 1.6f, Rotation = (0, 360), Spin = (-90, 90) };

    private static Transform Sun(this Transform sky, float scale = 1)
    {
        sky.Hang("street/sun", -195, 548, 292).Transform.LocalScale = new Vector2(scale);
        return sky;
    }

    private static Transform Cloud(this Transform sky, string sprite, float x, float y)
    {
        // Pixels -40 and 780 lie far to either side of the window's middle at 365, so clouds turn
        // where the wall hides them. Only the x of each converted point is used.
        var behindTheWall = (RoomArt.FromPixels(-40, 0).X, RoomArt.FromPixels(780, 0).X);
        // Clouds lower on the screen drift faster: a y of 200 gives 0.05, and 300 gives 0.075.
        sky.Hang($"street/{sprite}", -190, x, y).Object.Add(new DriftingCloud(speed: y / 4000) { TurningPoints = behindTheWall });
        return sky;
    }

    private static Transform Falling(this Transform sky, string sprite, Func<ParticleStyle, ParticleStyle> adjust)
    {
        var source = sky.Child(sprite);
        source.LocalPosition = RoomArt.FromPixels(MiddleX + 40, 170);
        var drifting = new ParticleStyle(Sprite.Load($"street/{sprite}"))
        {
            Area = new Vector2(6.6f, 0),
            Lifetime = (5.5f, 6.5f),
            Speed = (0.7f, 1),
            Direction = (258, 272),
            Sway = 0.2f,
            Scale = (0.7f, 1.1f),
        };
        // In front of the walkers, yet still behind the wallpaper.
        source.Object.Add(new ParticleEmitter(adjust(drifting)) { SortingLayer = SortingLayer.Background, SortingOrder = -80 });
        return sky;
    }
}
