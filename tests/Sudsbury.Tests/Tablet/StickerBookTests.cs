/*
 * Builds a sticker book from made-up stickers and drives it with a simulated pointer, checking how
 * pages fill, how the contents lead to a category, how stickers lie and shine, and what a turn
 * does to the shimmer. Open builds the book, Shown and Filled reduce its visible pages to a short
 * string, and PressRow clicks a contents row. Found marks go into SaveSystem before Open, and the
 * shimmer's speed and phase are global shader values that the tests read back.
 */
using Sudsbury.Tests.Interface;
using static Sudsbury.Game.Floor.StickerCategory;

namespace Sudsbury.Tests.Tablet;

/// <summary>The book on a canvas of its own, filled from a catalogue made for each case.</summary>
public sealed class StickerBookTests : InterfaceFixture
{
    private const float TurnSeconds = 0.6f;

    /// <summary>
    /// When the last filled page is a right-hand one, an empty spread is expected after it. With 13
    /// stickers the first spread takes 6, the second 6 and 1, and a third shows none; with 12 the
    /// last filled page is a left-hand one, so the book ends there with its right side empty.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(6, "6 | 0 0")]
    [InlineData(7, "6 | 1 0")]
    [InlineData(12, "6 | 6 0")]
    [InlineData(13, "6 | 6 1 | 0 0")]
    public void Stickers_fill_six_a_page_and_the_contents_share_the_first_spread_with_the_first_page(int count, string spreads)
    {
        var book = Open([.. Enumerable.Range(0, count).Select(i => Sticker(i))]);
        List<string> seen = [Shown(book)];
        while (book.NextHotspot!.IsReachable)
        {
            Run.Click(book.NextHotspot.ScreenCenter);
            Run.RunFor(TurnSeconds);
            seen.Add(Shown(book));
        }

        Assert.Equal(spreads, string.Join(" | ", seen));
        Assert.Equal((seen.Count, seen.Count > 1), (book.SpreadCount, book.PrevHotspot!.IsReachable));
        // On the last spread the hotspot also has to let the pointer through, or it would take
        // clicks meant for the page beneath.
        Assert.False(book.NextHotspot.Object.Get<Graphic>()!.BlocksPointer);
    }

    [Fact]
    public void The_contents_count_what_was_found_in_each_category_that_has_stickers_and_turn_there_faster()
    {
        // Listed out of order: the book sorts by category and keeps the catalogue's order within one.
        StickerSO[] stickers =
        [
            .. Enumerable.Range(0, 11).Select(i => Sticker(i, Sports)),
            .. Enumerable.Range(11, 7).Select(i => Sticker(i, Animals)),
            .. Enumerable.Range(18, 6).Select(i => Sticker(i, Health)),
        ];
        Array.ForEach([stickers[0], stickers[11], stickers[17]], SaveSystem.MarkStickerEncountered);
        var book = Open(stickers);

        Assert.Equal(["Animals 2 / 7", "Sports 1 / 11", "Health 0 / 6"], book.TocPage!.Rows.Select(row => $"{row.LabelText.Text} {row.CountText.Text}"));
        // Pages run on across categories, six stickers each, after the contents page. Health
        // starts at sorted index 7 + 11 = 18, which is sticker page 3; counting the contents as
        // page 0 makes it page 4, so spread 4 / 2 = 2. Food has no stickers and gives 0.
        Assert.Equal([0, 1, 2, 0], new[] { Animals, Sports, Health, Food }.Select(book.CategoryToSpreadIndex));
        Assert.Equal(stickers[11..17], book.RightPage!.Slots.Select(slot => slot!.Sticker));

        PressRow(book, "Animals");
        Assert.False(book.IsFlipping);
        PressRow(book, "Health");
        Assert.True(book.IsFlipping);
        // Half of TurnSeconds is enough for this jump across two spreads.
        Run.RunFor(0.3f);
        Assert.Equal((false, 2), (book.IsFlipping, book.CurrentSpread));
        Assert.Equal(stickers[18..], book.LeftPage!.Slots.Select(slot => slot!.Sticker));
    }

    [Fact]
    public void A_full_contents_page_keeps_its_buttons_apart_and_clear_of_the_counts()
    {
        var book = Open([.. new[] { Animals, Sports, Food, Health, Curiosities }.Select((category, i) => Sticker(i, category))]);
        var rows = book.TocPage!.Rows;
        var buttons = rows.Select(row => row.Button.Rect.ScreenBounds).ToList();

        Assert.Equal(5, rows.Count);
        Assert.All(buttons.Zip(buttons.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
        Assert.All(rows, row => Assert.False(row.Button.Rect.ScreenBounds.Overlaps(row.CountText.Rect.ScreenBounds)));
    }

    [Fact]
    public void A_sticker_lies_at_the_same_angle_offset_and_size_wherever_it_is_stuck_and_however_often()
    {
        var cat = new StickerSO { Name = "Marmalade Cat", StableId = "16aa8d13aade4de487e0a8f5a8deb116", Sprite = Art, Rarity = StickerRarity.Rare };
        var book = Open(Sticker(0));
        var (left, right) = (book.LeftPage!, book.RightPage!);
        // Read before Configure shifts the stickers, since the offset is the distance from these
        // places. Both pages are measured against the left one's, which relies on their slots
        // being laid out alike.
        var places = left.Slots.Select(slot => ((UiRect)slot!.Transform).AnchoredPosition).ToArray();
        (float Angle, Vector2 Offset, Vector2 Scale) Lie(StickerPageView page, int slot)
        {
            var rect = (UiRect)page.Slots[slot]!.Transform;
            return (rect.LocalRotation, rect.AnchoredPosition - places[slot], rect.LocalScale);
        }

        left.Configure([Sticker(1), Sticker(2), cat], _ => true, viewport: null);
        // Filling the same slot twice, first unfound and then found, shows whether a second call
        // adds to the angle or offset.
        right.Configure([cat], _ => false, viewport: null);
        right.Configure([cat], _ => true, viewport: null);

        var lie = Lie(left, 2);
        Assert.Equal(lie, Lie(right, 0));
        Assert.Equal(0.0977f, lie.Angle, 0.001f);
        Assert.Equal((-6.566f, -24.708f), (MathF.Round(lie.Offset.X, 3), MathF.Round(lie.Offset.Y, 3)));
        Assert.Equal(new Vector2(StickerPageView.RarityScale(StickerRarity.Rare)), lie.Scale);
    }

    [Fact]
    public void Only_a_found_rare_or_legendary_sticker_shines_with_its_own_foil_which_leans_towards_the_pointer()
    {
        StickerSO[] stickers =
        [
            Sticker(0, rarity: StickerRarity.Rare), Sticker(1, rarity: StickerRarity.Rare), Sticker(2, rarity: StickerRarity.Legendary),
            Sticker(3), Sticker(4, rarity: StickerRarity.Legendary),
        ];
        Array.ForEach([stickers[0], stickers[2], stickers[3], stickers[4]], SaveSystem.MarkStickerEncountered);
        var slots = Open(stickers).RightPage!.Slots.Take(5).Select(slot => slot!).ToArray();

        // Sticker 1 is rare but not found and sticker 3 is found but common, so these two get no
        // foil.
        Assert.Equal([true, false, true, false, true], slots.Select(slot => slot.InstanceMaterial is { } foil && slot.Icon.Material == foil));
        Assert.Null(slots[1].Icon.Material);
        Assert.NotEqual(Color.White, slots[1].Icon.Color);
        Assert.NotSame(slots[2].InstanceMaterial, slots[4].InstanceMaterial);
        Assert.Equal([0f, 1f], new[] { slots[0], slots[2] }.Select(slot => slot.InstanceMaterial!.Properties.GetFloat("_Rainbow")));

        var icon = slots[2].Icon.Rect;
        // The pointer's place counts from the icon's lower left as a share of its size: 0.5 - 0.3
        // = 0.2 across and 0.5 + 0.2 = 0.7 up. Away from the icon it rests at the middle, 0.5 and
        // 0.5.
        Run.MoveTo(icon.ToWorld(new Vector2(-0.3f, 0.2f) * icon.Size));
        Run.Step();
        Assert.Equal((0.2f, 0.7f), (MathF.Round(PointerOn(slots[2]).X, 3), MathF.Round(PointerOn(slots[2]).Y, 3)));
        Run.MoveTo(Vector2.Zero);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0, 0), PointerOn(slots[2]));
    }

    [Fact]
    public void The_shimmer_stands_still_through_a_turn_and_goes_on_from_where_it_stood()
    {
        var book = Open([.. Enumerable.Range(0, 13).Select(i => Sticker(i))]);
        Run.RunFor(0.3f);
        var before = ShimmerClock;
        Run.Click(book.NextHotspot!.ScreenCenter);
        var held = ShimmerClock;
        // The speed is 0 during the turn, so the phase alone must carry the clock. If it stood at
        // 10 and the speed returns to 1 at shader time 10.6, the phase has to be -0.6 for the wave
        // to go on from 10.
        Run.RunFor(TurnSeconds);
        var after = ShimmerClock;

        Assert.False(book.IsFlipping);
        Assert.InRange(held - before, 0, 0.2f);
        Assert.InRange(after - held, 0, 0.2f);
    }

    [Fact]
    public void A_book_put_away_in_mid_turn_opens_on_the_spread_it_was_turning_to_and_turns_on_from_there()
    {
        var book = Open([.. Enumerable.Range(0, 13).Select(i => Sticker(i))]);
        Run.Click(book.NextHotspot!.ScreenCenter);
        Run.RunFor(0.1f);
        Assert.Equal((true, 0f), (book.IsFlipping, HoloSpeed));

        // Disabling the book must settle the turn at once, as its own frames stop here. The speed
        // is global, so leaving it at 0 would also freeze foil outside this book.
        book.Object.SetActive(false);
        Assert.Equal((1f, 1), (HoloSpeed, PageFlipController.LastViewedSpread));
        book.Object.SetActive(true);
        Run.Step();
        Assert.Equal((1, false, false), (book.CurrentSpread, book.IsFlipping, book.FlipRoot!.Object.IsActiveSelf));
        Assert.Equal("6 1", Shown(book));

        Run.Click(book.NextHotspot.ScreenCenter);
        Run.RunFor(TurnSeconds);
        Assert.Equal((2, "0 0"), (book.CurrentSpread, Shown(book)));
    }

    private static Sprite Art => Sprite.Load("stickers/animals/marmalade-cat");

    private static float HoloSpeed => Material.Globals.GetFloat(StickerFoil.AnimationSpeed);

    /// <summary>The moment of its wave that the book's shimmer shows, as the foil shader works it out.</summary>
    private static float ShimmerClock => Material.ShaderTime * HoloSpeed + Material.Globals.GetFloat(StickerFoil.Phase);

    private static StickerSO Sticker(int index, StickerCategory category = Animals, StickerRarity rarity = StickerRarity.Common) =>
        new() { Name = $"Sticker {index}", StableId = $"sticker-{index}", Sprite = Art, Category = category, Rarity = rarity };

    /// <summary>
    /// Counts slots by their own switch, whether or not the page around them is active, so Shown
    /// has to check first which pages are open.
    /// </summary>
    private static int Filled(StickerPageView page) => page.Slots.Count(slot => slot!.Object.IsActiveSelf);

    /// <summary>How many stickers each open page holds, with the contents left out.</summary>
    private static string Shown(PageFlipController book) => (book.TocPage!.Object.IsActive, book.LeftPage!.Object.IsActive) switch
    {
        (true, false) => $"{Filled(book.RightPage!)}",
        (false, true) => $"{Filled(book.LeftPage)} {Filled(book.RightPage!)}",
        _ => "the contents and the left page together",
    };

    private static Vector4 PointerOn(StickerContentEntry slot) => slot.InstanceMaterial!.Properties.GetVector(StickerFoil.PointerUV);

    private PageFlipController Open(params StickerSO[] stickers) =>
        Build(() => StickersApp.BuildBook(Canvas, new StickerCatalog { Items = stickers }));

    private void PressRow(PageFlipController book, string label)
    {
        // Single makes the press fail if no row, or more than one, bears the label.
        Run.Click(book.TocPage!.Rows.Single(row => row.LabelText.Text == label).Button.ScreenCenter);
        Run.Step();
    }
}
