/*
 * Renders one shirt and applies a list of changes to it, requiring a visibly different picture
 * after each. The changes go through the cloth condition, apart from the wet flow, which is set on
 * the renderer's own properties.
 */
namespace Sudsbury.Tests.Floor;

public sealed class GarmentLookTests
{
    /// <summary>The condition and the material share nothing but property names, and a misspelt one would fail in silence.</summary>
    [Fact]
    public void Every_condition_shows_on_the_cloth()
    {
        using var run = new HeadlessRun();
        LintLibrary.EnsureLoaded(GameContent.Shipped.Decals.Lint);
        var renderer =
            new SceneObject("Shirt").Add(new SpriteRenderer(Sprite.Load("garments/shirt/flat")) { Material = new GarmentMaterial() });
        var cloth = renderer.Object.Add(new ClothCondition(renderer));
        Action[] changes =
        [
            .. Enum.GetValues<ClothCondition.StainType>()
                .Select<ClothCondition.StainType, Action>(kind => () => cloth.SetStain(kind, 0.25f)),
            () => cloth.Wrinkle = 0.25f,
            () => cloth.Wetness = 0.5f,
            () => renderer.Properties.Set("_WetFlow", new Vector4(0.1f, 0.1f, 0.2f, 0)),
            () => cloth.Fade = 0.25f,
            () => cloth.Damage = 1,
            () => cloth.AddLint(3),
            () => cloth.LintHighlight = 1,
        ];

        // The changes pile up on the same shirt in list order, so each is compared with a picture
        // taken just before it and not with a clean shirt.
        Assert.All(changes, change =>
        {
            var before = new Engine.Snapshot();
            change();
            Assert.False(before.LooksLike(new Engine.Snapshot()));
        });
    }
}
