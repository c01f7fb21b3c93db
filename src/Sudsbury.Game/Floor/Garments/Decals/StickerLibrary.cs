namespace Sudsbury.Game.Floor;

/// <summary>The stickers that turn up on garments. A sticker's place in <see cref="Stickers"/> is its place in the atlas.</summary>
public static class StickerLibrary
{
    public const int MaxVariants = 256;

    static StickerLibrary() => StaticState.OnReset(() => (Catalog, Stickers, Atlas) = (null, [], null));

    public static StickerCatalog? Catalog { get; private set; }

    public static IReadOnlyList<StickerSO> Stickers { get; private set; } = [];

    public static DecalAtlas? Atlas { get; private set; }

    public static Sprite? AtlasTexture => Atlas?.Picture;

    /// <summary>Where each sticker lies in the atlas, by its place in <see cref="Stickers"/>; all zeros where none lies.</summary>
    public static Vector4[] AllRects => DecalAtlas.RectsOf(Atlas, MaxVariants);

    public static void EnsureLoaded(StickerCatalog catalog)
    {
        if (catalog.Items.Count > MaxVariants)
        {
            Log.Warning($"[StickerLibrary] StickerCatalog has {catalog.Items.Count} items — "
                + $"exceeds STICKER_VARIANT_MAX={MaxVariants}. Clamping.");
        }

        // One that has no room in the atlas could not be seen on a garment, so it is never handed out.
        Catalog = catalog;
        Stickers = [.. catalog.Items.Take(MaxVariants)];
        // An empty catalogue builds nothing, and the last atlas, if there was one, stays.
        if (Stickers.Count > 0)
            Atlas = DecalAtlas.Publish("Sticker", [.. Stickers.Select(sticker => sticker.Sprite)], MaxVariants, maxSide: 8192);
    }

    /// <summary>0 for a sticker that is not in the library.</summary>
    public static int GetAtlasIndex(StickerSO sticker) => Stickers.Index().FirstOrDefault(entry => entry.Item == sticker).Index;

    public static StickerSO? GetStickerAt(int atlasIndex) => Stickers.ElementAtOrDefault(atlasIndex);

    /// <summary>Draws a rarity by its weight and then a sticker of that rarity, from those that can be found by now.</summary>
    public static StickerSO? GetRandom()
    {
        if (Catalog is not { } catalog)
            return null;

        var context = SaveSystem.BuildChapterContext();
        var eligible = Stickers.Where(sticker => sticker.ArePrerequisitesSatisfied(context)).ToList();
        var rarities = eligible.Select(sticker => sticker.Rarity).Distinct().Order().ToList();
        rarities.RemoveAll(rarity => catalog.GetRarityWeight(rarity) <= 0);
        if (rarities.Count > 0)
        {
            var rarity = Rng.PickWeighted(rarities, catalog.GetRarityWeight);
            eligible.RemoveAll(sticker => sticker.Rarity != rarity);
        }

        return eligible.Count > 0 ? Rng.Pick(eligible) : null;
    }
}
