using static Sudsbury.Game.Screens.TabletPopup;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Workshop.Bench;

/// <summary>A state of the game to time: how to start a run, and how to play it up to that state while it is shown.</summary>
internal sealed record BenchScene(string Name, Func<HeadlessRun> Start, Action<HeadlessRun> PlayUp)
{
    /// <summary>The cheapest frame that shows anything: one picture over the whole screen, and no game.</summary>
    public static BenchScene Floor { get; } = new("floor", () => new HeadlessRun(), _ =>
    {
        var sky = Sprite.Load("menu/sky");
        new SceneObject("Picture").Add(new SpriteRenderer(sky) { Size = Camera.Main.ViewSize });
    });

    public static IReadOnlyList<BenchScene> Busiest { get; } =
    [
        new("station", () => GameRun.OpenShop(Prepare), run => FillTheStation((GameRun)run)),
        new("counter in rain", () => GameRun.OpenShop(), run => ((GameRun)run).Find<WeatherController>().ForceWeather(WeatherType.Rain)),
        // Of all the apps, the shop has the most on screen once everything is bought: pictures, prices and labels.
        new("tablet shop", () => GameRun.OpenShop(Prepare), run => OpenTablet((GameRun)run, SubApp.Shop)),
    ];

    /// <summary>
    /// The shop on a late day, as a player has it, with the largest order that brings something wet: both machines
    /// running, the tables laid, and the fairy and the automated tools set loose on them.
    /// </summary>
    private static void FillTheStation(GameRun run)
    {
        var shop = run.Find<Scheduler>();
        run.RunUntil(() => shop.IsDayPlanned && shop.CurrentOrder is not null);
        shop.CheatStartSpecificOrder(GameContent.Shipped.Orders.Items.Where(order => !order.IsStory)
            .MaxBy(order => (order.Items.Any(item => item.OverrideWetness > 0), order.Items.Count))!);
        new ShopPlayer(run).PlayUntil(() => MinigameManager.Current is { IsActive: true });

        var station = MinigameManager.Current!;
        run.RunUntil(() => !Tween.IsAnyRunningOn(station.Transform));
        var fairy = GameContent.Shipped.Get<ShopItemSO>("Fairy");
        AutomationSettings.SetEnabled(fairy, false);
        var hand = new Hand(run);

        // The wet into the dryer, one of the rest into the washer, and what remains on the tables to be seen to.
        foreach (var garment in station.InBasketZone.Items.ToList())
        {
            var zone = garment.Require<ClothCondition>().Wetness > 0 ? station.DryerZone
                : station.WasherZone.ItemCount == 0 ? station.WasherZone
                : station.DetailingTableZone.ItemCount < station.DetailingTableZone.MaxCapacity ? station.DetailingTableZone
                : station.FoldingTableZone;
            hand.TryCarry(garment, zone);
        }

        station.WasherAppliance.AddDetergent(DetergentType.Grease);
        station.DryerAppliance.AddSheet();
        var worker = new StationWorker(hand);
        worker.StartCycle(station.DryerAppliance);
        worker.StartCycle(station.WasherAppliance);
        AutomationSettings.SetEnabled(fairy, true);
        hand.BringIntoView(() => station.DetailingTableZone.Transform.Position);
    }

    private static void Prepare()
    {
        (SaveSystem.Data.CurrentDay, SaveSystem.Data.CashCents, SaveSystem.Data.DisableTutorials) = (8, 2_875, true);
        foreach (var item in Everything)
            Buy(item);
    }

    private static void OpenTablet(GameRun run, SubApp app)
    {
        var user = new TabletUser(new Hand(run));
        user.PickUp();
        user.Open(app);
        run.RunFor(0.5f);
    }
}
