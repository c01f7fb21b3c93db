/*
 * Links the saved choices of decoration to the locations that show them and to the effects they
 * bring. Locations register themselves and are drawn from the current choice, with the section's
 * default standing in when the saved id is not found. Events from SaveSystem drop the cached
 * effects, and then either redraw the locations or put defaults in place of choices that are no
 * longer owned. The static members go through Current, and without a manager they do nothing or
 * give an empty or unchanged result.
 */
namespace Sudsbury.Game.People;

/// <summary>Keeps the player's choices of decoration valid, shows them in the shop, and tells the rules what they change.</summary>
public sealed class CustomizationManager(CustomizationCatalog catalog) : SingletonComponent<CustomizationManager>
{
    private static readonly TrinketSlotType[] s_slots = Enum.GetValues<TrinketSlotType>();

    private readonly List<CustomizationLocation> _locations = [];
    /// <summary>
    /// Null until ActiveEffects is next read. Both a changed choice and a changed ownership must
    /// reset it, since the list depends on the two together.
    /// </summary>
    private List<TraitEffectSO>? _activeEffects;
    private bool _ghostsVisible;

    /// <summary>The effects of everything chosen and owned. A decoration counts once, wherever it stands.</summary>
    public IReadOnlyList<TraitEffectSO> ActiveEffects => _activeEffects ??=
    [
        .. SingleChoiceSections.Select(ResolveSelectedOption).Concat(s_slots.Select(ResolveSelectedTrinket))
            .Distinct()
            .Where(IsUsable)
            .SelectMany(option => option!.Effects),
    ];

    private CustomizationCatalog Catalog => catalog;

    private IEnumerable<CustomizationSectionType> SingleChoiceSections =>
        catalog.Sections.Select(config => config.SectionType).Where(section => !section.IsTrinket());

    public static void RegisterLocation(CustomizationLocation location)
    {
        // The location is drawn at once, so it need not wait for the next change to show its
        // choice.
        Current?._locations.Add(location);
        Current?.Apply(location);
    }

    public static void UnregisterLocation(CustomizationLocation location) => Current?._locations.Remove(location);

    /// <summary>Refills the caller's list with the active effects of one kind.</summary>
    public static List<T> CollectActiveEffects<T>(List<T> into) where T : TraitEffectSO
    {
        // Emptied even when there is no manager, so a reused list never keeps effects from an
        // earlier call.
        into.Clear();
        into.AddRange(Current?.ActiveEffects.OfType<T>() ?? []);
        return into;
    }

    /// <summary>Bends a number by the active effects of one kind.</summary>
    public static float Fold<T>(float baseValue) where T : TraitEffectSO => TraitStack.Fold(baseValue, CollectActiveEffects<T>([]));

    /// <summary>Whether anything has been bought; the free options do not count.</summary>
    public static bool HasAnyOwnedOption() => Current?.Catalog.Items.Any(option => SaveSystem.IsOwned(option.ShopItem)) ?? false;

    public static void SetTrinketGhostsVisible(bool visible)
    {
        // Kept as well as applied, so trinket locations that register later get the same setting.
        Current?._ghostsVisible = visible;
        Current?.ApplyAll();
    }

    /// <summary>
    /// Null only when the id is not found and the section has no config. Ownership is not tested
    /// here; ActiveEffects does that for itself.
    /// </summary>
    public CustomizationSO? ResolveSelectedOption(CustomizationSectionType section) =>
        Find(section, SaveSystem.GetCustomizationSelection(section)) ?? DefaultOf(section);

    public CustomizationSO? ResolveSelectedTrinket(TrinketSlotType slot) =>
        Find(slot.ToSection(), SaveSystem.GetTrinketSelection(slot)) ?? DefaultOf(slot.ToSection());

    public void ApplyAll() => _locations.ForEach(Apply);

    public void ApplySection(CustomizationSectionType section)
    {
        foreach (var location in _locations)
        {
            // Trinket locations are left out because their choice is saved by slot, not by
            // section.
            if (location is not TrinketLocation && location.SectionType == section)
                Apply(location);
        }
    }

    public void ApplyTrinketSlot(TrinketSlotType slot)
    {
        foreach (var location in _locations)
        {
            if (location is TrinketLocation trinket && trinket.TrinketSlot == slot)
                Apply(location);
        }
    }

    /// <summary>Gives every section and slot that holds no choice its default, so that each holds one, the none option at least.</summary>
    public void EnsureDefaultsSelected() => RevertToDefaults(when: (_, chosenId) => chosenId == "");

    public void RevertToDefault(CustomizationSectionType section)
    {
        // A section without a config keeps whatever is saved.
        if (DefaultOf(section) is { } fallback)
            SaveSystem.SetCustomizationSelection(section, fallback);
    }

    protected override void OnEnabled()
    {
        SaveSystem.TrinketNoneStableIds.Clear();
        foreach (var config in catalog.Sections.Where(config => config.SectionType.IsTrinket()))
            SaveSystem.TrinketNoneStableIds[config.SectionType] = config.DefaultOption.StableId;

        // Defaults are written before the handlers are attached, so this class does not react to
        // its own setup. The direct call at the end then clears the cache and draws everything
        // once.
        EnsureDefaultsSelected();
        SaveSystem.OwnershipChanged += OnOwnershipChanged;
        SaveSystem.CustomizationChanged += OnCustomizationChanged;
        SaveSystem.OnItemNewlyOwned += OnItemNewlyOwned;
        OnCustomizationChanged();
    }

    protected override void OnDisabled()
    {
        // Undoes what OnEnabled attached; otherwise enabling again would run each handler twice.
        SaveSystem.OwnershipChanged -= OnOwnershipChanged;
        SaveSystem.CustomizationChanged -= OnCustomizationChanged;
        SaveSystem.OnItemNewlyOwned -= OnItemNewlyOwned;
    }

    /// <summary>
    /// Null counts as unusable, so an id that matches no option is treated like an option that is
    /// not owned.
    /// </summary>
    private static bool IsUsable(CustomizationSO? option) => option is { IsOwned: true };

    private CustomizationSO? DefaultOf(CustomizationSectionType section) => catalog.GetSectionConfig(section)?.DefaultOption;

    /// <summary>
    /// Section and id must both match, so an id that belongs to another section gives null, and the
    /// callers fall back to the default.
    /// </summary>
    private CustomizationSO? Find(CustomizationSectionType section, string id) =>
        catalog.Items.FirstOrDefault(option => option.SectionType == section && option.StableId == id);

    private void Apply(CustomizationLocation location)
    {
        var trinket = location as TrinketLocation;
        var option = trinket is null ? ResolveSelectedOption(location.SectionType) : ResolveSelectedTrinket(trinket.TrinketSlot);
        // Without an option the sprites are null, which blanks each visual of the location.
        location.ApplySprites(option?.Sprites);
        trinket?.SetGhostVisible(_ghostsVisible);
    }

    /// <summary>
    /// The test receives the section and its saved id, which is empty when nothing is chosen.
    /// Single choices and trinket slots are walked separately because they are saved separately.
    /// </summary>
    private void RevertToDefaults(Func<CustomizationSectionType, string, bool> when)
    {
        foreach (var section in SingleChoiceSections.Where(section => when(section, SaveSystem.GetCustomizationSelection(section))))
            RevertToDefault(section);

        foreach (var slot in s_slots.Where(slot => when(slot.ToSection(), SaveSystem.GetTrinketSelection(slot))))
        {
            if (DefaultOf(slot.ToSection()) is { } none)
                SaveSystem.SetTrinketSelection(slot, none);
        }
    }

    private void OnCustomizationChanged()
    {
        _activeEffects = null;
        ApplyAll();
    }

    private void OnOwnershipChanged()
    {
        _activeEffects = null;
        // Empty ids are passed over here, as EnsureDefaultsSelected deals with those. A saved id
        // whose option is missing or no longer owned gives way to the section's default.
        RevertToDefaults(when: (section, chosenId) => chosenId != "" && !IsUsable(Find(section, chosenId)));
        // An option that cannot be chosen should not keep a notification.
        foreach (var option in catalog.Items.Where(option => !IsUsable(option)))
            NotificationCenter.Clear(NotificationCenter.Keys.Customization(option));
    }

    private void OnItemNewlyOwned(ShopItemSO item)
    {
        // One shop item may unlock several options, and each gets a notification under its own
        // key.
        foreach (var option in catalog.Items.Where(option => option.ShopItem == item))
            NotificationCenter.Notify(NotificationCenter.Keys.Customization(option));
    }
}
