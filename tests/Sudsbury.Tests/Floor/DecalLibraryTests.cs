/*
 * Loads the lint and tear decal pools by hand and checks which entries get packed, and that
 * reloading an emptied tear pool clears its atlas and rectangles.
 */
namespace Sudsbury.Tests.Floor;

public sealed class DecalLibraryTests
{
    [Fact]
    public void Eight_kinds_of_lint_are_packed_and_a_pool_without_tears_leaves_none_to_be_found()
    {
        using var run = new HeadlessRun();
        LintPoolEntry[] pool =
        [
            .. Enumerable.Range(0, 10).Select(i => new LintPoolEntry { Sprite = Sprite.White, IsLintBall = i is 2 or 5 }),
        ];

        LintLibrary.EnsureLoaded(pool);
        // A first load with one sprite gives the empty load something to clear, so the null atlas
        // and zeroed rectangles show a reset.
        TearLibrary.EnsureLoaded([Sprite.White]);
        TearLibrary.EnsureLoaded([]);

        // Ten entries go in and eight stay; both 2 and 5 are lint balls, and the first one's index
        // is reported.
        Assert.Equal((8, 2), (LintLibrary.Variants.Count, LintLibrary.LintBallIndex));
        Assert.All(Material.Globals.GetVectors("_LintRects").ToArray(), rect => Assert.True(rect.Z > 0));
        Assert.Null(TearLibrary.Atlas);
        Assert.Equal(new Vector4[TearLibrary.MaxVariants], Material.Globals.GetVectors("_TearRects").ToArray());
        Assert.Equal(0, TearLibrary.PickRandomVariant());

        Assert.Equal(Material.Globals.GetVectors("_LintRects").ToArray(), LintLibrary.AllRects);
        Assert.Equal((0, null), (TearLibrary.Count, TearLibrary.AtlasTexture));
        Assert.Equal(new float[TearLibrary.MaxVariants], TearLibrary.AllAspects);
    }
}
