/*
 * Looks up each garment asset on first read and keeps it for later ones.
 */
namespace Sudsbury.Game.Foundation;

public sealed partial class GameContent
{
    public ClothingCatalogSO Clothing => field ??= Library.Single<ClothingCatalogSO>();

    public StickerCatalog Stickers => field ??= Library.Single<StickerCatalog>();

    public DecalPoolsSO Decals => field ??= Library.Single<DecalPoolsSO>();
}
