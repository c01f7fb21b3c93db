namespace Sudsbury.Harness;

/// <summary>The real station and HUD with no day around them, so that the caller decides what comes in to be washed.</summary>
/// <param name="owned">The names of the shop items that the player has.</param>
/// <param name="economy">Prices of the caller's own, for figures that should outlast a change of balance.</param>
public sealed class StationRun(IEnumerable<string>? owned = null, EconomySO? economy = null)
    : GameRun(StationAlone, () => Prepare(owned ?? [], economy ?? GameContent.Shipped.Economy))
{
    private const string StationAlone = "Station";

    public static IEnumerable<string> Everything => GameContent.Shipped.Shop.Items.Select(item => item.Name);

    public MinigameManager Station => MinigameManager.Current!;

    public static void Buy(string shopItem) => SaveSystem.MarkOwned(GameContent.Shipped.Get<ShopItemSO>(shopItem));

    /// <summary>A garment with nothing wrong with it but a stain; add the rest using <c>with</c>.</summary>
    public static ClothingItem Soiled(ClothingItem.Type kind, float level = 0.2f, ClothCondition.StainType stain = default) => new()
    {
        Kind = kind,
        OverrideLint = 0,
        OverrideStickers = 0,
        OverrideWrinkle = 0,
        OverrideStains = [new StainOverride { Kind = stain, Level = level }],
    };

    /// <summary>Starts an order, waits for the station to come to rest, and returns the garments.</summary>
    public List<Pickupable> Begin(params ClothingItem[] items) => Begin(new MinigameSettings(items));

    public List<Pickupable> Begin(MinigameSettings order)
    {
        Station.Activate(order);
        RunUntil(() => !Tween.IsAnyRunningOn(Station.Transform));
        return [.. Station.Items.Select(item => item.Pickupable)];
    }

    private static void Prepare(IEnumerable<string> owned, EconomySO economy)
    {
        foreach (var item in owned)
            Buy(item);

        Stage.Register(StationAlone, () =>
        {
            StationScene.Build(GameContent.Shipped, economy);
            var ui = new SceneObject(UIVisibilityToggle.UiRootName).Transform;
            RewardBuilder.Build(ui, HudBuilder.Build(ui));
        });
    }
}
