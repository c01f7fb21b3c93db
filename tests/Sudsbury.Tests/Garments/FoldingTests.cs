/*
 * Folds garments by their regions and checks the state, the stage, the picture and the events
 * after each step. The common theory can compare different garments because two helpers at the end
 * reduce a foldable to a state number and to the last part of its sprite's name. Bagging a
 * delicate and joining socks take time, so those tests let the engine run before they look. The
 * sock test also lays its garments in a table zone, which counts a pair as one item but two
 * logical ones.
 */
using Sudsbury.Game.Scenes;
using static Sudsbury.Game.Days.FoldStateTagRule;
using static Sudsbury.Game.Days.FoldStateTagRule.FoldStage;
using static Sudsbury.Game.Floor.FoldRegion;
using static Sudsbury.Game.Floor.FoldRegion.RegionType;
using Kind = Sudsbury.Game.Station.ClothingItem.Type;

namespace Sudsbury.Tests.Garments;

public sealed class FoldingTests : GarmentTest
{
    /// <summary>
    /// Each row gives the clicks in order, the picture and state number expected after each, and
    /// the stage after the first. A diaper goes straight to state 2 in one click, and a towel
    /// folded once still counts as Unfolded.
    /// </summary>
    [Theory]
    [InlineData(Kind.Shirt, new[] { ShirtLeftSleeve, ShirtRightSleeve, ShirtBottom }, "left-folded sides-folded folded", PartiallyFolded, "1 2 3")]
    [InlineData(Kind.Shirt, new[] { ShirtRightSleeve, ShirtLeftSleeve, ShirtBottom }, "right-folded sides-folded folded", PartiallyFolded, "1 2 3")]
    [InlineData(Kind.Jeans, new[] { PantsLeg, PantsKnee, PantsWaist }, "legs-folded half-folded folded", PartiallyFolded, "1 2 3")]
    [InlineData(Kind.Underwear, new[] { UnderwearFold1, UnderwearFold2 }, "half-folded folded", PartiallyFolded, "1 2")]
    [InlineData(Kind.Towel, new[] { TowelFold1, TowelFold2 }, "half-folded folded", Unfolded, "1 2")]
    [InlineData(Kind.Diaper, new[] { UnderwearFold1 }, "folded", CompletelyFolded, "2")]
    public void A_garment_folds_in_its_own_order_and_comes_undone_again(
        Kind kind, RegionType[] clicks, string pictures, FoldStage afterOne, string states)
    {
        var foldable = Spawn(kind).Require<FoldableBase>();
        var finished = 0;
        foldable.OnFullyFolded += () => finished++;

        foreach (var (click, picture, state) in clicks.Zip(pictures.Split(' '), states.Split(' ')))
        {
            // The last region must refuse until its turn comes. A diaper has only one region,
            // which is first and last at once, so the check is left out there.
            if (click != clicks[^1])
                Assert.False(foldable.TryFold(clicks[^1]));

            Assert.True(foldable.TryFold(click));
            Assert.False(foldable.TryFold(click));
            Assert.Equal((picture, int.Parse(state)), (PictureOf(foldable), StateOf(foldable)));
            if (click == clicks[0])
                Assert.Equal(afterOne, GetStage(foldable));
        }

        Assert.Equal((true, 1), (foldable.IsFullyFolded, finished));
        foldable.ResetToUnfolded();
        Assert.Equal(("flat", Unfolded, 0), (PictureOf(foldable), GetStage(foldable), StateOf(foldable)));
    }

    [Fact]
    public void A_shirt_moved_on_by_hand_leaves_both_sleeves_to_fold_and_goes_no_further_than_folded()
    {
        var shirt = Spawn(Kind.Shirt).Require<ShirtFoldable>();
        var (advanced, finished) = (0, 0);
        shirt.OnFoldAdvanced += () => advanced++;
        shirt.OnFullyFolded += () => finished++;

        // Advancing by hand shows the right sleeve folded but leaves both sleeves open to a click,
        // so the state alone does not say which sleeve was done.
        shirt.AdvanceState();
        Assert.Equal((ShirtFoldable.FoldState.OneSleeveFolded, "right-folded"), (shirt.CurrentState, PictureOf(shirt)));
        Assert.True(shirt.WouldFold(ShirtLeftSleeve) && shirt.WouldFold(ShirtRightSleeve));

        // The first two calls reach FullyFolded and the third has nowhere further to go, yet it
        // raises both events again: 4 advances and 2 finishes in all.
        for (var i = 0; i < 3; i++)
            shirt.AdvanceState();

        Assert.Equal((ShirtFoldable.FoldState.FullyFolded, "folded", 4, 2), (shirt.CurrentState, PictureOf(shirt), advanced, finished));
    }

    [Fact]
    public void Only_the_next_fold_can_be_clicked_and_it_is_lit_only_while_folding()
    {
        var foldable = Spawn(Kind.Jeans).Require<FoldableBase>();
        var block = foldable.Require<SpriteRenderer>().Properties;
        // As a function this looks at the regions afresh on each call, so it follows every change
        // of state.
        IEnumerable<RegionType> Clickable() => foldable.Regions.Where(region => region.Box.IsLive).Select(region => region.Type);
        Assert.Empty(Clickable());

        foldable.FoldingEnabled = true;
        Assert.Equal([PantsLeg], Clickable());
        foldable.TryFold(PantsLeg);
        Assert.Equal([PantsKnee], Clickable());

        // The rectangle holds two opposite corners, X and Y against Z and W, so half their sum is
        // its middle. Mapped to the world, that must meet the centre of the region that is next to
        // fold.
        var lit = block.GetVector("_HighlightRectUV");
        var middle = foldable.Require<ClothCondition>().SpriteUVToWorld(new Vector2(lit.X + lit.Z, lit.Y + lit.W) / 2);
        Assert.Equal(0, Vector2.Distance(middle, foldable.FirstActiveRegion!.HighlightCenterWorld), tolerance: 1e-4f);
        Assert.Equal(1, block.GetFloat("_HighlightAmount"));

        foldable.FoldingEnabled = false;
        Assert.Empty(Clickable());
        Assert.Equal(0, block.GetFloat("_HighlightAmount"));
    }

    [Fact]
    public void A_delicate_goes_into_its_bag_frame_by_frame_unless_it_is_shaken_out_first()
    {
        var foldable = Spawn(Kind.Bra).Require<FoldableBase>();
        foldable.TryFold(DelicateBody);
        // Shaking the garment out at once must cancel the frames still to come; one second is
        // longer than the whole bagging, so a leftover frame would show.
        foldable.ResetToUnfolded();
        Run.RunFor(1);
        Assert.Equal("flat", PictureOf(foldable));

        List<string> shown = [];
        // Listening starts only now, so nothing from the abandoned attempt gets into the list.
        foldable.OnFoldAdvanced += () => shown.Add(PictureOf(foldable));
        foldable.TryFold(DelicateBody);
        Run.RunFor(0.5f);
        // At 0.5 seconds the bagging is still under way and refuses a second click; by 0.65 it has
        // finished.
        Assert.False(foldable.IsFullyFolded || foldable.TryFold(DelicateBody));
        Run.RunFor(0.15f);
        Assert.True(foldable.IsFullyFolded);
        // The last picture is reported twice, so a listener hears more advances than there are
        // pictures.
        Assert.Equal(["bagging-1", "bagging-2", "bagging-3", "bagged", "bagged"], shown);
    }

    [Fact]
    public void Matching_socks_become_one_thing_that_counts_as_two_and_part_again_only_where_there_is_room()
    {
        var table = new SceneObject("Table").Add(new HorizontalZone { AcceptableTags = [GarmentTags.Clothing], ScaleFactor = 0.5f });
        var socks = Content.Clothing.GetAllOfType(Kind.Socks);
        // The odd sock lies between the two that match, so a partner has to be found by its
        // clothing and not by being next in line.
        var (first, odd, second) = (Lay(socks[0]), Lay(socks[1]), Lay(socks[0]));

        Assert.False(odd.WouldFold(SockBody) || odd.TryFold(SockBody));
        Assert.True(first.TryFold(SockBody));
        Run.RunFor(1);
        first.Require<Washable>().ApplyWash(0.8f);
        // Washing the holder wets its partner too. The table has two things on it, the pair and
        // the odd sock, which count as three.
        Assert.Equal((2, 3, 0.8f), (table.ItemCount, table.LogicalItemCount, second.Require<ClothCondition>().Wetness));
        Assert.Equal(first.Transform.WorldScale, second.Transform.WorldScale);
        Assert.False(second.Require<Pickupable>().Enabled);

        // Parting the pair would put three things on a table for two, so the reset is refused and
        // the socks stay paired.
        table.SetMaxCapacity(2);
        first.ResetToUnfolded();
        Assert.True(second.IsPaired);

        table.SetMaxCapacity(3);
        // A lock does not keep the pair from parting and is still on afterwards. Once apart, a
        // wash of the first no longer reaches the second, which stays at 0.8.
        table.IsLocked = true;
        first.ResetToUnfolded();
        first.Require<Washable>().ApplyWash(0.1f);
        Assert.Equal((3, 3, 0.8f), (table.ItemCount, table.LogicalItemCount, second.Require<ClothCondition>().Wetness));
        Assert.True(table.IsLocked && second.Require<Pickupable>().Enabled && second.CouldPairWith(first));

        SockFoldable Lay(ClothingSO clothing)
        {
            var sock = GarmentTemplate.Spawn(clothing);
            table.TryPlace(sock.Require<Pickupable>());
            return sock.Require<SockFoldable>();
        }
    }

    /// <summary>
    /// Each foldable has its own state enum, so the number is read per type. Any other type throws,
    /// and a theory row for one would need a new arm here.
    /// </summary>
    private static int StateOf(FoldableBase foldable) => foldable switch
    {
        ShirtFoldable shirt => (int)shirt.CurrentState,
        PantsFoldable pants => (int)pants.CurrentState,
        TowelFoldable towel => (int)towel.CurrentState,
        UnderwearFoldable underwear => (int)underwear.CurrentState,
        _ => throw new ArgumentException(foldable.Name),
    };

    /// <summary>
    /// The sprite's name is a path, of which only the last part is compared. A garment without a
    /// sprite throws here.
    /// </summary>
    private static string PictureOf(FoldableBase foldable) => Path.GetFileName(foldable.Require<SpriteRenderer>().Sprite!.Name);
}
