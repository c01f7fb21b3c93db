/*
 * Searches garment pockets with the glove on a ToolBench, and checks what a search pays and when
 * the glove goes home. A test lays jeans on the detailing table, takes the glove there and dabs at
 * the centres of the pocket boxes, then reads the save data. The bench sets the chance of cash in
 * a pocket to zero, so cash appears here through an order with GuaranteePocketCash.
 */
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;
using static Sudsbury.Tests.Station.ToolBench;

namespace Sudsbury.Tests.Station;

public sealed class PocketTests
{
    private const string Clue = "story.ticket_stub";

    private static Vector2 MiddleOf(ClothCondition cloth) => cloth.Require<Collider>().ClosestPoint(cloth.Transform.Position);

    [Theory]
    [MemberData(nameof(ToolTests.Pointers), MemberType = typeof(ToolTests))]
    public void TheGloveSearchesEachPocketOnceForFreeAndGoesHomeWhenNoneIsLeft(PointerKind pointer)
    {
        using var bench = new ToolBench(pointer);
        var cloths = bench.Lay(bench.Station.DetailingTableZone, Soiled(Jeans), Soiled(Jeans));
        var (jeans, folded) = (cloths[0], cloths[1].Require<FoldableBase>());
        // One region is folded before the glove is taken, so that this garment's pockets stay
        // unlit and cannot keep the glove out later.
        folded.TryFold(folded.Regions.First(region => folded.WouldFold(region.Type)).Type);
        var pockets = jeans.Require<PocketContainer>();
        var searched = 0;
        pockets.OnRolled += _ => searched++;

        var glove = bench.Hand.Take(ToolType.Glove, jeans.Transform);
        Assert.Equal((true, false), (pockets.HighlightActive, folded.Require<PocketContainer>().HighlightActive));

        // The cloth between the pockets is refused, and the glove stays in the hand.
        bench.Hand.Dab(MiddleOf(jeans));
        Assert.Equal((0, true), (searched, glove.Pickupable.IsHeld));

        var first = pockets.Pockets[0].Box.Bounds.Center;
        bench.Hand.Dab(first);
        // The second dab at the same pocket must not count again, and the glove stays because the
        // other pocket is still unsearched.
        bench.Hand.Dab(first);
        Assert.Equal((1, true), (searched, glove.Pickupable.IsHeld));

        bench.Hand.Dab(pockets.Pockets[1].Box.Bounds.Center);
        bench.Run.RunFor(1);
        // The bench charges one cent for a tool use, so zero billed after two searches shows that
        // the glove is free.
        Assert.Equal((2, false, 0, 0), (searched, pockets.HighlightActive, SaveSystem.Data.CashCents, UsesBilled));
        AssertHome(glove);
    }

    [Fact]
    public void AnOrderThatPromisesCashPaysForEveryPocketAndHidesItsClueInOneGarment()
    {
        using var bench = new ToolBench();
        var order = new Order(
            new OrderSO { GuaranteePocketCash = true, Story = new() { Key = "visit", PocketClueId = Clue, PocketClueItemIndex = 1 } },
            character: null,
            new OrderSatisfaction());
        var cloths = bench.Lay(bench.Station.DetailingTableZone, new MinigameSettings([Soiled(Jeans), Soiled(Jeans)], Order: order));
        var glove = bench.Hand.Take(ToolType.Glove, cloths[0].Transform);

        // ConvertAll searches the garments in list order and reads the clue after each, so item
        // index 1 gives 0 after the first garment and 1 after the second.
        var clueWhenSearched = cloths.ConvertAll(cloth =>
        {
            foreach (var pocket in cloth.Require<PocketContainer>().Pockets)
                bench.Hand.Dab(pocket.Box.Bounds.Center);

            return StoryState.Get(Clue);
        });

        bench.Run.RunFor(2);
        Assert.Equal([0, 1], clueWhenSearched);

        // Half of 25 to 100 cents a pocket, with 12.5 rounded to the even 12.
        Assert.InRange(SaveSystem.Data.CashCents, 4 * 12, 4 * 50);
        AssertHome(glove);
    }

    [Fact]
    public void APocketPaysWithNoFlightToTheCounterToo()
    {
        using var bench = new ToolBench();
        // With the effect gone the cash has to arrive without it, which is why the amount is read
        // straight after the dab, with no wait.
        RewardHandoffEffect.Current!.Object.Destroy();
        var order = new Order(new OrderSO { GuaranteePocketCash = true }, character: null, new OrderSatisfaction());
        var jeans = bench.Lay(bench.Station.DetailingTableZone, new MinigameSettings([Soiled(Jeans)], Order: order)).Single();
        Assert.False(RewardHandoffEffect.HasInstance);

        bench.Hand.Take(ToolType.Glove, jeans.Transform);
        bench.Hand.Dab(jeans.Require<PocketContainer>().Pockets[0].Box.Bounds.Center);

        Assert.InRange(SaveSystem.Data.CashCents, 12, 50);
        Assert.Equal(SaveSystem.Data.CashCents, HUDManager.Current!.DayPocketCashCents);
    }
}
