/*
 * Chooses a look for three sections of the shop and places trinkets by pointer, then checks both
 * the save and the sprites in the restarted shop. Prepare marks the options as owned, Use applies
 * Looks and then s_placings, and CheckAfterRestart compares the outcome with Looks and Placed.
 * Placed is the result of playing s_placings in order, so the two must be changed together. Use
 * and CheckAfterRestart are iterators, whose steps run as the caller enumerates them.
 */
using static Sudsbury.Game.People.TrinketSlotType;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Dresses the shop from the decoration app, moving one trinket along the counter, and finds it dressed after a restart.</summary>
public sealed class DecorationWalk : AppWalk
{
    /// <summary>
    /// Holds more than the walk chooses, such as a second wallpaper, floor and desk, so the right
    /// option has to be picked from among owned ones.
    /// </summary>
    private static readonly string[] s_owned =
    [
        "WallpaperTeaRose", "WallpaperOddSocks", "FloorHoneyBoards", "FloorLidoTiles", "DeskHaberdasher", "DeskSweetShop",
        "PotPlant", "Teapot", "LuckyCat", "Sampler", "TowerPrint",
    ];

    /// <summary>
    /// The order matters: the pot plant goes to DeskTrinketA first, and placing it in DeskTrinketB
    /// later must empty the first spot.
    /// </summary>
    private static readonly (TrinketSlotType Slot, string Trinket)[] s_placings =
    [
        (DeskTrinketA, "PotPlant"), (DeskTrinketC, "Teapot"), (DeskTrinketB, "PotPlant"), (WallTrinketA, "Sampler"),
        (WallTrinketB, "TowerPrint"),
    ];

    public override SubApp App => SubApp.Customization;

    private static GameContent Content => GameContent.Shipped;

    private static CustomizationSO[] Looks => [Option("WallpaperTeaRose"), Option("FloorHoneyBoards"), Option("DeskHaberdasher")];

    /// <summary>What each spot should hold in the end: the pot plant has moved on from the left of the counter.</summary>
    private static (TrinketSlotType Slot, CustomizationSO Trinket)[] Placed =>
    [
        (DeskTrinketA, Option("NoDeskTrinket")), (DeskTrinketB, Option("PotPlant")), (DeskTrinketC, Option("Teapot")),
        (WallTrinketA, Option("Sampler")), (WallTrinketB, Option("TowerPrint")),
    ];

    public override void Prepare()
    {
        foreach (var name in s_owned)
            SaveSystem.MarkOwned(Content.Get<ShopItemSO>(name));
    }

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        foreach (var look in Looks)
        {
            user.Decorate(look);
            yield return $"chose {look.DisplayName} for the {look.SectionType}";
        }

        foreach (var (slot, trinket) in s_placings)
        {
            user.Place(Option(trinket), slot);
            yield return $"put {Option(trinket).DisplayName} in {slot}";
        }

        foreach (var slot in CustomizationScreen.DeskSlots.Concat(CustomizationScreen.WallSlots))
        {
            user.ShowSpot(slot);
            // Single throws unless exactly one option in the row is marked. Which one it is goes
            // into the report and is not compared here.
            yield return $"looked at {slot}: {user.TrinketRow(slot).Options.Single(entry => entry.IsSelected).Data!.DisplayName} is marked";
        }
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        var locations = Stage.FindAll<CustomizationLocation>().ToList();
        foreach (var look in Looks)
        {
            // The save is checked before the shop, so a failure tells a lost choice from one that
            // was kept but is not shown.
            if (SaveSystem.GetCustomizationSelection(look.SectionType) != look.StableId)
                throw Broken($"The save forgot the {look.SectionType} {look.DisplayName}");

            // Trinket spots are CustomizationLocations too, so they are left out here for Single
            // to find just the section's own location.
            Expect(locations.Single(location => location is not TrinketLocation && location.SectionType == look.SectionType), look);
            yield return $"the {look.SectionType} is {look.DisplayName}, in the save and in the shop";
        }

        foreach (var (slot, trinket) in Placed)
        {
            if (SaveSystem.GetTrinketSelection(slot) != trinket.StableId)
                throw Broken($"The save has {SaveSystem.GetTrinketSelection(slot)} in {slot}, not {trinket.DisplayName}");

            Expect(locations.OfType<TrinketLocation>().Single(location => location.TrinketSlot == slot), trinket);
            yield return $"{slot} holds {trinket.DisplayName}, in the save and in the shop";
        }
    }

    private static void Expect(CustomizationLocation location, CustomizationSO option)
    {
        // A visual that is not live counts as showing nothing, whatever sprite it still carries.
        var shown = location.Visuals.Select(visual => visual.IsLive ? visual.Sprite : null);
        // Visuals beyond the option's sprites are expected to be empty: with three visuals and two
        // sprites, the third must be hidden or have no sprite. Sprites beyond the last visual are
        // not compared.
        if (!shown.SequenceEqual(location.Visuals.Select((_, index) => option.Sprites.ElementAtOrDefault(index))))
            throw Broken($"The shop's {location.Object.Name} does not show {option.DisplayName}");
    }

    private static CustomizationSO Option(string name) => Content.Get<CustomizationSO>(name);
}
