/*
 * Checks the customers app: the list of townspeople, the card for the chosen one and the badges
 * for news. Most tests open it through the tablet with a prepared save, while two build the screen
 * alone from a small made-up town, where order and empty values can be set exactly. Detail reads
 * the card as one tuple and Shown finds the frame that a row currently displays, so the tests
 * compare what a player would see.
 */
using static Sudsbury.Game.Screens.EncyclopediaContentEntry;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class CustomersAppTests : TabletFixture
{
    private static readonly CharacterSO s_mechanic = Content.Get<CharacterSO>("Character_Mechanic");

    private TabletCustomersScreen Screen => User.Customers;

    [Fact]
    public void A_stranger_shows_only_a_shape_and_a_friend_shows_what_their_visits_revealed()
    {
        OpenApp(() =>
        {
            SaveSystem.MarkCharacterMet(s_mechanic);
            // Four visits are enough to raise the mechanic to the second loyalty level and to
            // reveal two of three traits, which leaves one ??? on the card.
            foreach (var satisfaction in (int[])[100, 80, 60, 50])
                SaveSystem.RecordCustomerVisit(s_mechanic, satisfaction, Content.Characters);
        });
        var stranger = Screen.Entries.First(entry => !SaveSystem.HasMetCharacter(entry.Character)).Character!;

        User.SelectCustomer(stranger);
        var look = Shown(stranger);
        // The silhouette needs both the ink colour and its own material; a known customer is drawn
        // in plain white, which leaves the picture's colours as they are.
        Assert.Equal((State.Unknown, Palette.Ink, true), (look.FrameType, look.Icon.Color, look.Icon.Material is SilhouetteMaterial));
        Assert.Null(look.MouthImage);
        Assert.Equal(("???", "??? | ??? | ???", "New Face", 0f), Detail());

        User.SelectCustomer(s_mechanic);
        // The card reads each trait by the name that the content gives it, not by the trait's own.
        Assert.Equal(("Gus Novak", "Mechanic | Bearded | ???", "Familiar", 1 / 3f), Detail());
        Assert.Equal(Content.Characters.Levels[1].BarColor, Screen.LoyaltyBarFill.Color);

        // The last four visits average 72.5%, which is 3.625 stars.
        look = Shown(s_mechanic);
        Assert.Equal((Color.White, true), (look.Icon.Color, look.MouthImage!.Object.IsActive));
        // The average is (100 + 80 + 60 + 50) / 4 = 72.5, and a star is worth 20, so three stars
        // are full, the fourth is filled to 0.625 and the fifth is empty.
        Assert.Equal([1, 1, 1, 0.625f, 0], look.StarImages.Select(star => star.FillAmount));
        Assert.True(Screen.EntryFor(s_mechanic)!.IsSelected);
        Assert.Single(Screen.Entries, entry => entry.IsSelected);
    }

    [Fact]
    public void Meeting_someone_while_the_app_is_open_shows_them_in_colour_and_the_choice_stays_where_it_was()
    {
        OpenApp();
        // The list is fixed here, before anyone is met. A query left open would drop people as
        // soon as they were marked, and the indexes below would point at others.
        var strangers = Screen.Entries.Where(entry => !SaveSystem.HasMetCharacter(entry.Character)).Select(entry => entry.Character!).ToList();
        User.SelectCustomer(strangers[0]);

        SaveSystem.MarkCharacterMet(strangers[1]);
        Assert.Equal(State.Known, Screen.EntryFor(strangers[1])!.CurrentState);
        Assert.Equal([strangers[0]], Screen.Entries.Where(entry => entry.IsSelected).Select(entry => entry.Character));
        // Meeting the second stranger must not touch the card, which still belongs to the first.
        Assert.Equal("???", Detail().Name);

        // Now the chosen stranger is met, and the open card has to take the name without being
        // selected again.
        SaveSystem.MarkCharacterMet(strangers[0]);
        Assert.Equal(strangers[0].DisplayName, Detail().Name);

        // A visit while they are chosen reveals a trait on the card at once.
        SaveSystem.RecordCustomerVisit(strangers[0], 90, Content.Characters);
        Assert.Equal(2, Detail().Traits.Split(" | ").Count(text => text == "???"));

        User.Back();
        User.Open(SubApp.Customers);
        // The choice outlives leaving the app, and the row has to be marked again to match it.
        Assert.Equal(strangers[0], Screen.Selected);
        Assert.True(Screen.EntryFor(strangers[0])!.IsSelected);
    }

    [Fact]
    public void With_everything_unlocked_everyone_counts_as_met_and_as_at_least_a_regular()
    {
        OpenApp(() => SaveSystem.CheatUnlockAll = true);

        Assert.All(Screen.Entries, entry => Assert.Equal(State.Known, entry.CurrentState));
        // Nobody has visited here, so the level comes from the unlock flag alone. The card is also
        // filled without a selection, from the first row.
        Assert.Equal("Regular", Detail().Loyalty);
        Assert.Equal(Screen.Entries[0].Character!.DisplayName, Detail().Name);
    }

    [Fact]
    public void A_new_level_stays_news_until_its_row_has_been_scrolled_into_view()
    {
        OpenApp();
        // The characters are kept rather than their rows, because the keys are built from them
        // after the app has been left.
        var (first, last) = (Screen.Entries[0].Character!, Screen.Entries[^1].Character!);
        User.Back();
        string?[] keys = [NotificationCenter.Keys.Customer(first), NotificationCenter.Keys.Customer(last)];
        // The badges are lit while the app is closed, so that the next visit is the first chance
        // to see them. That visit shows the top of the list and clears the first key only.
        Array.ForEach(keys, NotificationCenter.Notify);

        User.Open(SubApp.Customers);
        User.Back();
        Assert.Equal([false, true], keys.Select(NotificationCenter.IsActive));

        User.Open(SubApp.Customers);
        // Choosing the last customer brings the row into view, which is what clears its badge on
        // the way out.
        User.SelectCustomer(last);
        User.Back();
        Assert.False(NotificationCenter.IsActive(keys[1]));
    }

    /// <summary>A name in the content wins; without one, or without a profile, the trait's own name is spelled out.</summary>
    [Theory]
    [InlineData(CustomerTrait.Slob, "Relaxed")]
    [InlineData(CustomerTrait.CatObsessed, "Cat Obsessed")]
    [InlineData(CustomerTrait.AirBnbOwner, "Air Bnb Owner")]
    [InlineData(CustomerTrait.LGBTQ, "LGBTQ")]
    [InlineData(CustomerTrait.SouthernChristianBaptist, "Southern Christian Baptist")]
    [InlineData(CustomerTrait.Nun, "Nun")]
    [InlineData((CustomerTrait)99, "99")]
    public void A_trait_reads_as_words(CustomerTrait trait, string text)
    {
        // Slob has a profile with a name, Nun a profile without one, and the other traits have no
        // profile. Names are split before a capital that starts a word, so AirBnbOwner gives three
        // words while LGBTQ stays whole; an undefined value keeps its number.
        var names = new TraitCatalog
        {
            Items = [new TraitProfileSO { Trait = CustomerTrait.Slob, DisplayName = "Relaxed" }, new TraitProfileSO { Trait = CustomerTrait.Nun }],
        };
        Assert.Equal(text, names.NameOf(trait));
    }

    [Fact]
    public void Customers_without_a_debut_come_first_by_name_whatever_its_case_and_no_trait_gets_no_cell()
    {
        CharacterSO Customer(string name, params CustomerTrait[] traits) => new() { Name = name, DisplayName = name, Traits = traits };
        // None stands both first and between two real traits, so a card that left a gap for it
        // would not read as two cells.
        var al = Customer("Al", CustomerTrait.None, CustomerTrait.CatObsessed, CustomerTrait.None, CustomerTrait.Nun);
        // Aaron would lead by name alone, and comes last because he has a chapter in which he
        // appears.
        var late = new CharacterSO { Name = "Aaron", DisplayName = "Aaron", AppearanceChapter = new ChapterSO() };
        using var run = new HeadlessRun();
        SaveSystem.MarkCharacterMet(al);
        // One trait is entered as known directly, without a visit, so the loyalty stays untouched
        // and the card shows one name and one ???.
        SaveSystem.GetOrCreateCustomerProgress(al).KnownTraits.Add(CustomerTrait.CatObsessed);

        var screen = BuildAlone([Customer("bea"), late, al, Customer("Cy")]);

        // The lower-case bea tells the comparisons apart: by character code it would follow Cy,
        // and with case ignored it falls between Al and Cy.
        Assert.Equal(["Al", "bea", "Cy", "Aaron"], screen.Entries.Select(entry => entry.Character!.Name));
        // The made-up catalog sets only its people, so there is no level name to show, the
        // progress is 0 and the bar falls back to white.
        Assert.Equal(("Al", "Cat Obsessed | ???", "", 0f), Detail(screen));
        Assert.Equal(Color.White, screen.LoyaltyBarFill.Color);
    }

    [Fact]
    public void An_empty_town_leaves_an_empty_card()
    {
        using var run = new HeadlessRun();
        // With nobody to choose by default, building the screen must still succeed and leave each
        // text empty.
        var screen = BuildAlone([]);

        Assert.Empty(screen.Entries);
        Assert.Equal(("", "", "", 0f), Detail(screen));
    }

    /// <summary>
    /// Builds the screen on a bare canvas without a tablet around it. A HeadlessRun has to be
    /// alive, which is why both callers create one first.
    /// </summary>
    private static TabletCustomersScreen BuildAlone(IReadOnlyList<CharacterSO> town)
    {
        EventSystemSingleton.Install();
        var canvas = Kit.Canvas("Test", CanvasOrder.Tablet);
        return Workbench.Assemble(() => CustomersApp.Build(canvas, canvas.Area("Body").Sized(1664, 690), new CharacterCatalog { Items = town }));
    }

    /// <summary>What the card says, with the trait cells in one line.</summary>
    private static (string Name, string Traits, string Loyalty, float Progress) Detail(TabletCustomersScreen screen)
    {
        // Cells that are switched off are left out, so the text holds only what the card really
        // lists and an unused cell never reads as a trait.
        var cells = screen.TraitGridRoot.Children.Where(cell => cell.Object.IsActiveSelf);
        var traits = string.Join(" | ", cells.Select(cell => cell.Object.GetInChildren<Label>(includeInactive: true)!.Text));
        return (screen.NameLabel.Text, traits, screen.LoyaltyLabel.Text, screen.LoyaltySlider.Amount);
    }

    private (string Name, string Traits, string Loyalty, float Progress) Detail() => Detail(Screen);

    /// <summary>
    /// Single also checks the row: it throws unless exactly one customer frame is switched on.
    /// </summary>
    private CustomerContentFrame Shown(CharacterSO character) =>
        Screen.EntryFor(character)!.Frames.OfType<CustomerContentFrame>().Single(frame => frame.Object.IsActiveSelf);

    private void OpenApp(Action? prepareSave = null)
    {
        UntaughtMorning(0, prepareSave);
        User.PickUp();
        User.Open(SubApp.Customers);
    }
}
