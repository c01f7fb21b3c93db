/*
 * Spawns a single lint effect on a shirt and checks its sprite, its colour and that it is gone
 * after a second. A template with an empty sprite renderer stands in for the effect, so an unknown
 * kind shows up as a null sprite.
 */
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Station;

public sealed class LintPopTests
{
    private static readonly Template<SceneObject> s_bareLint = new(parent =>
    {
        var lint = new SceneObject("Lint", parent);
        lint.Add(new SpriteRenderer());
        lint.Add(new LintItem());
        return lint;
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(LintLibrary.MaxVariants, false)]
    public void ABitOfLintFliesOffAsItsKindOrAsTheEffectItselfWhenItsKindIsUnknown(int variant, bool isKnown)
    {
        using var run = new StationRun();
        var cloth = run.Begin(Soiled(Shirt)).Single().Require<ClothCondition>();

        // The third component carries the variant index; -1 and MaxVariants lie just outside the
        // valid range and fall back to the cloth's own lint colour.
        new LintPop(s_bareLint).SpawnPopVfx(cloth, new Vector4(0.5f, 0.5f, variant, 1));

        var renderer = Stage.FindAll<LintItem>().Single().Require<SpriteRenderer>();
        Assert.Equal(isKnown ? LintLibrary.Variants[variant].Sprite : null, renderer.Sprite);
        Assert.Equal(isKnown ? Color.White : cloth.LintColor, renderer.Color);
        run.RunFor(1);
        Assert.False(renderer.Object.IsActive);
    }
}
