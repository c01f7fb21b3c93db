/*
 * Builds the menu's backdrop from still pictures, tweened ones and two bubble emitters, under one
 * parent object. Place and Blow both go through Spot, which turns drawing pixels into world units;
 * Place hands back the transform so that Build can set it drifting, swinging or turning. Nothing
 * is kept afterwards: the motion runs on the objects themselves.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The picture behind the main menu. Places are given as they are in its drawing: pixels from the top left.</summary>
internal static class ShopFront
{
    /// <summary>
    /// Cast straight to a sorting order, from 0 for the sky to 4 for the bubbles, so the order of
    /// the names is the order of drawing.
    /// </summary>
    private enum Depth
    {
        Sky,
        Clouds,
        Street,
        Details,
        Bubbles,
    }

    public static void Build()
    {
        var front = new SceneObject("Shop Front").Transform;
        Place(front, "sky", Depth.Sky, 960, 450);
        Place(front, "street", Depth.Street, 960, 540);

        Drift(Place(front, "cloud-1", Depth.Clouds, 1420, 76), speed: 0.11f);
        Drift(Place(front, "cloud-2", Depth.Clouds, 1890, 130), speed: 0.16f);
        Drift(Place(front, "cloud-2", Depth.Clouds, 760, 470), speed: 0.07f);
        Drift(Place(front, "cloud-1", Depth.Clouds, 90, 480), speed: 0.07f);

        var sign = Place(front, "sign", Depth.Details, 880, 471);
        // The tween starts from the present angle, so without this the sign would swing between 0
        // and 4 only. There and back takes 3.4 seconds.
        sign.LocalRotation = -4;
        sign.RotateTo(4, seconds: 1.7f).Eased(Ease.InOutSine).BackAndForth();

        Tumble(Place(front, "wash-1", Depth.Details, 1070, 790), secondsPerTurn: 2.2f);
        Tumble(Place(front, "wash-2", Depth.Details, 1194, 790), secondsPerTurn: 0.9f);
        Tumble(Place(front, "wash-1", Depth.Details, 1318, 790), secondsPerTurn: 3.4f);

        Blow(front, "Chimney", 1500, 70, rate: 1.3f, direction: (140, 185));
        Blow(front, "Top Window", 1286, 222, rate: 0.45f, direction: (150, 200));
    }

    private static Transform Place(Transform parent, string sprite, Depth depth, float x, float y) =>
        Spot(parent, sprite, x, y).Add(new SpriteRenderer(Sprite.Load("menu/" + sprite)) { SortingOrder = (int)depth }).Transform;

    /// <summary>
    /// The drawing counts y downwards and the world upwards, so y is subtracted from the centre and
    /// x is not. With a centre of (960, 540), the sign at (880, 471) lands 80 pixels left and 69
    /// up, before the division into units.
    /// </summary>
    private static SceneObject Spot(Transform parent, string name, float x, float y) =>
        new(name, parent) { Transform = { Position = new Vector2(x - Screen.Center.X, Screen.Center.Y - y) / Screen.PixelsPerUnit } };

    private static void Drift(Transform cloud, float speed) => cloud.Object.Add(new DriftingCloud(speed));

    /// <summary>
    /// A whole turn ends where it began and linear easing holds the speed, so the loop shows no
    /// seam.
    /// </summary>
    private static void Tumble(Transform drum, float secondsPerTurn) =>
        drum.RotateBy(-360, secondsPerTurn).Eased(Ease.Linear).Looped();

    private static void Blow(Transform parent, string name, float x, float y, float rate, (float, float) direction)
    {
        // A bubble swells early: life * 14 reaches 1 at a fourteenth of its life, which is 0.43
        // seconds for one that lasts 6 and 0.71 for one that lasts 10.
        var bubbles = new ParticleStyle(Sprite.Load("effects/bubble"))
        {
            Burst = 1,
            Rate = rate,
            Lifetime = (6, 10),
            Direction = direction,
            Speed = (0.4f, 0.8f),
            Sway = 0.12f,
            Scale = (0.4f, 1),
            ScaleOverLife = life => Ease.OutBack.Apply(life * 14),
        };

        Spot(parent, name, x, y).Add(new ParticleEmitter(bubbles) { SortingOrder = (int)Depth.Bubbles });
    }
}
