/*
 * Lays out the end-of-day page: a postcard with a title on the left, and on the right a receipt
 * with two sums, a scrolling breakdown and the profits. Build places these by fixed offsets, then
 * hands them to a ResultsPopup with a template for breakdown lines and the confetti. The confetti
 * is added to the page's root first, because the popup takes it as a constructor argument.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>A postcard of the evening, and the day's receipt beside it.</summary>
internal static class RecapApp
{
    private const float Margin = 40;
    private const float PostcardWidth = 600;
    private const float RowHeight = 66;

    public static void Build(AppPage page)
    {
        var postcard = page.Body.Card().AlongLeft(PostcardWidth, gap: 44, ends: Margin);
        // The bottom inset of 128 keeps the view clear of the title, which takes 12 + 110 = 122
        // from the card's lower edge.
        var view = postcard.Area("View").Fill(22, 22, 22, 128);
        // The crop is at most 600 - 44 - 4 = 552 wide, so the picture's 820 spills over and its
        // sides are cut off.
        view.Area("Crop").Fill(2).Clipped(16).Picture("night/sunset").Sized(820, 462);
        view.Frame(radius: 18, width: 4);

        var receipt = page.Body.Card().Fill(PostcardWidth + 76, Margin, 44, Margin).Area("Lines").Fill(28, 20, 28, 24);
        // Starts 6 below the two sums, at 2 * 66 + 6 = 138, and ends at 178, just where the middle
        // begins. A third sum would need both offsets moved by one RowHeight.
        var heading = receipt.Area("Breakdown").AlongTop(40, gap: 2 * RowHeight + 6);
        heading.Text("Extras and expenses", TextStyle.Small).Tinted(Palette.SoftInk).Aligned(Anchor.Left).Fill(new Insets(20, 0));
        // The anchors span a line of no height, and the insets of -2 widen it to a rule 4 thick.
        // It starts at 300 to pass the heading's words.
        heading.Patch(Palette.PaperDark, Kit.Round).Between(Anchor.Left, Anchor.Right, new Insets(300, -2, 20, -2));

        var middle = receipt.Area("Middle").Fill(0, 2 * RowHeight + 46, 0, 110);
        var list = middle.ScrollList(Axis.Vertical, spacing: 0, new Insets(0, 2)).Fill(0, 0, -24, 0);
        // The top inset of -40 stretches this notice over the heading's strip, so the two would
        // overlap if both were shown.
        var plainDay = middle.Text("No extras and no expenses.\nJust honest washing.", TextStyle.Caption with { Size = 30 }).Fill(0, -40, 0, 0);

        var profits = receipt.Outlined(Palette.MintLight, radius: 24).AlongBottom(100).With(new PopIn());
        profits.Text("Profits", TextStyle.Title with { Size = 50 }).Aligned(Anchor.Left).Fill(new Insets(28, 0));
        var note = profits.Text("Supplies were paid for\nas you used them.", TextStyle.Small with { Bold = false }).Fill(210, 0, 290, 0);

        page.Root.Add(new ResultsPopup(list, new Template<ResultEntryAdjustment>(BuildLine), page.Root.Add(BuildConfetti()))
        {
            TitleText = postcard.Text(style: TextStyle.Title with { Size = 72 }).AlongBottom(110, gap: 12),
            RevenueText = BuildSum(receipt, 0, "Revenue", "ui/coin"),
            TipsText = BuildSum(receipt, 1, "Tips", "ui/heart"),
            ProfitsText = profits.Text(style: TextStyle.Title with { Size = 50 }).Aligned(Anchor.Right).Fill(new Insets(24, 0)),
            AdjustmentBreakdownLabel = heading.Object,
            NoBreakdownNotice = plainDay.Object,
            SuppliesNote = note.Object,
        });
    }

    private static Label BuildSum(UiRect receipt, int index, string caption, string icon)
    {
        // The index is the row's place from the top: 0 starts at 0 and 1 at 66. Only the amount's
        // label is returned, since the caption and icon do not change after this.
        var row = receipt.Area(caption).AlongTop(RowHeight, gap: index * RowHeight).With(new PopIn { FromScale = 0.94f });
        row.Picture(icon).Sized(48).At(Anchor.Left, 18);
        row.Text(caption, TextStyle.Heading).Aligned(Anchor.Left).Fill(82, 0, 0, 0);
        return row.Text(style: TextStyle.Heading).Aligned(Anchor.Right).Fill(new Insets(24, 0));
    }

    private static ResultEntryAdjustment BuildLine(Transform? list)
    {
        var style = TextStyle.Strong with { Size = 31 };
        var row = ((UiRect)list!).Area("Line").Tall(45);
        // The name stops 190 short of the right edge to leave room for the amount. The amount's
        // own label spans nearly the whole line and is only aligned right, so nothing but that
        // inset keeps them apart.
        return row.Add(new ResultEntryAdjustment(
            row.Text(style: style).Aligned(Anchor.Left).Fill(20, 0, 190, 0),
            row.Text(style: style).Aligned(Anchor.Right).Fill(new Insets(4, 0))));
    }

    /// <summary>
    /// The pairs are ranges, and the direction runs 22 to either side of 90. The last argument
    /// lists the three cannons: the outer two mirror each other in place and angle, so change them
    /// as a pair to keep the burst even.
    /// </summary>
    private static ConfettiCannons BuildConfetti() => new(
        new ParticleStyle(Sprite.Load("effects/confetti"))
        {
            Burst = 55,
            Duration = 0,
            Lifetime = (1.8f, 3),
            Speed = (8, 21),
            Direction = (68, 112),
            Gravity = new Vector2(0, -5.5f),
            Drag = 1.8f,
            Sway = 0.2f,
            Scale = (0.8f, 1.4f),
            Rotation = (0, 360),
            Spin = (-420, 420),
            Colors = [Palette.Coral, Palette.Butter, Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Leaf],
        },
        [(new Vector2(-8, -4.6f), -24), (new Vector2(8, -4.6f), 24), (new Vector2(0, -5), 0)]);
}
