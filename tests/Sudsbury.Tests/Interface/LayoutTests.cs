/*
 * Checks layout arithmetic and text measuring on a canvas whose units match screen pixels, with y
 * counted upwards from the bottom. Sizes and texts are changed first, and a Step or RebuildNow
 * then lets groups arrange their children before bounds are read. Plain anchored rectangles need
 * neither and answer at once.
 */
namespace Sudsbury.Tests.Interface;

public sealed class LayoutTests : InterfaceFixture
{
    private const string Sentence = "Forty years of Sunday jam, dear, and today the jam finally won.";

    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        var parent = Canvas.Area().At(Anchor.BottomLeft, 100, 100).Sized(400, 200);
        var band = parent.Area().AlongTop(50, gap: 10, ends: 20);
        var corner = band.Area().At(Anchor.BottomRight, -5, 5).Sized(30);

        parent.Size = new Vector2(600, 300);

        // The parent now spans 100 to 700 across and 100 to 400 up. Ends of 20 leave 560, and a
        // gap of 10 puts the band's top at 390 and its foot at 340.
        Assert.Equal(new Rect(120, 340, 560, 50), band.ScreenBounds);
        Assert.Equal(new Rect(645, 345, 30, 30), corner.ScreenBounds);
    }

    [Fact]
    public void A_fitted_column_follows_its_text_and_skips_the_hidden_and_the_doomed()
    {
        var column = Canvas.Area().At(Anchor.Top).Sized(400, 0).AsColumn(10, padding: 20, fit: Fit.Height);
        var label = column.Text("Jam").Fitted();
        var (hidden, doomed, last) = (column.Area().Tall(50), column.Area().Tall(60), column.Area().Tall(70));
        Run.Step();
        var oneLine = label.Rect.Height;
        // Padding takes 2 * 20, the three areas 180 and the three gaps 30. Without the hidden area
        // that becomes 130 + 20, and the sentence wraps to three lines.
        Assert.Equal(40 + oneLine + 210, column.Height, 0.01f);

        label.Text = Sentence;
        hidden.Object.SetActive(false);
        Run.Step();
        Assert.Equal(40 + 3 * oneLine + 150, column.Height, 0.01f);

        doomed.Object.Destroy();
        // Rebuilt in the same frame as Destroy, so the column has to pass over a child that is
        // marked for removal.
        Layout.RebuildNow(column);
        Assert.Equal(label.Rect.ScreenBounds.Bottom - 10, last.ScreenBounds.Top, 0.01f);
    }

    [Fact]
    public void A_row_shares_out_what_is_left_and_a_grid_wraps()
    {
        var row = Canvas.Area().At(Anchor.BottomLeft).Sized(520, 80).AsRow(10, stretch: true);
        UiRect[] items = [row.Area().Flex(), row.Area().Wide(100), row.Area().Flex(3)];
        var grid = Canvas.Area().At(Anchor.TopLeft).Sized(320, 0).AsGrid(new Vector2(100, 50), spacing: 10, fit: Fit.Height);
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Area()).ToList();
        Run.Step();

        // Gaps and the fixed item leave 520 - 20 - 100 = 400, shared one to three. In the grid
        // three cells fill 320 exactly, so the fifth is second in the second row.
        Assert.Equal([new(0, 0, 100, 80), new(110, 0, 100, 80), new(220, 0, 300, 80)], items.Select(item => item.ScreenBounds));
        Assert.Equal((110, new Rect(110, 970, 100, 50)), (grid.Height, cells[4].ScreenBounds));
    }

    /// <summary>
    /// A stray closing tag is removed, but an unknown colour name leaves its tag standing as text.
    /// Windows line ends become single ones.
    /// </summary>
    [Theory]
    [InlineData("<b>Hi</b>", "Hi")]
    [InlineData("<color=#c9506f>a<size=80%>b</color>c</size>", "abc")]
    [InlineData("1 < 2 > 0 <3 <color=puce> <", "1 < 2 > 0 <3 <color=puce> <")]
    [InlineData("</i>two\r\nlines 🧺", "two\nlines 🧺")]
    public void Only_real_tags_are_taken_out_of_the_text(string markup, string characters)
    {
        var label = Canvas.Text(markup);

        Assert.Equal(characters, label.Characters);
        Assert.Equal(characters.Split('\n').Length, label.LineCount);
    }

    /// <summary>
    /// The sentence runs out of height at 40. The long word has height to spare but no place to
    /// break, so its width is what fails.
    /// </summary>
    [Theory]
    [InlineData(Sentence, 400, 140, false)]
    [InlineData(Sentence, 450, 70, false)]
    [InlineData(Sentence, 400, 40, true)]
    [InlineData("Antidisestablishment", 150, 400, true)]
    public void Text_shrinks_to_fit_and_says_when_it_cannot(string text, float width, float height, bool overflows) =>
        Assert.Equal(overflows, Canvas.Text(text).Sized(width, height).Overflows);

    [Fact]
    public void An_interface_at_rest_allocates_nothing()
    {
        var (_, rows) = BuildList();
        Run.MoveTo(rows[0].ScreenCenter);
        // The hover change and the first text measurement are over before counting starts, so only
        // the cost of resting frames is measured.
        Run.RunFor(1);
        Assert.False(rows[0].Label!.Overflows);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
        {
            // Equal text in a different string object, so the label must compare contents to see
            // that nothing changed.
            rows[0].Label!.Text = "Row 0";
            _ = rows[0].Label!.Overflows;
            Run.Step();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
