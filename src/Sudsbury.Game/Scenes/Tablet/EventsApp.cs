/*
 * Lays out the calendar page: a scrolling list, a notice for when it is empty, and a recipe for
 * one event's row. Build passes BuildRow to EventsScreen as a template together with the list's
 * content, so no row exists until the screen asks for one. The texts are built without words, for
 * the entry to fill.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The calendar of seasonal events, a row each, the running and the nearest first.</summary>
internal static class EventsApp
{
    private const float RowHeight = 140;
    private const float StatusWidth = 340;
    private const float NameRoomRight = 760;

    private const float NameLeft = 420;

    // Each event's banner, at its own proportions of 1200 by 260.
    private const float BannerWidth = 368;
    private const float BannerHeight = 80;

    public static void Build(AppPage page)
    {
        var list = page.Body.ScrollList(Axis.Vertical, spacing: 18, new Insets(40, 28)).Fill(0, 0, 10, 0);
        list.Viewport.Fill();

        // The picture and both lines share this parent, so the screen can treat the whole notice
        // as one object.
        var empty = page.Body.Area("Empty");
        empty.Picture("apps/events").Sized(220).At(Anchor.Center, 0, 90);
        empty.Text("Nothing on the calendar yet.", TextStyle.Heading).Sized(900, 60).At(Anchor.Center, 0, -66);
        empty.Text("Seasonal events show here as they come round.", TextStyle.Body).Tinted(Palette.SoftInk).Sized(900, 50)
            .At(Anchor.Center, 0, -124);

        page.Root.Add(new EventsScreen(new Template<SeasonalEventEntry>(BuildRow), list.Content) { EmptyState = empty.Object });
    }

    private static SeasonalEventEntry BuildRow(Transform? list)
    {
        var row = ((UiRect)list!).Card().Named("Event").Tall(RowHeight);
        // The banner ends at 24 + 368 = 392, which leaves 28 before the names begin at NameLeft.
        var icon = row.Picture().Named("Banner").Sized(BannerWidth, BannerHeight).At(Anchor.Left, 24);

        var status = row.Patch(Palette.Ink, Kit.Round).Named("Status").Sized(StatusWidth, 66).At(Anchor.Right, -24);
        // The right inset is the status plate's 340 plus its 24 from the edge plus a gap of 24.
        // The left inset counts from the other side, so a change in the row's width stretches this
        // room but does not move its start.
        var currency = row.Text(style: TextStyle.Strong).Aligned(Anchor.Left).Fill(850, 0, StatusWidth + 48, 0);
        // Hung by its right edge on the left edge of the currency text, so it takes none of the
        // text's own room: it spans 786 to 840 in the row.
        var coin = currency.Picture("ui/coin").Sized(54).At(Anchor.Left, Anchor.Right, -10);

        return row.Rect.Add(new SeasonalEventEntry(
            row.Text(style: TextStyle.Heading).Aligned(Anchor.BottomLeft).Fill(NameLeft, 16, NameRoomRight, RowHeight / 2),
            row.Text(style: TextStyle.Body).Tinted(Palette.SoftInk).Aligned(Anchor.TopLeft).Fill(NameLeft, RowHeight / 2 + 4, NameRoomRight, 12),
            status.Text(style: TextStyle.Strong with { Size = 31 }).Fill(new Insets(16, 4)),
            currency,
            icon)
        {
            CurrencyIcon = coin,
            NameColor = Palette.Ink,
            InactiveNameColor = Palette.SoftInk,
        });
    }
}
