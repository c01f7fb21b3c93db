/*
 * Plays an evening in the real shop and puts the tablet away while the sticker book is turning, to
 * check which badges are cleared and where the book reopens. The stickers are marked as found in
 * the save, EndDay brings up the recap, and Back clears the way to the book.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class StickerBadgeTests : TabletFixture
{
    [Fact]
    public void Putting_the_tablet_away_mid_turn_clears_only_the_badges_that_were_shown_and_the_book_opens_where_it_was_going()
    {
        var animals = Content.Stickers.GetByCategory(StickerCategory.Animals);
        Morning(1, 0, () =>
        {
            SaveSystem.Data.DisableTutorials = true;
            animals.ForEach(SaveSystem.MarkStickerEncountered);
        });
        EndDay();
        User.WaitForRecap();
        User.Back();
        User.Open(SubApp.Stickers);

        Run.Click(User.Book.NextHotspot!.ScreenCenter);
        Run.RunFor(0.1f);
        Assert.True(User.Book.IsFlipping);
        Run.Click(User.Tablet.BackButton.ScreenCenter);
        Run.RunFor(0.3f);
        // The six on the first spread have been seen, while the six on the spread being turned to
        // keep their badges.
        Assert.Equal([.. Enumerable.Repeat(false, 6), .. Enumerable.Repeat(true, 6)], animals.Select(IsBadged));

        User.Open(SubApp.Stickers);
        Assert.Equal((1, false), (User.Book.CurrentSpread, User.Book.IsFlipping));
        Assert.Equal(animals[6..], User.Book.LeftPage!.Slots.Select(slot => slot!.Sticker));
        User.TurnForward();
        Assert.Equal(2, User.Book.CurrentSpread);
    }

    private static bool IsBadged(StickerSO sticker) => NotificationCenter.IsActive(NotificationCenter.Keys.Sticker(sticker));
}
