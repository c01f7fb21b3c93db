/*
 * Works the laundry station through its states: a first day, both machines running, a full drum,
 * tables growing, everything owned, and the fairy helper. A StationRun supplies the station and
 * owns the upgrades named to it; Begin gives back the garments in the order they were passed, and
 * a Hand or StationWorker then moves them as a player would. Several stops pick garments by index,
 * so the order of s_laundry matters to them. Zones have to be filled before a cycle is started or
 * a snap of the result is taken.
 */
using static Sudsbury.Game.Floor.ClothCondition.StainType;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Workshop.Tour;

internal sealed class StationStops : TourArea
{
    /// <summary>
    /// Shared by several stops, which count on six garments at indexes 0 to 5, with the shirt last.
    /// Adding or reordering changes what each of those loops carries.
    /// </summary>
    private static readonly ClothingItem[] s_laundry =
    [
        Soiled(Jeans, 0.6f, Grass), Soiled(Towel, 0.5f), Soiled(Socks), Soiled(Socks),
        Soiled(Hoodie, 0.7f, Grease) with { OverrideLint = 8 }, Soiled(Shirt, 0.7f) with { OverrideWrinkle = 0.6f },
    ];

    public void FirstDay()
    {
        using var run = new StationRun();
        // Takes the jeans, the towel and the shirt: the first two and the last.
        run.Station.Activate(new MinigameSettings([.. s_laundry[..2], s_laundry[^1]]));
        run.RunUntil(() => run.Station.Transform.Position.X < 0);
        Snap("sliding-in");

        run.RunFor(3);
        Snap();

        // Two of the three garments are done, which leaves one still to do in the last snap.
        new StationWorker(new Hand(run)).WorkUntil(() => run.Station.OutBasketZone.ItemCount == 2);
        run.RunFor(0.5f);
        Snap("nearly-done");
    }

    public void MachinesRunning()
    {
        using var run = new StationRun();
        // The with expression copies each item, so the wetness set here does not reach the shared
        // laundry.
        var garments = run.Begin([.. s_laundry.Select(item => item with { OverrideWetness = 0.6f })]);
        var (station, hand) = (run.Station, new Hand(run));
        var worker = new StationWorker(hand);
        // Indexes 5, 4 and 3 (shirt, hoodie, a sock) go to the washer, 2 and 1 (the other sock,
        // the towel) to the dryer. The jeans at 0 stay behind to be picked up once the machines
        // are running.
        for (var i = 5; i > 0; i--)
            hand.Carry(garments[i], i > 2 ? station.WasherZone : station.DryerZone);

        station.WasherAppliance.AddDetergent(DetergentType.Dirt);
        station.WasherAppliance.AddDetergent(DetergentType.Grease);
        station.DryerAppliance.AddSheet();
        run.RunFor(0.5f);
        Snap("loaded");

        worker.StartCycle(station.DryerAppliance);
        worker.StartCycle(station.WasherAppliance);
        run.RunFor(1.6f);
        hand.PickUp(garments[0]);
        hand.MoveTo(new Vector2(480, 640), pixelsPerFrame: 12);
        Snap();
    }

    public void FullLoads()
    {
        using var run = new StationRun(["WasherDrum3"]);
        run.Begin([.. new[] { WeddingDress, FurCoat, Tablecloth, Costume, Leggings, Suit, Dress, Hoodie }.Select(kind => Soiled(kind))]);
        Snap("basket");

        var hand = new Hand(run);
        // The zone is read afresh on each pass and its last item taken, until none is left. The
        // loop therefore relies on the washer accepting all eight garments.
        while (run.Station.InBasketZone.Items is [.., var top])
            hand.Carry(top, run.Station.WasherZone);

        new StationWorker(hand).StartCycle(run.Station.WasherAppliance);
        run.RunFor(1.2f);
        Snap("washer");
    }

    /// <summary>Each table comes with its first tool and grows twice, until the row is wider than the screen.</summary>
    public void TablesGrow()
    {
        using var run = new StationRun();
        run.Begin(s_laundry);
        var (detailing, folding) = (run.Station.DetailingTableZone.Transform, run.Station.FoldingTableZone.Transform);
        // Purchases add up within the one run, so the order is part of the result: each table gets
        // its tool before it grows, and the folding snaps are taken with the detailing table
        // already at full size.
        foreach (var (item, table) in new[]
        {
            ("LintRoller", detailing), ("DetailingTable2", detailing), ("DetailingTable3", detailing),
            ("Iron", folding), ("FoldingTable2", folding), ("FoldingTable3", folding),
        })
        {
            Buy(item);
            run.RunFor(0.5f);
            run.Station.Panner.EnsureWorldTargetVisible(table);
            run.RunFor(0.5f);
            Snap(item.ToLowerInvariant());
        }
    }

    public void EverythingOwned()
    {
        // The fairy would be putting garments on the tables while the hand is busy with them.
        using var run = new StationRun(Everything.Where(item => !item.StartsWith("Fairy", StringComparison.Ordinal)));
        var garments = run.Begin(s_laundry);
        var hand = new Hand(run);

        // Only what still fits is carried over.
        var table = run.Station.DetailingTableZone;
        // At most three garments, 5 down to 3, and fewer if the table fills first: with room for
        // two, garment 3 stays in the basket. The lower three are kept for the folding table.
        for (var i = 5; i > 2 && table.Items.Count < table.MaxCapacity; i--)
            hand.Carry(garments[i], table);

        hand.BringIntoView(() => run.Station.InBasketZone.Transform.Position);
        run.RunFor(0.5f);
        Snap("left");

        for (var i = 2; i >= 0; i--)
            hand.Carry(garments[i], run.Station.FoldingTableZone);

        run.RunFor(0.5f);
        Snap("middle");

        hand.Carry(garments[1], run.Station.OutBasketZone);
        run.RunFor(0.5f);
        Snap("right");
    }

    /// <summary>The fairy on her way to a garment, with it in the air, and setting it down; first as bought, then upgraded.</summary>
    public void Fairy()
    {
        foreach (var upgraded in new[] { false, true })
        {
            // Declared inside the loop, so the run as bought is disposed before the upgraded one
            // starts.
            using var run = new StationRun(upgraded ? ["Fairy", "FairyUpgrade"] : ["Fairy"]);
            var fairy = run.Find<FairyHelper>();
            var towel = run.Begin(Soiled(Towel, 0.5f))[0];
            var hand = new Hand(run);
            hand.BringIntoView(() => run.Station.WasherZone.Transform.Position);
            var name = upgraded ? "upgraded" : "bought";

            run.RunUntil(() => fairy.IsWorking, limitSeconds: 10);
            run.RunFor(0.2f);
            Snap($"{name}-setting-off");
            // A garment belongs to no zone while it is being carried, so null marks the lift and
            // the next non-null value marks the landing. The short waits after each change let the
            // movement show.
            run.RunUntil(() => towel.PlacedInZone is null, limitSeconds: 10);
            run.RunFor(0.15f);
            Snap($"{name}-carrying");
            run.RunUntil(() => towel.PlacedInZone is not null, limitSeconds: 10);
            run.RunFor(0.2f);
            Snap($"{name}-setting-down");
        }
    }
}
