/*
 * Plays whole orders at the station in the gameplay scene, from filling the in-basket to handing
 * the garments over. Activate starts an order from a list of garment kinds, PairUp joins socks,
 * and MoveAll carries what can be picked up into a zone. Putting the last garment in the
 * out-basket ends the order, after which the tests run the engine until the station has settled.
 * Each test has its own run, and the station is looked up in it on first use.
 */
using Sudsbury.Game.Scenes;
using static Sudsbury.Game.Floor.ClothCondition;
using Kind = Sudsbury.Game.Station.ClothingItem.Type;

namespace Sudsbury.Tests.Garments;

public sealed class StationOrderTests : IDisposable
{
    private readonly GameRun _run = new(SceneNames.Gameplay);

    /// <summary>
    /// The lookup result is kept, so all steps of a test act on the same station.
    /// </summary>
    private MinigameManager Station => field ??= _run.Find<MinigameManager>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_order_arrives_in_the_basket_as_it_was_written_with_its_socks_in_pairs()
    {
        var sock = new ClothingItem { Kind = Kind.Socks };
        var suit = new ClothingItem
        {
            Kind = Kind.Suit,
            OverrideWetness = 0.8f,
            OverrideDamage = 0.5f,
            OverrideLint = 3,
            OverrideStickers = 2,
            OverrideStains = [new() { Kind = StainType.Blood, Level = 0.5f }],
        };

        // Six socks come with a suit between the first two, so pairing has to follow the order of
        // the socks and not their places in the list.
        Station.Activate(new MinigameSettings([sock, suit, sock, sock, sock, sock with { OverrideWetness = 0.8f }, sock]));

        var socks = Station.Items.Where(item => item.Template.Kind == Kind.Socks).Select(item => item.Clothing).ToList();
        Assert.All(socks.Chunk(2), pair => Assert.Same(pair[0], pair[1]));
        // The pairs must not all share one design.
        Assert.NotEqual(1, socks.Distinct().Count());
        Assert.All(Station.Items, item => Assert.Same(Station.InBasketZone, item.Zone));

        var (written, byChance) = (Station.Items[1].Condition, Station.Items[5].Condition);
        // The suit ends up dry although its line asks for 0.8, while the sock with the same
        // override stays wet. A damage of 0.5 shows as two tears.
        Assert.Equal((0f, 2, 3, 2), (written.Wetness, written.ActiveTearCount, written.ActiveLintCount, written.ActiveStickerCount));
        Assert.Equal((0.5f, 0.5f), (written.GetStain(StainType.Blood), written.OverallDirtiness));
        Assert.Equal((0.8f, 0), (byChance.Wetness, byChance.ActiveStickerCount));
        // This sock's line lists no stains, so it gets an ordinary one of random strength within
        // these limits.
        Assert.InRange(byChance.GetStain(StainType.Normal), 0.33f, 0.9f);
    }

    [Fact]
    public void A_garment_keeps_only_the_stains_that_its_line_asks_for()
    {
        Station.Activate(new MinigameSettings([new ClothingItem { Kind = Kind.Shirt }]));
        var cloth = Station.Items[0].Condition;
        StainOverride Stain(StainType kind, float level) => new() { Kind = kind, Level = level };

        // Two entries of the same kind are not added up: 0.2 and 0.4 give 0.4.
        GarmentSpawner.ApplyStainOverrides(cloth, new ClothingItem { OverrideStains = [Stain(StainType.Grass, 0.2f), Stain(StainType.Grass, 0.4f)] });
        Assert.Equal((0.4f, 0.4f), (cloth.GetStain(StainType.Grass), cloth.OverallDirtiness));

        // The dirtiness equals the blood alone, which shows that the grass from the call before
        // was cleared first.
        GarmentSpawner.ApplyStainOverrides(cloth, new ClothingItem { OverrideStains = [Stain(StainType.Blood, 0.5f)] });
        Assert.Equal((0.5f, 0.5f), (cloth.GetStain(StainType.Blood), cloth.OverallDirtiness));

        // Without listed stains the garment gets a random ordinary one, and the blood is gone.
        GarmentSpawner.ApplyStainOverrides(cloth, new ClothingItem());
        Assert.InRange(cloth.GetStain(StainType.Normal), 0.33f, 0.9f);
        Assert.Equal(cloth.GetStain(StainType.Normal), cloth.OverallDirtiness);
    }

    [Fact]
    public void A_full_out_basket_hands_the_order_in_and_leaves_the_station_ready_for_the_next()
    {
        // The resting place is noted before the first order, because the station's return to it is
        // how the wait below knows that it has left.
        var hiddenAt = Station.Transform.Position;
        // The second round would fail on anything the first left behind, such as an item still in
        // a zone.
        for (var round = 0; round < 2; round++)
        {
            // The flag is declared inside the loop, so a handler left from the first round sets
            // only its own. Subscribing comes before Activate, so the event cannot be missed.
            var isIn = false;
            Station.OnActivated += () => isIn = true;
            Activate(Kind.Socks, Kind.Socks, Kind.Socks);
            _run.RunUntil(() => isIn);
            Assert.True(Station.TryGetLeftAlignedRootX(out var shownX));
            Assert.Equal(shownX, Station.Transform.Position.X, tolerance: 1e-3f);

            PairUp(Station.Items[0]);
            // Damage of 0.3 on the odd sock decides the grade, LightlyDamaged, whatever the
            // satisfaction is.
            Station.Items[2].Condition.Damage = 0.3f;
            MoveAll(Station.OutBasketZone);
            // Both have to be waited for: the station back in its place and the basket done
            // delivering.
            _run.RunUntil(() => Station.Transform.Position == hiddenAt && !Station.OutBasketZone.IsDelivering);

            Assert.True(Station is { IsActive: false, HasPendingReward: true, LastMinigameResult: MinigameResult.LightlyDamaged });
            Assert.Null(Stage.FindFirst<ClothCondition>());
            Assert.All(Station.TrackedZones, zone => Assert.Empty(zone.Items));
        }
    }

    [Fact]
    public void While_a_tutorial_panel_shows_the_customer_does_not_grow_impatient_nor_the_work_slow()
    {
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        Activate(Kind.Towel);
        Assert.True(tutorials.TryShowTutorial(TutorialManager.TutorialId.ShopLintRoller, null, false, waitSeconds: -1));
        var percent = Station.Satisfaction.CurrentPercent;
        _run.RunFor(20);
        Assert.Equal(percent, Station.Satisfaction.CurrentPercent);

        // From here the percent has to fall over the same 20 seconds during which it stood still
        // under the panel.
        tutorials.TryHideTutorial();
        _run.RunFor(20);
        Assert.True(Station.Satisfaction.CurrentPercent < percent);
        Station.Deactivate();
        // The engine ran for 40 seconds, but only the 20 without a panel count as time worked.
        Assert.True(_run.Log.Contains("elapsed=20.0s"));
    }

    /// <summary>
    /// A paired sock is never taken. In the third row the drum holds only the pair, and in the last
    /// the lone sock is all that is still to be handed in, so both lose nothing.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("the pair in the drum", 1)]
    [InlineData("the pair in the drum and the odd one handed in", 0)]
    [InlineData("the pair handed in", 0)]
    public void A_machine_eats_only_a_lone_sock_and_never_the_last_thing_left_to_hand_in(string paired, int lost)
    {
        Activate(Kind.Socks, Kind.Socks, Kind.Socks);
        var (holder, odd) = (Station.Items[0], Station.Items[2]);
        if (paired != "nothing")
            PairUp(holder);

        MoveAll(Station.WasherZone);
        if (paired.EndsWith("handed in", StringComparison.Ordinal))
            Station.OutBasketZone.TryPlace((paired.Contains("odd") ? odd : holder).Pickupable);

        // The dice are swapped only after the order is laid out, so the garments are still made
        // with ordinary chance.
        Rng.Source = new UnluckyDice();
        Station.TryLostSockRoll(Station.WasherZone);

        Assert.Equal((3 - lost, lost), (Station.NumItems, SaveSystem.GetAchievementProgress("lost_socks")));
        MoveAll(Station.OutBasketZone);
        // The order must still be able to end with a sock missing, or this wait would not be met.
        _run.RunUntil(() => !Station.IsActive);
    }

    private void Activate(params Kind[] kinds) =>
        Station.Activate(new MinigameSettings([.. kinds.Select(kind => new ClothingItem { Kind = kind })]));

    private static void PairUp(SpawnedItem sock) =>
        Assert.True(sock.Condition.Require<SockFoldable>().TryFold(FoldRegion.RegionType.SockBody));

    private void MoveAll(PlacementZone zone)
    {
        // The second sock of a pair has its Pickupable switched off and travels with its holder,
        // so it is passed over here.
        foreach (var item in Station.Items.Where(item => item.Pickupable.Enabled))
            Assert.True(zone.TryPlace(item.Pickupable));
    }

    private sealed class UnluckyDice : Random
    {
        /// <summary>
        /// The lowest possible draw makes a roll that succeeds below a given chance succeed
        /// whenever that chance is above zero.
        /// </summary>
        public override float NextSingle() => 0;

        public override int Next(int minValue, int maxValue) => minValue;
    }
}
