/*
 * Checks the save rules for ownership, reset, customer loyalty, chapters, trinket slots and
 * notification badges through static classes such as SaveSystem and NotificationCenter. xUnit
 * builds a new instance of the class for each test, so _run starts before the test body and
 * Dispose ends it afterwards. The state under test lives in the statics, not in the instance, and
 * the exact lists and numbers expected here need a test to begin with empty progress.
 */
namespace Sudsbury.Tests.Saving;

public sealed class SaveSystemTests : IDisposable
{
    private readonly HeadlessRun _run = new();
    private readonly ShopItemSO _iron = new() { Name = "Iron" };

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_purchase_is_saved_before_it_is_announced_and_only_once()
    {
        List<string> heard = [];
        SaveSystem.Saved += () => heard.Add("saved");
        SaveSystem.OnItemNewlyOwned += item => heard.Add(item.Name);
        SaveSystem.OwnershipChanged += () => heard.Add("changed");

        SaveSystem.MarkOwned(_iron);
        SaveSystem.MarkOwned(_iron);

        // The second MarkOwned adds nothing to the list, so one comparison proves both the order
        // and the silence of a repeat. Revealing needs no call of its own, because owning an item
        // implies it.
        Assert.Equal(["saved", "Iron", "changed"], heard);
        Assert.True(SaveSystem.IsRevealed(_iron));
    }

    [Fact]
    public void The_developer_switch_makes_progress_read_as_complete_but_leaves_the_story_as_it_is()
    {
        var mabel = new CharacterSO { Name = "Mabel" };
        var order = new OrderSO { Name = "Shirt" };
        SaveSystem.CheatUnlockAll = true;

        Assert.All(
            [
                SaveSystem.IsOwned(_iron), SaveSystem.IsRevealed(_iron), SaveSystem.HasMetCharacter(mabel),
                SaveSystem.HasStickerEncountered(new StickerSO { Name = "Fig", Sprite = Sprite.White }),
                SaveSystem.IsTutorialCompleted(TutorialManager.TutorialId.TabletBack),
                SaveSystem.IsAchievementCompleted(new AchievementSO { Name = "First" }),
            ],
            Assert.True);
        // Null stays false even with the switch on, and orders and cinematics are still read from
        // the real record.
        Assert.All(
            [
                SaveSystem.IsOwned(null), SaveSystem.HasMetCharacter(null), SaveSystem.IsAchievementCompleted(null),
                SaveSystem.IsOrderCompleted(order), SaveSystem.HasSeenCinematic(new CinematicSO { Name = "Intro", AnchorCharacter = mabel }),
            ],
            Assert.False);

        SaveSystem.MarkOrderCompleted(order);
        // The order is filed under day 0 while the same day is presented as number 1, so the
        // stored day counts from zero.
        Assert.Equal((0, 1), (SaveSystem.GetOrderCompletedDay(order), SaveSystem.CurrentDayNumber));
    }

    [Fact]
    public void A_reset_forgets_progress_and_badges_but_keeps_counting_revisions()
    {
        SaveSystem.MarkOwned(_iron);
        SaveSystem.MarkAchievementCompleted(new AchievementSO { Name = "First" });
        Assert.True(NotificationCenter.IsActive("tablet.achievement.First"));
        (bool Owned, bool Badged, long Revision)? whenCleared = null;
        // Captured inside the handler to show what a listener finds at that moment. Without the
        // event whenCleared would stay null and the assertion would fail.
        SaveSystem.Cleared += () =>
            whenCleared = (SaveSystem.IsOwned(_iron), NotificationCenter.HasAny("tablet."), SaveSystem.Data.SaveRevision);

        SaveSystem.ClearAll();

        // Revision 3 fits one step each for the two marks and the reset.
        Assert.Equal((false, false, 3), whenCleared);
    }

    [Fact]
    public void Visits_climb_the_loyalty_levels_and_reveal_a_trait_for_each()
    {
        var mabel = new CharacterSO
        {
            Name = "Mabel",
            Traits = [CustomerTrait.None, CustomerTrait.Old, CustomerTrait.Patient, CustomerTrait.Reader],
        };
        // The numbers are visit counts, and two levels share 3. The third visit therefore climbs
        // both at once, which takes the known traits from 1 to 3.
        var town = new CharacterCatalog
        {
            Levels = [new("New", 1, Color.White), new("Known", 3, Color.White), new("Regular", 3, Color.White)],
        };
        // Fetched once and read after each visit, so RecordCustomerVisit has to update this same
        // object.
        var progress = SaveSystem.GetOrCreateCustomerProgress(mabel);
        List<int> known = [];

        for (var visit = 1; visit <= 11; visit++)
        {
            SaveSystem.RecordCustomerVisit(mabel, visit == 1 ? 0 : 150, town);
            known.Add(progress.KnownTraits.Count);
        }

        Assert.Equal([1, 1, 3, 3], known[..4]);
        // CustomerTrait.None is left out because it is not revealed. Sorting by position keeps the
        // check independent of the order of revealing.
        Assert.Equal(mabel.Traits.Skip(1), progress.KnownTraits.OrderBy(mabel.Traits.ToList().IndexOf));
        Assert.Equal(5, SaveSystem.StarRating(mabel));
        // Two visits lie halfway between the thresholds 1 and 3: (2 - 1) / (3 - 1) = 0.5. At 3 no
        // higher level is left, which reads as 1.
        Assert.Equal([0, 0.5f, 1], new[] { 0, 2, 3 }.Select(town.ProgressToNext));
        Assert.True(NotificationCenter.IsActive("tablet.customer.Mabel"));
    }

    [Fact]
    public void A_chapter_ends_on_its_flag_or_else_its_orders_and_then_its_prerequisites()
    {
        var order = new OrderSO { Name = "Shirt" };
        var byOrders = new ChapterSO { Name = "One", Orders = [order], CompletionPrerequisites = [new ShopItemOwnedPrerequisite { Item = _iron }] };
        // Its order is not completed anywhere in the test, so the flag must decide alone.
        var byFlag = new ChapterSO { Name = "Two", Orders = [new OrderSO { Name = "Never" }], StoryCompletionFlag = "two.done" };
        ChapterSO[] chapters = [byOrders, byFlag];

        SaveSystem.MarkOrderCompleted(order);
        // The first chapter has its order but still lacks the iron, and the second lacks its flag.
        Assert.DoesNotContain(chapters, SaveSystem.IsChapterCompleted);
        SaveSystem.MarkOwned(_iron);
        StoryState.Set("two.done", 1);
        Assert.All(chapters, chapter => Assert.True(SaveSystem.IsChapterCompleted(chapter)));

        // With no active chapter there is no next one, and the same holds after the last.
        Assert.Null(SaveSystem.GetNextChapter(chapters));
        SaveSystem.SetActiveChapter(byOrders);
        Assert.Same(byFlag, SaveSystem.GetNextChapter(chapters));
        SaveSystem.SetActiveChapter(byFlag);
        Assert.Null(SaveSystem.GetNextChapter(chapters));
    }

    [Fact]
    public void A_trinket_moves_between_slots_while_the_empty_option_fills_any_number()
    {
        var none = new CustomizationSO { Name = "none", SectionType = CustomizationSectionType.DeskTrinkets };
        var duck = new CustomizationSO { Name = "duck", SectionType = CustomizationSectionType.DeskTrinkets };
        SaveSystem.TrinketNoneStableIds[CustomizationSectionType.DeskTrinkets] = "none";

        SaveSystem.SetTrinketSelection(TrinketSlotType.DeskTrinketA, duck);
        // Moves the duck: slot A falls back to the id registered as the empty option for this
        // section. Choosing that option for C leaves it in A as well.
        SaveSystem.SetTrinketSelection(TrinketSlotType.DeskTrinketB, duck);
        SaveSystem.SetTrinketSelection(TrinketSlotType.DeskTrinketC, none);

        Assert.Equal(["none", "duck", "none", "", ""], Enum.GetValues<TrinketSlotType>().Select(SaveSystem.GetTrinketSelection));
    }

    [Fact]
    public void Only_badges_seen_on_an_open_list_go_and_only_when_it_closes()
    {
        string[] keys = ["early", "seen", "unseen"];
        Array.ForEach(keys, NotificationCenter.Notify);

        // No session is open yet, so this view does not count and the badge survives to the end.
        NotificationCenter.MarkViewed("early");
        NotificationCenter.BeginSession();
        NotificationCenter.MarkViewed("seen");
        Assert.True(NotificationCenter.IsActive("seen"));
        NotificationCenter.EndSession();

        Assert.Equal(["early", "unseen"], keys.Where(NotificationCenter.IsActive));
    }
}
