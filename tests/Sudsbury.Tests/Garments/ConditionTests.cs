/*
 * Lays lint, stickers and tears on garments and checks where they lie, how many there are and what
 * taking them off does to the scores. Several tests follow one path: spawn a garment, set its
 * condition, collect the dots' world positions in a list, then erase at those same positions, so a
 * faulty mapping between cloth and world shows as a dot that will not come off. Others read the
 * renderer's shader properties. The last two cover wetness passing along linked garments and the
 * weighted draw of stickers. The decal libraries are static and are loaded by the base class
 * before each test.
 */
using Sudsbury.Game.Scenes;
using static Sudsbury.Game.Floor.ClothCondition;

namespace Sudsbury.Tests.Garments;

public sealed class ConditionTests : GarmentTest
{
    [Fact]
    public void Every_cut_takes_a_full_load_of_dots_and_each_lies_on_the_cloth_where_a_tool_can_take_it()
    {
        // One garment stands for each distinct cut, which covers the shapes without repeating
        // garments that share one.
        foreach (var clothing in Content.Clothing.Items.DistinctBy(clothing => clothing.Cut))
        {
            // The garment is then moved, turned and shrunk, so a conversion between cloth and
            // world that left out any of the three would put dots off the collider.
            var cloth = GarmentTemplate.Spawn(clothing);
            (cloth.Transform.Position, cloth.Transform.LocalRotation, cloth.Transform.LocalScale) = (new(3, -1), 20, new(0.7f));
            (cloth.LintCount, cloth.Damage) = (MaxLintCount, 1);
            // LintCount has to be set before this call, which lays that many dots; the tears come
            // from setting Damage.
            cloth.InitializeLintMask();
            // A garment has room for three stickers, so the fourth is refused.
            Assert.Equal([true, true, true, false], Content.Stickers.Items.Take(4).Select(cloth.PlaceSticker));

            List<Vector2> dots = [];
            // Each call appends to the shared list and returns only its own count, which gives 25
            // + 3 + 3 = 31 positions.
            var counts = (cloth.GetLintWorldPositions(dots), cloth.GetStickerWorldPositions(dots), cloth.GetTearWorldPositions(dots));
            // The name stands on both sides only so that a failure tells which garment it was.
            Assert.Equal((clothing.Name, (25, 3, 3)), (clothing.Name, counts));
            foreach (var dot in dots)
            {
                Assert.True(cloth.Require<Pickupable>().PickupCollider.Contains(dot), $"A dot is off the {clothing.Name}.");
                // The list does not say which kind a dot is, so all three tools are tried at each.
                // A radius of 0 must still take a dot when the point lies on it.
                cloth.EraseLintWithinWorldRadius(dot, 0);
                cloth.EraseStickerWithinWorldRadius(dot, 0);
                cloth.RepairTearWithinWorldRadius(dot, 0);
            }

            Assert.Equal((true, 0, 0f), (cloth.IsLintCleared, cloth.ActiveStickerCount, cloth.Damage));
        }
    }

    [Theory]
    [InlineData(ClothingItem.Type.Shirt)]
    [InlineData(ClothingItem.Type.LeatherPants)]
    public void Dots_stay_on_the_cloth_through_every_fold_and_when_it_is_shaken_out(ClothingItem.Type type)
    {
        var cloth = Spawn(type);
        var foldable = cloth.Require<FoldableBase>();
        foreach (var region in foldable.Regions)
        {
            // Old lint is removed with certainty first, because a full garment would take no more;
            // each fold then starts with a full load laid on the shape it is about to change.
            cloth.RemoveLintByChance(1);
            cloth.AddLint(MaxLintCount);
            foldable.TryFold(region.Type);
            AssertOnTheCloth();
        }

        // This lays one tear on the folded shape. Raising the damage to 1 after unfolding brings
        // the count to three, so the check covers a tear carried through the unfolding and tears
        // laid on the flat cloth.
        cloth.Damage = 0.3f;
        foldable.ResetToUnfolded();
        cloth.Damage = 1;
        AssertOnTheCloth();

        void AssertOnTheCloth()
        {
            List<Vector2> dots = [];
            cloth.GetLintWorldPositions(dots);
            cloth.GetTearWorldPositions(dots);
            // Positions are read before the step and the collider is asked after it, so the dots
            // must already be in their new places when the fold returns.
            Run.Step();
            Assert.All(dots, dot => Assert.True(cloth.Require<Pickupable>().PickupCollider.Contains(dot)));
        }
    }

    [Fact]
    public void Tears_follow_the_damage_and_mending_one_lowers_it()
    {
        var cloth = Spawn();
        // The rows fit one tear for each full 0.25 of damage, at most three: 0.49 gives 1 and 7
        // gives 3. The fall from 7 to 0.3 shows that tears also go away. The last row leaves two
        // tears for the steps below.
        foreach (var (damage, tears) in new[] { (0.24f, 0), (0.49f, 1), (7f, 3), (0.3f, 1), (0.6f, 2) })
        {
            cloth.Damage = damage;
            Assert.Equal(tears, cloth.ActiveTearCount);
        }

        List<Vector2> places = [];
        cloth.GetTearWorldPositions(places);
        Assert.False(cloth.RepairTearWithinWorldRadius(new Vector2(9, 9), 0.5f));
        Assert.True(cloth.RepairTearWithinWorldRadius(places[0], 0));
        // Mending takes the damage from 0.6 down to 0.25, the least that accounts for the one tear
        // left, and not down by a fixed 0.25.
        Assert.Equal((1, 0.25f), (cloth.ActiveTearCount, cloth.Damage));

        // Tears placed directly fill the two free places and leave the damage alone, so the count
        // and the damage can differ afterwards.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => cloth.PlaceTear()));
        Assert.Equal((3, 0.25f), (cloth.ActiveTearCount, cloth.Damage));
    }

    [Fact]
    public void A_peel_gives_the_sticker_that_was_in_that_place_whichever_went_before_it()
    {
        var cloth = Spawn();
        // Starting at the sixth sticker keeps the atlas indices 5 to 7 apart from the places 0 to
        // 2, so mixing the two up would fail.
        var stickers = Content.Stickers.Items.Skip(5).Take(3).ToList();
        stickers.ForEach(sticker => cloth.PlaceSticker(sticker));
        // The copy keeps the places as first laid, whatever a peel does to the property.
        var places = cloth.Require<SpriteRenderer>().Properties.GetVectors("_StickerPositions").ToArray();

        // The negative radius takes nearly half a dot's size off the reach, so only a peel at the
        // very centre hits and a neighbour cannot come off instead.
        var peeled = places.Select(place => cloth.EraseStickerAt(place.AsVector2(), -cloth.StickerDotSize * 0.49f)).ToList();

        Assert.Equal(stickers, peeled.Select(peel => peel?.Sticker));
        Assert.Equal([5, 6, 7], peeled.Select(peel => peel!.Value.AtlasIndex));
        // A radius of 1 from the middle spans the whole sprite, so null here means that no sticker
        // is left.
        Assert.Null(cloth.EraseStickerAt(new Vector2(0.5f), 1));
    }

    [Theory]
    [InlineData(false, 0f, new[] { LintCategory.Default })]
    [InlineData(true, 0f, new[] { LintCategory.Default, LintCategory.Fur })]
    [InlineData(false, 0.2f, new[] { LintCategory.Default, LintCategory.Grass })]
    public void Fur_and_grass_turn_up_only_where_they_belong(bool furEligible, float grass, LintCategory[] expected)
    {
        var cloth = Spawn();
        cloth.FurEligible = furEligible;
        cloth.SetStain(StainType.Grass, grass);
        // The request for 40 is cut to the 25 that a garment can hold.
        Assert.Equal(25, cloth.AddLint(40));

        List<Vector4> removed = [];
        // The radius covers the whole garment. Each removed dot comes back as a vector whose Z is
        // an index into the lint variants, which is how its category is found below.
        cloth.EraseLintWithinWorldRadius(Vector2.Zero, 10, removed);

        Assert.Equal(expected, removed.Select(dot => LintLibrary.Variants[(int)dot.Z].Category).Distinct().Order());
        Assert.Equal(1, cloth.LintScore);
    }

    /// <summary>
    /// With nothing laid the score is 1, yet the garment does not count as cleared, since that
    /// needs lint to have been there. Taking 4 of 10 dots gives 0.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, 1f)]
    [InlineData(10, 0, true, false, 0f)]
    [InlineData(10, 4, true, false, 0.4f)]
    [InlineData(10, 10, false, true, 1f)]
    public void The_lint_score_is_the_share_of_the_lint_taken_off(int laid, int removed, bool hasLint, bool cleared, float score)
    {
        var cloth = Spawn();
        cloth.LintCount = laid;
        cloth.InitializeLintMask();
        List<Vector2> dots = [];
        cloth.GetLintWorldPositions(dots);
        dots.Take(removed).ToList().ForEach(dot => cloth.EraseLintWithinWorldRadius(dot, 0));

        Assert.Equal((laid - removed, hasLint, cleared), (cloth.ActiveLintCount, cloth.HasLint, cloth.IsLintCleared));
        Assert.Equal(score, cloth.LintScore, 1e-5f);
    }

    [Fact]
    public void Lint_keeps_its_size_in_the_world_when_the_garment_is_folded()
    {
        var cloth = Spawn(ClothingItem.Type.Towel);
        var renderer = cloth.Require<SpriteRenderer>();
        // The dot size is a fraction of the sprite's longer side, so the product is the size in
        // the world. If a fold halves that side, the property has to double.
        float Drawn() => renderer.Properties.GetFloat("_LintDotSize") * MathF.Max(renderer.Size.X, renderer.Size.Y);
        cloth.InitializeLintMask();
        var (flat, before) = (renderer.Size, Drawn());

        cloth.Require<FoldableBase>().TryFold(FoldRegion.RegionType.TowelFold1);
        cloth.Require<FoldableBase>().TryFold(FoldRegion.RegionType.TowelFold2);

        Assert.True(renderer.Size.Y < flat.Y);
        Assert.Equal(before, Drawn(), tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_garment_without_a_picture_is_drawn_square_and_its_dots_at_their_own_size_and_nowhere(bool laidOutBefore)
    {
        var cloth = Spawn(ClothingItem.Type.Towel);
        var renderer = cloth.Require<SpriteRenderer>();
        // The two starts are a towel that loses its picture and a bare object that never had one.
        // The else branch also reassigns renderer inside the argument, so the checks below serve
        // both.
        if (laidOutBefore)
            cloth.InitializeLintMask();
        else
            cloth = new SceneObject("Bare").Add(new ClothCondition(renderer = new SceneObject("Bare").Add(new SpriteRenderer())));

        renderer.Sprite = null;
        // The sprite must be gone before this line, since the same damage on a garment with a
        // picture would lay three tears.
        cloth.Damage = 1;

        Assert.Equal(1, renderer.Properties.GetFloat("_SpriteAspect"));
        Assert.Equal((cloth.LintDotSize, cloth.TearDotSize), (cloth.EffectiveLintDotSize, cloth.EffectiveTearDotSize));
        Assert.Equal((0, 0f), (cloth.ActiveTearCount, cloth.GetLintDotWorldDiameter()));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (cloth.SpriteUVToWorld(Vector2.One), cloth.WorldToSpriteUV(Vector2.One)));
        Assert.Equal(0, cloth.GetLintWorldPositions([]));
        Assert.False(cloth.TryGetRandomDripUV(onEdge: true, out _));
        cloth.EraseLintWithinWorldRadius(Vector2.Zero, 10);
        // Lint laid earlier is still counted, because without a picture no dot has a place in the
        // world where the eraser could reach it.
        Assert.Equal(laidOutBefore ? cloth.LintCount : 0, cloth.ActiveLintCount);
        if (!laidOutBefore)
            Assert.Equal((0, false), (cloth.AddLint(5), cloth.PlaceSticker(Content.Stickers.Items[0])));
    }

    [Fact]
    public void Drying_passes_over_a_link_without_a_condition_and_washing_stops_at_it()
    {
        var (first, last, bare) = (Spawn(), Spawn(), new SceneObject("Bare"));
        // The chain runs from first through bare to last, and bare has no ClothCondition.
        first.Require<Dryable>().PropagateDryTo = bare.Add(new Dryable { PropagateDryTo = last.Require<Dryable>() });
        first.Require<Washable>().PropagateWashTo = bare.Add(new Washable { PropagateWashTo = last.Require<Washable>() });

        // Drying writes 0.4 through the bare link to last. The wash then writes 0.9 to first only;
        // had it gone past the link, last would read 0.9 too.
        first.Require<Dryable>().Dry(0.4f);
        first.Require<Washable>().ApplyWash(0.9f);
        bare.Add(new DryCleanOnly()).OnApplianceCycleCompleted();

        Assert.Equal((0.9f, 0.4f, false), (first.Wetness, last.Wetness, bare.Require<Dryable>().IsDry()));
    }

    [Fact]
    public void Stickers_are_drawn_by_the_weight_of_their_rarity_and_never_before_their_time()
    {
        StickerSO Sticker(string name, StickerRarity rarity, params OrderPrerequisiteSO[] needs) =>
            new() { Name = name, Sprite = Sprite.White, Rarity = rarity, Prerequisites = needs };

        // This replaces the shipped stickers in a static library; the base constructor asks for
        // the shipped ones again before each test.
        StickerLibrary.EnsureLoaded(new StickerCatalog
        {
            Items =
            [
                Sticker("locked", StickerRarity.Common, new MinDayPrerequisite { MinDay = 99 }),
                Sticker("rare", StickerRarity.Rare),
                Sticker("legendary", StickerRarity.Legendary),
            ],
        });

        var draws = Enumerable.Range(0, 600).CountBy(_ => StickerLibrary.GetRandom()!.Name).ToDictionary();

        Assert.DoesNotContain("locked", draws);
        // The range centres on 100 of 600, one legendary for every five rares. The locked sticker
        // takes no share of the weights, and 30 either way is over three standard deviations.
        Assert.InRange(draws["legendary"], 70, 130);
    }
}
