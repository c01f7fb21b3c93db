/*
 * Builds the sticker book: a contents page, a left and a right page, a sheet that turns between
 * them and two corners to turn it by. BuildBook assembles these and puts a PageFlipController on
 * the book with references to them all. Build adds the StickersScreen and then calls BuildBook,
 * which can also be used alone under another parent. The page faces come from BuildPage, so each
 * has the same six slots.
 */
using static Sudsbury.Game.Floor.StickerCategory;

namespace Sudsbury.Game.Scenes;

/// <summary>The sticker book, lying open across the display.</summary>
public static class StickersApp
{
    /// <summary>
    /// Taken from both pages, so the gap across the spine is 40 in all. The controller gets the
    /// same value and must agree with the layout.
    /// </summary>
    private const float SpineGap = 20;
    private const float SlotSize = 156;
    private const float CornerSize = 116;

    /// <summary>
    /// The categories in the order of their lines, each with the title to show. The lines area is
    /// 616 - 138 - 24 = 454 high and five rows need 5 * 82 + 4 * 8 = 442, so a sixth would not fit
    /// without smaller rows.
    /// </summary>
    private static readonly TocRowConfig[] s_contents =
        [new(Animals, "Animals"), new(Sports, "Sports"), new(Food, "Food"), new(Health, "Health"), new(Curiosities, "Curiosities")];

    // Two rows of three, a little above the middle so that the corners stay free for turning.
    private static readonly Vector2[] s_slotPlaces = [new(-230, 146), new(0, 146), new(230, 146), new(-230, -136), new(0, -136), new(230, -136)];

    internal static void Build(AppPage page, StickerCatalog catalog)
    {
        page.Root.Add(new StickersScreen());
        BuildBook(page.Body, catalog);
    }

    /// <summary>The book and its pages, with the controller on the book.</summary>
    public static PageFlipController BuildBook(UiRect parent, StickerCatalog catalog)
    {
        // Loaded once and shared: the left art serves the left page, the contents and the sheet's
        // back, the right art the right page and the sheet's front. The controller receives both
        // as well.
        var (leftSprite, rightSprite) = (Sprite.Load("stickerbook/page-left"), Sprite.Load("stickerbook/page-right"));
        var book = parent.Area("Book").Sized(1604, 664).At(Anchor.Center, 0, -2);
        book.Picture("stickerbook/cover").Fill();
        var pages = book.Area("Pages").Fill(24, 18, 24, 30);

        var leftPage = pages.Area("Left page").Between(Anchor.BottomLeft, Anchor.Top, new Insets(0, 0, SpineGap, 0));
        // Takes exactly the same place as the left page, so the two lie on top of each other and
        // only one can be seen properly at a time.
        var contents = BuildContents(pages.Area("Contents").Between(Anchor.BottomLeft, Anchor.Top, new Insets(0, 0, SpineGap, 0)), leftSprite, catalog);
        var rightPage = pages.Area("Right page").Between(Anchor.Bottom, Anchor.TopRight, new Insets(SpineGap, 0, 0, 0));
        var sheet = pages.Area("Turning sheet").Hidden();
        // A right page turned over comes to lie on the left, so the back of the sheet wears the
        // left page's art and the front the right's. The scale of -1 mirrors the back, since that
        // side is seen from behind.
        var back = BuildPage(sheet.Area("Back"), leftSprite);
        back.Transform.LocalScale = new Vector2(-1, 1);

        return book.Add(new PageFlipController
        {
            Catalog = catalog,
            TocPage = contents,
            LeftPage = BuildPage(leftPage, leftSprite),
            RightPage = BuildPage(rightPage, rightSprite),
            FlipRoot = sheet,
            FlipFront = BuildPage(sheet.Area("Front"), rightSprite),
            FlipBack = back,
            PrevHotspot = BuildCorner(pages, "Back", "stickerbook/corner-back", Anchor.BottomLeft),
            NextHotspot = BuildCorner(pages, "Forward", "stickerbook/corner-next", Anchor.BottomRight),
            LeftPageSprite = leftSprite,
            RightPageSprite = rightSprite,
            SpineGap = SpineGap,
        });
    }

    private static StickerPageView BuildPage(UiRect page, Sprite background)
    {
        var paper = page.Add(new Image(background));
        // ToArray builds the slots now and once only; a bare Select would build them again at each
        // pass. Slots 0 to 2 are the upper row from left to right, and 3 to 5 the lower.
        var slots = s_slotPlaces.Select((place, index) => BuildSlot(page, index, place)).ToArray();
        return page.Add(new StickerPageView(paper, slots));
    }

    private static StickerContentEntry BuildSlot(UiRect page, int index, Vector2 place)
    {
        var slot = page.Area($"Slot {index}").Sized(SlotSize).At(Anchor.Center, place.X, place.Y);
        var icon = slot.Add(new Image { PreservesAspect = true }).Blocking();

        // On the sticker's shoulder rather than the corner of its box, which a round sticker leaves empty.
        var dot = slot.BadgeDot().At(Anchor.TopRight, Anchor.Center, -30, -30).With(new PopIn { FromScale = 0 });
        // The dot's centre is 78 - 30 = 48 from the middle each way, about 68 in a straight line.
        // That is inside the radius of 78 of a round sticker filling the slot, while the box's
        // corner lies about 110 out.
        return slot.Add(new StickerContentEntry(icon, slot.Add(new NotificationBadge(dot.Object)))
        {
            SilhouetteColor = Palette.Ink.WithAlpha(0.8f),
            RareMaterialBase = StickerFoil.For(StickerRarity.Rare),
            LegendaryMaterialBase = StickerFoil.For(StickerRarity.Legendary),
        });
    }

    private static StickerbookTocPage BuildContents(UiRect page, Sprite background, StickerCatalog catalog)
    {
        page.Add(new Image(background));
        page.Text("Contents", TextStyle.Title with { Size = 54 }).Sized(440, 72).At(Anchor.Top, 10, -30).Turned(2);
        page.Picture("stickerbook/swash").At(Anchor.Top, 14, -96).Turned(2);
        // The lines keep clear of the corner that turns back, below them.
        var lines = page.Area("Lines").Fill(CornerSize - 16, 138, 40, 24).AsColumn(spacing: 8);
        var row = new Template<StickerbookTocRow>(parent => BuildContentsRow((UiRect)parent!));
        return page.Add(new StickerbookTocPage(catalog, s_contents, row, lines));
    }

    private static StickerbookTocRow BuildContentsRow(UiRect lines)
    {
        var line = lines.Area("Line").Tall(82);
        var label = line.Text(style: TextStyle.Heading with { Size = 38 }).Aligned(Anchor.Left).Fill(0, 0, 366, 0);
        line.Area("Leader").Add(new Image(Sprite.Load("stickerbook/leader")) { Fit = SpriteFit.Tiled }).Rect.Fill(256, 32, 240, 40);
        // The smallest round button, so that five stacked rows leave air between their buttons and beside the counts.
        var count = line.Text(style: TextStyle.Body with { Size = 36 }).Aligned(Anchor.Right).Fill(380, 0, 96, 0);
        var button = line.RoundButton("ui/next", Tone.Butter).Named("Turn to").Sized(72, 81).At(Anchor.Right, -6, 0);
        return line.Add(new StickerbookTocRow(label, count, button));
    }

    /// <summary>A lifted page corner. It stops the pointer only while it can turn a page.</summary>
    private static Button BuildCorner(UiRect pages, string name, string art, Vector2 corner)
    {
        var button = pages.Hotspot(name).Sized(CornerSize).At(corner);
        // The art sits on a child, and the hover polish is given that child and not the button, so
        // growing to 1.08 need not change the hotspot's own size of 116.
        var body = button.Area("Body");
        button.Face = body.Add(new Image(Sprite.Load(art)));
        button.Colors = new ControlColors(Color.White, Color.White, Palette.PaperDark, Palette.Muted.WithAlpha(0.45f));
        return button.With(new UIButtonSfx { ClickKey = "" }).With(new UIButtonHoverPolish(body) { HoverScale = 1.08f });
    }
}
