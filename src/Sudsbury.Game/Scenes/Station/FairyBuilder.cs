/*
 * Builds the fairy as a body that draws her, a trail behind her and a helper that is given the
 * station, its tools and her routes. They all sit under one haunt object that carries the
 * unlocker, so the purchase governs them together. The same shop item also serves as the helper's
 * automation toggle.
 */
using static Sudsbury.Game.Scenes.StationArt;

namespace Sudsbury.Game.Scenes;

/// <summary>The fairy, who moves in over the in-basket once she is bought.</summary>
internal static class FairyBuilder
{
    /// <summary>
    /// The trail takes the order just below, so both stay above the station's ordinary effects and
    /// she covers her own trail.
    /// </summary>
    private const int Order = SortingOrders.Vfx + 2;

    /// <summary>
    /// The wings open through 1, 2, 3 and come back through 2. Frame 1 is not repeated at the end,
    /// since the next beat starts with it.
    /// </summary>
    private static readonly int[] s_wingBeat = [1, 2, 3, 2];

    private static Template<SceneObject> Spell => ToolEffects.Burst(
        ToolEffects.Of("sparkle") with { Burst = 12, Radius = 0.7f, Speed = (1.2f, 3), Drag = 3, Scale = (0.45f, 1), Spin = (-160, 160) },
        ToolEffects.Of("star") with { Burst = 4, Radius = 0.5f, Speed = (1.5f, 2.6f), Drag = 3, Scale = (0.4f, 0.7f), Spin = (-240, 240) });

    public static void Build(MinigameManager station, IReadOnlyList<DraggableTool> tools, GameContent content)
    {
        var item = content.Get<ShopItemSO>(ShopItemNames.Fairy);
        var haunt = station.Transform.Child("Fairy's haunt");
        haunt.Object.Add(new ObjectUnlocker(item));

        var fairy = haunt.Child("Fairy", 2.7f, 0.3f).Object;
        // The renderer has no sprite of its own; the pictures come from the two sets of frames.
        var body = fairy.Add(new FairyBody(fairy.Add(new SpriteRenderer { SortingOrder = Order }), AddTrail(fairy))
        {
            FlightFrames = Frames("fairy"),
            UpgradedFlightFrames = Frames("fairy-upgraded"),

            // Any smaller or fainter and she is lost against the tiles.
            IdleScaleFactor = 0.6f,
            IdleAlpha = 0.75f,
        });
        fairy.Add(new FairyHelper(station, new FairyRoutes(station, content.Shop), body, tools)
        {
            AutomationToggleItem = item,
            UpgradeItem = content.Get<ShopItemSO>(ShopItemNames.FairyUpgrade),
            SpellVfx = Spell,
        });
    }

    /// <summary>
    /// A child of the fairy, so it goes where she goes. It starts switched off, and its colours
    /// fade from 0.85 opacity through 0.45 to nothing.
    /// </summary>
    private static TrailRenderer AddTrail(SceneObject fairy) => fairy.Transform.Child("SparkleTrail").Object.Add(new TrailRenderer
    {
        Lifetime = 0.45f,
        Width = 0.3f,
        IsEmitting = false,
        SortingOrder = Order - 1,
        Colors = new Gradient((0, new Color(1, 0.85f, 0.4f, 0.85f)), (0.5f, new Color(0.85f, 0.4f, 1, 0.45f)), (1, new Color(1, 0.6f, 0.95f, 0))),
    });

    private static Sprite[] Frames(string art)
    {
        // Frame 2 appears twice in the beat, so the array has four entries from three pictures.
        var frames = Array.ConvertAll(s_wingBeat, frame => Sprite.Load($"tools/{art}-{frame}"));
        Array.ForEach(frames, frame => frame.Prepare());
        return frames;
    }
}
