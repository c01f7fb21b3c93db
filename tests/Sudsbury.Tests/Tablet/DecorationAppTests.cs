/*
 * Checks the decoration app, which lists owned options by section, lets trinkets be put on
 * numbered spots and previews the shop. OpenWith prepares ownership and badges and opens the app;
 * the tests then choose or place options and compare the rows, the save and the spots on the
 * stage. Wallpaper, floor and desk rows are found in App.Sections, while trinket rows are found
 * through the app's trinket lookup, and Listed hides that difference.
 */
using static Sudsbury.Game.People.CustomizationSectionType;
using static Sudsbury.Game.People.TrinketSlotType;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class DecorationAppTests : TabletFixture
{
    private CustomizationScreen App => User.Decoration;

    [Fact]
    public void The_app_is_offered_after_a_first_purchase_and_each_row_starts_with_its_default_and_holds_only_what_is_owned()
    {
        UntaughtMorning(0);
        User.PickUp();
        Assert.False(User.Offers(SubApp.Customization));
        User.Back();
        // The purchases are saved while the tablet is down, so picking it up again is what makes
        // the app appear.
        Array.ForEach([Option("WallpaperStarryNight"), Option("LuckyCat")], option => SaveSystem.MarkOwned(option.ShopItem!));
        User.PickUp();
        User.Open(SubApp.Customization);

        Assert.Equal(
            [
                "Wallpaper: Mint Stripe, Starry Night", "Floor: Peach Check", "Desk: Old Faithful",
                "DeskTrinkets: Nothing, Lucky Cat", "WallTrinkets: Nothing",
            ],
            Content.Customizations.Sections.Select(config => $"{config.SectionType}: {string.Join(", ", Listed(config.SectionType))}"));
        Assert.Equal([true, true, true], User.TrinketRow(DeskTrinketA).SlotButtons.Select(spot => spot.Button.Object.IsActiveSelf));
        // The wall has two spots where the desk has three, and each row has as many buttons as its
        // own section needs.
        Assert.Equal(2, User.TrinketRow(WallTrinketA).SlotButtons.Count);

        // A row made for three spots, given two, hides its third button.
        var narrowed = App.TrinketSectionTemplate!.Spawn(App.ContentViewport);
        narrowed.Configure(Content.Customizations.GetSectionConfig(WallTrinkets)!, null, CustomizationScreen.WallSlots, null);
        Assert.Equal([true, true, false], narrowed.SlotButtons.Select(spot => spot.Button.Object.IsActiveSelf));
        // Options that are not owned are left out altogether, so none may appear as a locked
        // entry.
        Assert.All(App.Sections.SelectMany(row => row.Options), entry => Assert.False(entry.IsLocked));
    }

    [Fact]
    public void Choosing_the_wallpaper_that_hangs_changes_nothing_but_a_trinket_is_always_placed_and_moves_from_spot_to_spot()
    {
        OpenWith("WallpaperStarryNight", "LuckyCat");
        var changes = 0;
        // Counting starts after the app is open, so nothing done while preparing the save is
        // included.
        SaveSystem.CustomizationChanged += () => changes++;

        // Mint Stripe is the default and already hangs, so choosing it raises no event.
        User.Decorate(Option("WallpaperMintStripe"));
        Assert.Equal(0, changes);
        User.Decorate(Option("WallpaperStarryNight"));
        Assert.Equal([false, true], App.Sections[0].Options.Select(entry => entry.IsSelected));

        User.Place(Option("LuckyCat"), DeskTrinketA);
        User.Place(Option("LuckyCat"), DeskTrinketC);
        User.Place(Option("LuckyCat"), DeskTrinketC);

        // Starry Night counts once and the cat three times. Placing it again on the spot where it
        // already stands still raises the event, unlike choosing the same wallpaper.
        Assert.Equal(4, changes);
        // One trinket stands in one place only: moving it to the third spot puts the empty option
        // back on the first.
        Assert.Equal([Option("NoDeskTrinket"), Option("NoDeskTrinket"), Option("LuckyCat")], DeskSpots());
        Assert.Equal(DeskTrinketC, User.TrinketRow(DeskTrinketC).ActiveSlot);
        // A desk row covers all its spots, so asking for it by the first one also gives the
        // buttons of the others.
        Assert.Equal([Option("NoDeskTrinket").Icon, Option("NoDeskTrinket").Icon, Option("LuckyCat").Icon], User.TrinketRow(DeskTrinketA).SlotButtons.Select(SpotPicture));
    }

    [Fact]
    public void The_preview_and_the_empty_spots_show_only_while_the_app_is_open_and_a_purchase_joins_its_row_at_once()
    {
        OpenWith("LuckyCat");
        // The renderers are collected once and kept, so the same spots can be counted again after
        // the app is closed.
        var ghosts = Stage.FindAll<TrinketLocation>().Select(spot => spot.Object.Get<SpriteRenderer>()!).ToList();
        Assert.Equal((true, 5), (App.PreviewCamera!.Enabled, ghosts.Count(ghost => ghost.Enabled)));

        User.Place(Option("LuckyCat"), DeskTrinketB);
        // The five ghosts are three desk spots and two wall spots, and a filled spot loses its
        // ghost, which leaves four.
        Assert.Equal(4, ghosts.Count(ghost => ghost.Enabled));
        SaveSystem.MarkOwned(Option("Teapot").ShopItem!);
        Assert.Contains("Teapot in a Cosy", Listed(DeskTrinkets));

        // The camera is kept in a local so that its state can still be read after going back.
        var preview = App.PreviewCamera;
        User.Back();
        Assert.Equal((false, 0), (preview.Enabled, ghosts.Count(ghost => ghost.Enabled)));
    }

    [Fact]
    public void A_new_option_keeps_its_badge_until_it_has_been_seen_in_the_app()
    {
        OpenWith("WallpaperOddSocks", "TrailingIvy");
        User.Back();
        // Both badges were lit before the app was opened. The wallpaper row was on screen and lost
        // its badge, while the ivy's row was not and kept it.
        Assert.True(NotificationCenter.IsActive(NotificationCenter.Keys.Customization(Option("TrailingIvy"))));
        Assert.False(NotificationCenter.IsActive(NotificationCenter.Keys.Customization(Option("WallpaperOddSocks"))));

        User.Open(SubApp.Customization);
        // Going to a wall spot brings the ivy's row into view, so leaving the app this time clears
        // the last badge.
        User.ShowSpot(WallTrinketB);
        User.Back();
        Assert.False(NotificationCenter.HasAny(NotificationCenter.Keys.TabletCustomizationPrefix));
    }

    private static CustomizationSO Option(string name) => Content.Get<CustomizationSO>(name);

    private static Sprite? SpotPicture(CustomizationTrinketSectionEntry.SlotButton spot) => spot.Contents.Sprite;

    private static IEnumerable<CustomizationSO> DeskSpots() =>
        CustomizationScreen.DeskSlots.Select(slot => Option(Content.Customizations.Items.First(option => option.StableId == SaveSystem.GetTrinketSelection(slot)).Name));

    private void OpenWith(params string[] owned)
    {
        UntaughtMorning(0, () => Array.ForEach(owned, name => SaveSystem.MarkOwned(Option(name).ShopItem!)));
        // The badges are lit once the morning has begun and before the app opens, so this first
        // visit already counts as seeing them.
        foreach (var name in owned)
            NotificationCenter.Notify(NotificationCenter.Keys.Customization(Option(name)));

        User.PickUp();
        User.Open(SubApp.Customization);
    }

    private IEnumerable<string> Listed(CustomizationSectionType section)
    {
        var entries = section.IsTrinket() ? App.TrinketEntry(section)!.Options : App.Sections.First(row => row.SectionType == section).Options;
        return entries.Select(entry => entry.Data!.DisplayName);
    }
}
