/*
 * Turns a wardrobe entry into one scene object with its picture, collider, cloth condition,
 * washing, drying and folding. Spawn prepares the recoloured fold stages, then adds components in
 * an order that lets later ones take earlier ones as arguments. Fold regions, pockets and a sock's
 * cuff become children, which Child places from offsets in pixels.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>Builds a garment from its entry in the wardrobe: clean, dry, smooth and laid flat.</summary>
public static class GarmentTemplate
{
    // In world units, so that a tear in a sock is as large a target as one in a coat.
    private const float LintRadius = 0.14f;
    private const float TearRadius = 0.21f;
    private const float StickerWidth = ClothDots.StickerSize / Screen.PixelsPerUnit;

    public static ClothCondition Spawn(ClothingSO clothing, Transform? parent = null) => Workbench.Assemble(() =>
    {
        var cut = clothing.Cut;
        Sprite[] stages = [.. cut.Stages.Select(stage => stage.Recolored(clothing.Colors))];
        Array.ForEach(stages, stage => stage.PrepareWithShape());
        // The dot sizes below are shares of this side, so a dot keeps its size in the world: a
        // tear is 0.21 / 3 = 0.07 of a garment 3 units long, but 0.14 of one 1.5 units long.
        var longerSide = MathF.Max(stages[0].Size.X, stages[0].Size.Y);

        var garment = new SceneObject(clothing.Name, parent);
        garment.Add(new SortingGroup { SortingOrder = SortingOrders.Clothing });
        var renderer = garment.Add(new SpriteRenderer(stages[0]) { Material = new GarmentMaterial() });
        var outline = garment.Add(new PolygonCollider());
        garment.Add(new SpritePolygonCollider());
        garment.Add(new GameplayTagContainer(GarmentTags.Clothing));
        garment.Add(new Pickupable(outline) { PickupSfxKey = Sounds.GarmentPickUp, DropSfxKey = Sounds.GarmentDrop });
        var condition = garment.Add(new ClothCondition(renderer)
        {
            LintDotSize = LintRadius / longerSide,
            TearDotSize = TearRadius / longerSide,
            StickerDotSize = StickerWidth / longerSide,
        });

        garment.Add(new Washable());
        garment.Add(new Dryable());
        if (cut.DryCleanOnly)
            garment.Add(new DryCleanOnly());

        var foldable = garment.Add(Foldable(clothing, renderer, stages));
        garment.Add(new FoldHighlight(foldable, renderer));
        garment.Add(new FoldFeedback(foldable));
        foreach (var region in cut.Regions)
            AddRegion(garment, region);

        if (cut.Pockets.Count > 0)
            AddPockets(renderer, cut.Pockets);

        return condition;
    });

    /// <summary>
    /// A kind with no arm of its own folds as a sock, and so needs a cut with a cuff: AddCuff reads
    /// the overlay at once and would throw on null. The other arms ignore the cuff.
    /// </summary>
    private static FoldableBase Foldable(ClothingSO clothing, SpriteRenderer renderer, Sprite[] stages) => clothing.Cut.Fold switch
    {
        FoldKind.Shirt => new ShirtFoldable(renderer, stages),
        FoldKind.Pants => new PantsFoldable(renderer, stages),
        FoldKind.Towel => new TowelFoldable(renderer, stages),
        FoldKind.Underwear => new UnderwearFoldable(renderer, stages),
        FoldKind.Delicate => new DelicateFoldable(renderer, stages),
        _ => new SockFoldable(renderer, AddCuff(renderer.Object, clothing.Cut.Cuff!, clothing.Colors)),
    };

    private static SceneObject AddCuff(SceneObject sock, GarmentCutSO.Overlay overlay, IReadOnlyDictionary<string, string>? colors)
    {
        var cuff = Child(sock, "Cuff", overlay.Center);
        cuff.Add(new SpriteRenderer(overlay.Sprite.Recolored(colors)) { SortingOrder = 1 });
        cuff.SetActive(false);
        return cuff;
    }

    private static void AddRegion(SceneObject garment, GarmentCutSO.Region region)
    {
        var area = Child(garment, region.Type.ToString(), region.Center);
        area.Layer = LayerMask.LayerNamed(Pickupable.BlockPickupLayer);
        var box = area.Add(new BoxCollider { Size = region.Size / Screen.PixelsPerUnit });
        FoldGuideLine.AddTo(area.Add(new FoldRegion(region.Type, region.Edge, box)));
        // Regions, like the cuff, start inactive, so whatever runs the folding has to switch them
        // on.
        area.SetActive(false);
    }

    private static void AddPockets(SpriteRenderer garment, IReadOnlyList<GarmentCutSO.Pocket> pockets)
    {
        var picture = Sprite.Load("garments/pocket-lining");
        picture.Prepare();
        foreach (var (center, size) in pockets)
        {
            var pocket = Child(garment.Object, "Pocket", center);
            var lining = Child(pocket, "Lining", Vector2.Zero).Add(new SpriteRenderer(picture) { SortingOrder = 1 });
            pocket.Add(new Pocket(lining, pocket.Add(new BoxCollider { Size = size / Screen.PixelsPerUnit })));
        }

        // The inner Add runs first, so the container is already on the garment when the highlight
        // takes it. One pair serves all the pockets, and Spawn skips this method for a cut that
        // has none.
        garment.Object.Add(new PocketHighlight(garment.Object.Add(new PocketContainer()), garment));
    }

    /// <summary>
    /// The offset is local to the parent, so children move with the garment. At, say, 100 pixels to
    /// a unit, (50, -20) becomes (0.5, -0.2).
    /// </summary>
    private static SceneObject Child(SceneObject garment, string name, Vector2 pixels) =>
        new(name, garment.Transform) { Transform = { LocalPosition = pixels / Screen.PixelsPerUnit } };
}
