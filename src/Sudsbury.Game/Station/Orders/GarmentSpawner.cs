using static Sudsbury.Game.People.CustomerTrait;

namespace Sudsbury.Game.Station;

/// <summary>Turns the lines of an order into soiled garments in the in-basket.</summary>
public sealed class GarmentSpawner(ClothingCatalogSO catalog, Transform parent, PlacementZone inBasket)
{
    private static readonly ClothCondition.StainType[] s_stainTypes = Enum.GetValues<ClothCondition.StainType>();

    public static int GetRandomLintAmount() => Rng.Range(5, 15);

    public static int GetRandomStickerAmount() => Rng.Range(0, 3);

    public static float GetRandomDirtAmount() => Rng.Range(0.33f, 0.9f);

    public static float GetRandomWrinkleAmount() => Rng.Range(0.3f, 1f);

    public static ClothCondition.StainType GetRandomStainType() => Rng.Pick(s_stainTypes);

    public static bool HasAnyFurTrait(CharacterSO? character) =>
        character is not null
        && character.Traits.Any(trait => trait is CatObsessed or DogObsessed or Horse or HorseRider or Butcher or Mascot);

    /// <summary>Stickers turn up by chance only when <paramref name="ownsScraper"/>, so that they can be got off again.</summary>
    public List<SpawnedItem> Spawn(MinigameSettings settings, bool ownsScraper)
    {
        List<SpawnedItem> spawned = [];
        ClothingSO? loneSock = null;
        foreach (var (index, item) in settings.Items.Index())
        {
            var candidates = catalog.GetAllOfType(item.Kind);
            if (candidates.Count == 0)
            {
                Log.Error($"No ClothingSO registered in catalog for {item.Kind}");
                continue;
            }

            // Every second sock matches the one before it, whatever lies between them.
            var isSock = item.Kind == ClothingItem.Type.Socks;
            var clothing = isSock && loneSock is not null ? loneSock : Rng.Pick(candidates);
            if (isSock)
                loneSock = loneSock is null ? clothing : null;

            var condition = GarmentTemplate.Spawn(clothing, parent);
            inBasket.TryPlace(condition.Require<Pickupable>());
            Soil(condition, item, clothing, settings.Character);
            condition.StickerCount = item.OverrideStickers >= 0 ? item.OverrideStickers : ownsScraper ? GetRandomStickerAmount() : 0;
            SpawnStickers(condition);
            spawned.Add(new SpawnedItem(condition, clothing, item, index));
        }

        return spawned;
    }

    private static void Soil(ClothCondition condition, ClothingItem item, ClothingSO clothing, CharacterSO? customer)
    {
        condition.Wrinkle = item.OverrideWrinkle >= 0 ? item.OverrideWrinkle : GetRandomWrinkleAmount();
        condition.LintCount = item.OverrideLint >= 0 ? item.OverrideLint : GetRandomLintAmount();

        // It could not be dried without being ruined.
        condition.Wetness = clothing.Cut.DryCleanOnly ? 0 : item.OverrideWetness;
        condition.Damage = item.OverrideDamage;
        ApplyStainOverrides(condition, item);

        // Last, because the kinds of lint depend on the stains and on the customer.
        condition.FurEligible = HasAnyFurTrait(customer);
        condition.InitializeLintMask();
    }

    /// <summary>Gives the garment the stains that its line asks for and no others, or plain dirt when it asks for none.</summary>
    public static void ApplyStainOverrides(ClothCondition condition, ClothingItem itemSetting)
    {
        foreach (var kind in s_stainTypes)
            condition.SetStain(kind, 0);

        // A later entry for the same kind wins.
        foreach (var stain in itemSetting.OverrideStains)
            condition.SetStain(stain.Kind, stain.Level);

        if (itemSetting.OverrideStains.Count == 0)
            condition.SetStain(ClothCondition.StainType.Normal, GetRandomDirtAmount());
    }

    /// <summary>Sticks on as many stickers as the garment is to have. One that finds no room is left off.</summary>
    public static void SpawnStickers(ClothCondition condition)
    {
        for (var i = 0; i < condition.StickerCount; i++)
        {
            if (StickerLibrary.GetRandom() is { } sticker)
                condition.PlaceSticker(sticker);
        }
    }
}
