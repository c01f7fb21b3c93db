/*
 * Builds the decoration app's rows from the catalog and keeps them current while the app is
 * enabled. Enabling it subscribes to ownership and selection changes, then calls Populate, which
 * replaces all the rows; later changes go through RefreshEntries, which keeps the rows and updates
 * what they show. Trinket sections live in a dictionary by section type and the others in a list,
 * so both must be walked whenever rows are cleared or refreshed.
 */
using static Sudsbury.Game.People.TrinketSlotType;

namespace Sudsbury.Game.Screens;

/// <summary>The decoration app: a row for each part of the shop that can be changed, beside a live view of the shop itself.</summary>
public sealed class CustomizationScreen(CustomizationCatalog catalog, UiRect sectionsRoot) : Component
{
    public static readonly IReadOnlyList<TrinketSlotType> DeskSlots = [DeskTrinketA, DeskTrinketB, DeskTrinketC];

    public static readonly IReadOnlyList<TrinketSlotType> WallSlots = [WallTrinketA, WallTrinketB];

    private readonly List<CustomizationSectionEntry> _spawnedSections = [];
    private readonly Dictionary<CustomizationSectionType, CustomizationTrinketSectionEntry> _trinketEntries = [];

    public Template<CustomizationSectionEntry>? SectionTemplate { get; init; }

    public Template<CustomizationTrinketSectionEntry>? TrinketSectionTemplate { get; init; }

    public Template<CustomizationTrinketSectionEntry>? WallTrinketSectionTemplate { get; init; }

    /// <summary>Looks at the shop, for the picture beside the rows. It runs only while the app is open.</summary>
    public Camera? PreviewCamera { get; init; }

    /// <summary>The rows' window: a new option's badge counts as seen once it has shown there.</summary>
    public UiRect? ContentViewport { get; init; }

    /// <summary>
    /// Trinket rows are not in this list; they are reached through TrinketEntry, which gives null
    /// for a section without one.
    /// </summary>
    public IReadOnlyList<CustomizationSectionEntry> Sections => _spawnedSections;

    public CustomizationTrinketSectionEntry? TrinketEntry(CustomizationSectionType section) => _trinketEntries.GetValueOrDefault(section);

    public void Populate()
    {
        foreach (var row in _spawnedSections)
            row.Hidden().Object.Destroy();

        foreach (var row in _trinketEntries.Values)
            row.Hidden().Object.Destroy();

        _spawnedSections.Clear();
        _trinketEntries.Clear();
        foreach (var config in catalog.Sections)
        {
            var options = catalog.GetBySection(config.SectionType);
            // Moves the default option to the front and keeps the rest in order: with the default
            // C, [A, B, C] has index 2 and becomes [C, A, B]. An index of 0 is already in place
            // and -1 means it is not listed, so both are left alone.
            if (options.IndexOf(config.DefaultOption) is > 0 and var index)
            {
                options.RemoveAt(index);
                options.Insert(0, config.DefaultOption);
            }

            if (config.SectionType.IsTrinket())
                AddTrinketRow(config, options);
            else if (SectionTemplate?.Spawn(sectionsRoot) is { } row)
            {
                row.Configure(config, options, ContentViewport);
                _spawnedSections.Add(row);
            }
        }

        Layout.RebuildNow(sectionsRoot);
    }

    public void RefreshEntries()
    {
        foreach (var row in _spawnedSections)
            row.Refresh();

        foreach (var row in _trinketEntries.Values)
            row.Refresh();

        // Trinket rows ask for this in their own Refresh, but the call here holds even when there
        // are none.
        CustomizationManager.SetTrinketGhostsVisible(true);
    }

    protected override void OnEnabled()
    {
        NotificationCenter.BeginSession();
        PreviewCamera?.Enabled = true;
        CustomizationManager.SetTrinketGhostsVisible(true);
        SaveSystem.OwnershipChanged += RefreshEntries;
        SaveSystem.CustomizationChanged += RefreshEntries;
        Populate();
    }

    /// <summary>
    /// Undoes what OnEnabled set up, so each subscription there needs its match here. The rows
    /// themselves stay until the next Populate.
    /// </summary>
    protected override void OnDisabled()
    {
        PreviewCamera?.Enabled = false;
        CustomizationManager.SetTrinketGhostsVisible(false);
        SaveSystem.OwnershipChanged -= RefreshEntries;
        SaveSystem.CustomizationChanged -= RefreshEntries;
        NotificationCenter.EndSession();
    }

    private void AddTrinketRow(CustomizationCatalog.SectionConfig config, List<CustomizationSO> options)
    {
        var isWall = config.SectionType == CustomizationSectionType.WallTrinkets;
        // Without a template for its kind, the section is skipped and gets no row.
        if ((isWall ? WallTrinketSectionTemplate : TrinketSectionTemplate)?.Spawn(sectionsRoot) is not { } row)
            return;

        // The slots' order matters: the row pairs them with its buttons by position and starts on
        // the first.
        row.Configure(config, options, isWall ? WallSlots : DeskSlots, ContentViewport);
        _trinketEntries[config.SectionType] = row;
    }
}
