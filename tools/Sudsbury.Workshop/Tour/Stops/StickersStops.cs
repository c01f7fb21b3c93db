/*
 * Opens the sticker book with different collections and snaps its contents, chosen pages, a page
 * in mid-turn and the last spread. OpenBook does the shared work: it prepares a save, ends the
 * day, sits through the recap and opens the book, while each stop passes in which stickers have
 * been found. That has to be settled there, before the shop opens. A TabletUser then does the
 * turning and pointing.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

internal sealed class StickersStops : TourArea
{
    private static IReadOnlyList<StickerSO> Stickers => GameContent.Shipped.Stickers.Items;

    /// <summary>The first sticker ever peeled, still with its badge, and the contents counting it.</summary>
    public void OneFound()
    {
        using var run = OpenBook(out _, () => SaveSystem.MarkStickerEncountered(Stickers[0]));
        Snap();
    }

    public void Full()
    {
        using var run = OpenBook(out var user, () => Array.ForEach([.. Stickers], SaveSystem.MarkStickerEncountered));
        Snap("contents");
        user.TurnTo("Food");
        Snap("food");
    }

    /// <summary>A page on its way over, before and after it passes the spine.</summary>
    public void MidTurn()
    {
        // Leaves out indexes 1, 4, 7 and so on, so about one sticker in three is missing from the
        // book.
        using var run = OpenBook(out var user, () => Array.ForEach([.. Stickers.Where((_, index) => index % 3 != 1)], SaveSystem.MarkStickerEncountered));
        run.Click(user.Book.NextHotspot!.ScreenCenter);
        // The waits add up, giving snaps at 0.12 and 0.24 seconds after the click.
        foreach (var moment in new[] { "rising", "falling" })
        {
            run.RunFor(0.12f);
            Snap(moment);
        }
    }

    public void Holographic()
    {
        using var run = OpenBook(out var user, () => Array.ForEach([.. Stickers], SaveSystem.MarkStickerEncountered));
        user.TurnTo("Curiosities");
        // Picks the rarest sticker on the open pages; among equals the first slot wins, as the
        // sort keeps their order. First throws if the turned page has no open slots.
        var slot = user.OpenSlots.OrderByDescending(slot => slot.Sticker!.Rarity).First();
        user.PointAt(slot);
        Snap();
    }

    /// <summary>The last spread, and the book opened again after the tablet was put away.</summary>
    public void LastSpread()
    {
        using var run = OpenBook(out var user, () => Array.ForEach([.. Stickers.Where((_, index) => index % 2 == 0)], SaveSystem.MarkStickerEncountered));
        // Spreads count from 0, so the last is SpreadCount - 1. The loop ends only if each turn
        // moves CurrentSpread on.
        while (user.Book.CurrentSpread < user.Book.SpreadCount - 1)
            user.TurnForward();

        Snap();
        // One step back leaves the book and the next puts the tablet down, which is why it must be
        // picked up before the book can be opened again.
        user.Back();
        user.Back();
        user.PickUp();
        user.Open(SubApp.Stickers);
        Snap("reopened");
    }

    private static GameRun OpenBook(out TabletUser user, Action prepareSave)
    {
        var run = GameRun.OpenShop(() =>
        {
            (SaveSystem.Data.CurrentDay, SaveSystem.Data.DisableTutorials) = (8, true);
            SaveSystem.MarkOwned(GameContent.Shipped.Get<ShopItemSO>("LintRoller"));
            // Runs after the common settings, so a stop's own changes have the last word.
            prepareSave();
        });
        run.Find<Scheduler>().CheatEndDay();
        run.RunFor(0.3f);
        user = new TabletUser(new Hand(run));
        user.WaitForRecap();
        user.Back();
        user.Open(SubApp.Stickers);

        // Until the recap's confetti has settled.
        run.RunFor(2.5f);
        return run;
    }
}
