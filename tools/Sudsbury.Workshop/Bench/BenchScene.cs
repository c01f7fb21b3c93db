using static Sudsbury.Game.Floor.ClothCondition.StainType;
using static Sudsbury.Game.Screens.TabletPopup;
using static Sudsbury.Game.Station.ClothingItem.Type;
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
        new("station", () => new StationRun(Everything), run => FillTheStation((StationRun)run)),
        new("counter in rain", () => GameRun.OpenShop(), run => ((GameRun)run).Find<WeatherController>().ForceWeather(WeatherType.Rain)),
        // Of all the apps, the shop has the most on screen once everything is bought: pictures, prices and labels.
        new("tablet shop", () => GameRun.OpenShop(Prepare), run => OpenTablet((GameRun)run, SubApp.Shop)),
    ];

    private static readonly ClothingItem[] s_order =
    [
        Soiled(Jeans, 0.6f, Grass), Soiled(Towel, 0.5f), Soiled(Socks), Soiled(Hoodie, 0.7f, Grease) with { OverrideLint = 8 },
        Soiled(Shirt, 0.7f) with { OverrideWrinkle = 0.6f }, Soiled(Dress, 0.4f, Blood), Soiled(Leggings, 0.5f),
        Soiled(Suit, 0.3f) with { OverrideStickers = 3 }, Soiled(Tablecloth, 0.5f, Grease), Soiled(Shirt) with { OverrideLint = 6 },
        Soiled(Towel) with { OverrideWrinkle = 0.8f }, Soiled(Socks, 0.4f), Soiled(Jeans) with { OverrideWetness = 0.8f },
        Soiled(Hoodie) with { OverrideWetness = 0.8f }, Soiled(Towel) with { OverrideWetness = 0.8f },
    ];

    /// <summary>Both machines running, every table full, and the fairy and the automated tools set loose on them.</summary>
    private static void FillTheStation(StationRun run)
    {
        var fairy = GameContent.Shipped.Get<ShopItemSO>("Fairy");
        AutomationSettings.SetEnabled(fairy, false);
        var garments = run.Begin([.. s_order, .. s_order]);
        var (station, hand) = (run.Station, new Hand(run));

        // A garment that a place will not take, such as a dry one in the dryer, falls back into the basket for the next.
        foreach (var zone in new[] { station.DryerZone, station.DetailingTableZone, station.FoldingTableZone, station.WasherZone })
        {
            foreach (var garment in garments.Where(garment => garment.PlacedInZone == station.InBasketZone).Reverse().ToList())
            {
                if (zone.ItemCount < zone.MaxCapacity)
                    hand.TryCarry(garment, zone);
            }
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
