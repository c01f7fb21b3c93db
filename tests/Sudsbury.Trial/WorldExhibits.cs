/*
 * Lays out exhibits that show by eye whether sprites are sorted, masked, animated and hit as they
 * should be. Build calls one builder per subject, and these place their sprites through Show, or
 * through Solid when the probe's clicks should find them. Show names an object after its sprite,
 * and that name is what Probe logs on a hit.
 */
namespace Sudsbury.Trial;

/// <summary>The left of the screen: sprites, materials, effects, tweens and colliders.</summary>
internal static class WorldExhibits
{
    public const string Layer = "Exhibits";

    public static void Build()
    {
        BuildSorting();
        BuildLooks();
        BuildMotion();
        BuildColliders();
        BuildProbe();

        // A frame on the very edge of the screen shows that nothing is cropped or shifted.
        var (half, across) = (Camera.Main.ViewSize / 2, 0.1f);
        // Each strip is centred on the edge, so only 0.05 of its 0.1 thickness is in view.
        Edge(new Vector2(0, half.Y), new Vector2(half.X * 2, across));
        Edge(new Vector2(0, -half.Y), new Vector2(half.X * 2, across));
        Edge(new Vector2(half.X, 0), new Vector2(across, half.Y * 2));
        Edge(new Vector2(-half.X, 0), new Vector2(across, half.Y * 2));

        static void Edge(Vector2 middle, Vector2 size) => new SceneObject("Edge") { Transform = { Position = middle } }
            .Add(new SpriteRenderer(Sprite.White) { Size = size, Color = Palette.CoralDark });
    }

    // The heart's order is the highest, but its group lies behind the bell.
    private static void BuildSorting()
    {
        Show("room/bell", -8, 3.6f).SortingOrder = 2;
        var heart = Show("ui/heart", -7.4f, 4);
        heart.SortingOrder = 99;
        heart.Transform.SetParent(new SceneObject("Group").Add(new SortingGroup { SortingOrder = 1 }).Transform);
    }

    private static void BuildLooks()
    {
        var paper = Show("speech/paper", -4.2f, 3.6f);
        (paper.Fit, paper.Size) = (SpriteFit.Sliced, new Vector2(4, 2.4f));

        var masked = Show("garments/hoodie/flat", -0.6f, 3.6f);
        // The hoodie shows only where the drum mask covers it.
        masked.MaskInteraction = MaskInteraction.VisibleInside;
        masked.Object.Add(new SpriteMask(Sprite.Load("station/drum-mask")));

        // One material: the pattern is global, and each renderer's block says how far it has come.
        var wipe = new Material("wipe");
        Material.Globals.Set(UILoadingScreen.WipeModeProperty, (int)UILoadingScreen.WipeMode.OceanWave);
        foreach (var (x, progress) in new[] { (-7.4f, 0.6f), (-3.4f, 0.3f) })
        {
            var water = Show("menu/wash-water", x, 1);
            (water.Material, water.Transform.LocalScale) = (wipe, new Vector2(0.2f));
            water.Properties.Set(UILoadingScreen.ProgressProperty, progress);
        }
    }

    private static void BuildMotion()
    {
        var coin = Show("effects/coin", -8.6f, -1.4f).Transform;
        // The last leg goes to coin.Position as read here, before the sequence moves the coin,
        // which is the starting point (-8.6, -1.4). Each round therefore ends where the next
        // begins, and the loop shows no jump.
        new Sequence(coin)
            .Then(coin.JumpLocalTo(new Vector2(-6, -1.4f), height: 0.8f, seconds: 0.8f))
            .Then(coin.ShakePosition(new Vector2(0.1f), 0.4f))
            .Then(coin.MoveTo(coin.Position, 0.8f).Eased(Ease.InOutCubic))
            .Looped();

        // An even speed and a whole turn hide the seam between rounds, and unscaled time keeps the
        // gear at full pace under slow motion.
        Show("ui/gear", -4.6f, -1.2f).Transform.RotateBy(360, 3).Eased(Ease.Linear).Looped().Unscaled();
        new SceneObject("Bubbles") { Transform = { Position = new Vector2(0, -1.4f) } }.Add(new ParticleEmitter(
            new ParticleStyle(Sprite.Load("effects/bubble")) { Rate = 4, Speed = (1, 2), Direction = (70, 110), Lifetime = (1, 2) }));
    }

    private static void BuildColliders()
    {
        var trousers = Solid("garments/jeans/flat", -7.6f);
        // The collider follows the picture's own outline, so a click beside the trousers but
        // within their box misses.
        trousers.Object.Add(new PolygonCollider { Paths = trousers.Sprite!.Outline });
        // The tablet stands on its foot, so its box is lifted onto the picture.
        var tablet = Sprite.Load("room/tablet").Bounds;
        Solid("room/tablet", -4.4f).Object.Add(new BoxCollider { Size = tablet.Size, Offset = tablet.Center });

        var poof = Solid("effects/poof-2", -1.2f);
        Sprite[] frames = [.. Enumerable.Range(1, 5).Select(number => Sprite.Load($"effects/poof-{number}"))];
        poof.Object.Add(new CircleCollider { Radius = 0.8f });
        // Rest shows frames[1], the same poof-2 picture that the object starts with. Puff is set
        // off by name from Probe and goes back to Rest when its frames are done.
        poof.Object.Add(new FrameAnimator(
            new AnimatorState("Rest", 0, _ => poof.Sprite = frames[1]),
            AnimatorState.OfFrames("Puff", 0.5f, frames, frame => poof.Sprite = frame) with { Next = "Rest" }));
    }

    private static void BuildProbe()
    {
        var dot = Show("effects/sparkle", 0, 0);
        // Keeps the dot in sight while it crosses the panel on the right.
        dot.SortingLayer = SortingLayer.AboveInterface;
        dot.Object.Add(new TrailRenderer { SortingOrder = 5 });
        // The sensor watches this small circle for the contacts that Probe answers with colour.
        // The dot is not put on the Exhibits layer, so a click search at its centre does not find
        // the dot itself.
        dot.Object.Add(new ContactSensor(dot.Object.Add(new CircleCollider { Radius = 0.1f })));
        dot.Object.Add(new Probe(dot));
    }

    private static SpriteRenderer Solid(string sprite, float x)
    {
        var renderer = Show(sprite, x, -3.6f);
        renderer.Object.Layer = LayerMask.LayerNamed(Layer);
        return renderer;
    }

    private static SpriteRenderer Show(string sprite, float x, float y) =>
        new SceneObject(sprite) { Transform = { Position = new Vector2(x, y) } }.Add(new SpriteRenderer(Sprite.Load(sprite)));
}
