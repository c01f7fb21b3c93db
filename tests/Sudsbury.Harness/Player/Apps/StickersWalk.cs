/*
 * Marks part of the sticker collection as found, leafs through the book both ways, and checks that
 * each slot's colour and foil agree with the save. Both iterators page through with TurnToTheEnd,
 * which has CountInColour check each spread it opens. Use goes on to jump from the contents to one
 * category and test how its foil follows the pointer. After a restart the count in colour must
 * equal the number marked as found.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Every other sticker of each category has been peeled, rare and legendary ones among them.</summary>
public sealed class StickersWalk : AppWalk
{
    private const string HolographicCategory = "Curiosities";

    public override SubApp App => SubApp.Stickers;

    /// <summary>
    /// Takes indexes 0, 2, 4 and so on within each category: five stickers give three, and a single
    /// one is still found. The query runs anew on each use and depends only on the shipped list, so
    /// it names the same stickers after a restart.
    /// </summary>
    private static IEnumerable<StickerSO> Found =>
        GameContent.Shipped.Stickers.Items.GroupBy(sticker => sticker.Category).SelectMany(category => category.Where((_, index) => index % 2 == 0));

    public override void Prepare()
    {
        foreach (var sticker in Found)
            SaveSystem.MarkStickerEncountered(sticker);
    }

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        var book = user.Book;
        if (book.CurrentSpread != 0)
            throw Broken($"The book first opened on spread {book.CurrentSpread}");

        yield return "The contents read " + string.Join(", ", book.TocPage!.Rows.Select(row => $"{row.LabelText.Text} {row.CountText.Text}"));
        var inColour = TurnToTheEnd(user);
        yield return $"Turned forward to spread {book.CurrentSpread} of {book.SpreadCount}, passing {inColour} stickers in colour";
        user.TurnBack();
        yield return $"Turned back once, to spread {book.CurrentSpread}";
        // Turns back until the hotspot is no longer usable, however many spreads the book has.
        while (book.PrevHotspot!.IsUsable)
            user.TurnBack();

        yield return $"Turned back to spread {book.CurrentSpread}";
        user.TurnTo(HolographicCategory);
        yield return $"The contents line {HolographicCategory} turned to spread {book.CurrentSpread}";

        // Only a found sticker that is not common has an instance material, so the chosen category
        // must have one among its even indexes.
        var foiled = user.OpenSlots.FirstOrDefault(slot => slot.InstanceMaterial is not null) ?? throw Broken("No sticker shines on that spread");
        user.PointAt(foiled);
        var glint = foiled.InstanceMaterial!.Properties.GetVector(StickerFoil.PointerUV);
        // Both parts must pass the middle, 0.5: (0.8, 0.7) is accepted, while (0.5, 0.9) throws.
        if (glint.X <= 0.5f || glint.Y <= 0.5f)
            throw Broken($"The foil of {foiled.Sticker!.Name} did not lean towards the pointer at its upper right, but to {glint}");

        yield return $"The foil of {foiled.Sticker!.Name} leans to ({glint.X:F2}, {glint.Y:F2}) under the pointer";
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        var found = Found.ToList();
        if (found.FirstOrDefault(sticker => !SaveSystem.HasStickerEncountered(sticker)) is { } lost)
            throw Broken($"The save forgot that {lost.Name} was found");

        yield return $"The save still holds all {found.Count} stickers found";
        user.PickUp();
        user.Open(App);
        var book = user.Book;
        if (book.CurrentSpread != 0)
            throw Broken($"The restarted game opened the book on spread {book.CurrentSpread}, kept from before");

        var inColour = TurnToTheEnd(user);
        // Equality catches both a found sticker that has no slot in the book and one that is
        // counted on two spreads.
        if (inColour != found.Count)
            throw Broken($"The book shows {inColour} stickers in colour where {found.Count} were found");

        yield return $"The book opened on its contents and shows the {inColour} found in colour, the rest as silhouettes";
    }

    /// <summary>Turns forward to the last spread, and counts the stickers in colour on the way.</summary>
    private static int TurnToTheEnd(TabletUser user)
    {
        // The open spread is counted before the first turn, and each later one after its turn, so
        // four spreads take three turns and four counts. Spreads before the open one are not
        // counted, so a full count has to start at spread 0.
        var inColour = CountInColour(user);
        while (user.Book.NextHotspot!.IsUsable)
        {
            user.TurnForward();
            inColour += CountInColour(user);
        }

        return inColour;
    }

    /// <summary>Throws when a sticker of the open pages is not shown as the save says it should be.</summary>
    private static int CountInColour(TabletUser user)
    {
        var inColour = 0;
        foreach (var slot in user.OpenSlots)
        {
            var isFound = SaveSystem.HasStickerEncountered(slot.Sticker);
            // Gives three valid looks: found and common is in colour without foil, found and rarer
            // is in colour with foil, and not found is dark without foil.
            var shines = isFound && slot.Sticker!.Rarity != StickerRarity.Common;
            // The icon must be exactly white to count as in colour; any other tint counts as dark.
            if (isFound != (slot.Icon.Color == Color.White))
                throw Broken($"{slot.Sticker!.Name} is shown {(isFound ? "dark though it was found" : "in colour though it was never found")}");

            if (shines != (slot.InstanceMaterial is not null))
                throw Broken($"{slot.Sticker!.Name} {(shines ? "has no foil" : "shines though it should not")}");

            inColour += isFound ? 1 : 0;
        }

        return inColour;
    }
}
