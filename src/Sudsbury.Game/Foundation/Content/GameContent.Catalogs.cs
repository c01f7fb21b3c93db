/*
 * Gives typed access to assets of which the game needs one each. A property asks the library on
 * its first use and then keeps the asset. A lookup that throws keeps nothing, so the next use
 * tries again. RequiredAssetsRule finds these properties by reflection, so one added here is
 * checked too.
 */
namespace Sudsbury.Game.Foundation;

public sealed partial class GameContent
{
    public EconomySO Economy => field ??= Library.Single<EconomySO>();

    public ShopCatalog Shop => field ??= Library.Single<ShopCatalog>();

    public UnlockOrderSO UnlockOrder => field ??= Library.Single<UnlockOrderSO>();

    public OrdersCatalog Orders => field ??= Library.Single<OrdersCatalog>();

    public ChaptersCatalog Chapters => field ??= Library.Single<ChaptersCatalog>();

    public SeasonalEventsCatalog SeasonalEvents => field ??= Library.Single<SeasonalEventsCatalog>();

    public CharacterCatalog Characters => field ??= Library.Single<CharacterCatalog>();

    public TraitCatalog Traits => field ??= Library.Single<TraitCatalog>();

    public CinematicsCatalog Cinematics => field ??= Library.Single<CinematicsCatalog>();

    public CustomizationCatalog Customizations => field ??= Library.Single<CustomizationCatalog>();

    public AchievementCatalog Achievements => field ??= Library.Single<AchievementCatalog>();
}
