/*
 * Builds the customers page, with a scrolling grid of portraits on the left and a card for the
 * chosen customer on the right. Build lays out only the fixed parts and hands
 * TabletCustomersScreen the labels and roots to fill, with templates for the tiles and the trait
 * cells. Each tile holds two whole faces, one for an unknown customer and one for a known one. One
 * overload takes an AppPage, and the other any root and body.
 */
using static Sudsbury.Game.Screens.EncyclopediaContentEntry;

namespace Sudsbury.Game.Scenes;

/// <summary>A wall of customers' portraits, and a card for what the shop knows of the one chosen.</summary>
public static class CustomersApp
{
    private const float Margin = 40;
    private const float DetailWidth = 540;
    private const int Columns = 5;
    private const float Spacing = 20;
    private const float WindowInset = 10;
    private const float FootHeight = 46;
    private const float StarSize = 27;
    private const float TraitHeight = 50;
    private const float TraitGap = 8;
    /// <summary>
    /// Leaves the description 540 - 2 * 32 = 476 wide. DescriptionRoom and the label in Build both
    /// use it, so that the stated room matches the real one.
    /// </summary>
    private const float CardInset = 32;

    private static readonly Color s_emptyStar = Color.Lerp(Palette.PaperDark, Palette.SoftInk, 0.2f);

    private static readonly Vector2 s_tileSize = new(172, 226);

    /// <summary>Where a customer's description goes on their card.</summary>
    public static TextRoom DescriptionRoom { get; } = new(
        new Vector2(DetailWidth - 2 * CardInset, 100), TextStyle.Caption.Size, TextStyle.SmallestSize, Bold: false, LineSpacing: 1.3f);

    internal static void Build(AppPage page, CharacterCatalog characters, TraitCatalog traits) =>
        Build(page.Root, page.Body, characters, traits);

    /// <summary>Lays the app out on <paramref name="body"/>, and puts its component on <paramref name="root"/>.</summary>
    public static TabletCustomersScreen Build(UiRect root, UiRect body, CharacterCatalog characters, TraitCatalog? traitNames = null)
    {
        // The right inset of 600 keeps the list clear of the card and its margin. On a body 1664
        // wide that leaves 1040, and five tiles with their gaps and insets need 980.
        var list = body.ScrollArea(Axis.Vertical).Fill(24, 0, DetailWidth + Margin + Spacing, 0);
        list.Content.AsGrid(s_tileSize, Spacing, Columns, new Insets(20, 30), fit: Fit.Height);

        var card = body.Card().AlongRight(DetailWidth, gap: Margin, ends: Margin);
        var name = card.Header(110, Palette.SkyLight).Text(style: TextStyle.Title with { Size = 50 }).Fill(new Insets(28, 10));
        // Ends at 222, just above the caption at 230, so a taller DescriptionRoom means moving
        // what is below it.
        var about = card.Text(style: TextStyle.Caption with { Color = Palette.Ink }).Aligned(Anchor.TopLeft)
            .AlongTop(DescriptionRoom.Size.Y, gap: 122, ends: CardInset);
        Caption(card, "Traits", 230);
        // Room for three cells: 3 * 50 + 2 * 8 = 166, which ends at 438, right above the loyalty
        // caption at 444.
        var traits = card.Area("Traits").AlongTop(3 * TraitHeight + 2 * TraitGap, gap: 272, ends: 28).AsColumn(TraitGap);
        Caption(card, "Loyalty", 444);
        // Measured from the bottom of the card: the bar takes 28 to 64, and this label starts at
        // 70.
        var level = card.Text(style: TextStyle.Heading).Aligned(Anchor.Left).AlongBottom(48, gap: 70, ends: 32);
        var bar = card.Bar(Palette.Mint).AlongBottom(36, gap: 28, ends: 32);

        // When no trait names are passed, a new TraitCatalog stands in, so Traits is not null.
        return root.Add(new TabletCustomersScreen(characters)
        {
            CustomerEntryTemplate = new Template<CustomerContentEntry>(parent => BuildTile((UiRect)parent!)),
            ContentRoot = list.Content,
            ContentViewport = list.Viewport,
            NameLabel = name,
            DescriptionLabel = about,
            TraitGridRoot = traits,
            TraitCellTemplate = new Template<UiRect>(parent => BuildTraitCell((UiRect)parent!)),
            LoyaltySlider = bar,
            LoyaltyBarFill = bar.Fill,
            LoyaltyLabel = level,
            Traits = traitNames ?? new TraitCatalog(),
        });
    }

    private static void Caption(Box card, string text, float top) =>
        card.Text(text, TextStyle.Caption with { Bold = true }).Aligned(Anchor.Left).AlongTop(40, gap: top, ends: 32);

    /// <summary>
    /// Only the rect is returned, so whoever fills the cell has to find the label beneath it.
    /// </summary>
    private static UiRect BuildTraitCell(UiRect grid)
    {
        var cell = grid.Outlined(Palette.Paper, Kit.Round, outline: 4).Named("Trait").Tall(TraitHeight);
        cell.Text(style: TextStyle.Strong with { Size = 30 }).Fill(new Insets(22, 4));
        return cell.Rect;
    }

    private static CustomerContentEntry BuildTile(UiRect list)
    {
        var tile = list.Tile(Tone.Paper, radius: 26).Named("Customer");
        // Reaches 8 beyond the tile on each side. Its radius is larger by the same 8, 34 against
        // 26, so the corners run parallel. It starts hidden.
        var ring = tile.Frame(radius: 34, Palette.Coral, width: 7).Named("Selected").Fill(-8).Hidden();
        EncyclopediaContentFrame[] frames = [BuildFrame(tile.Face!, State.Unknown), BuildFrame(tile.Face!, State.Known)];
        return tile.Rect.Add(new CustomerContentEntry(frames)
        {
            NotificationBadge = tile.Badge(),
            SelectButton = tile,
            SelectedIndicator = ring.Object,
        });
    }

    /// <summary>
    /// Both states share the window and the portrait. Only a known customer gets a mouth and stars;
    /// an unknown one gets the hidden text in the foot, a null mouth and an empty star array.
    /// </summary>
    private static CustomerContentFrame BuildFrame(IUiElement face, State state)
    {
        var isKnown = state == State.Known;
        var look = face.Area(state.ToString());
        // On a tile of 172 by 226 the window is 152 by 160, as the foot and the insets take the
        // rest. Clipping crops whatever hangs below.
        var window = look.Area("Window").Fill(WindowInset, WindowInset, WindowInset, FootHeight + WindowInset).Clipped(18);
        window.Patch(isKnown ? Palette.SkyLight : Palette.PaperDark);

        // As wide as the window and hanging from its top, so that hats and ears show and the counter is cropped. The frame
        // gives it the height that suits the portrait.
        var width = s_tileSize.X - 2 * WindowInset;
        var icon = window.Picture().Sized(width).At(Anchor.Top, 0, 4);
        var mouthSprite = Sprite.Load("mouths/closed");
        // A child of the portrait, placed from its bottom edge by the sprite's own pivot, so it
        // goes where the portrait goes.
        var mouth = isKnown ? icon.Picture(mouthSprite).At(Anchor.Bottom, mouthSprite.Pivot) : null;
        window.Frame(radius: 18, width: 4);

        var foot = look.Area("Foot").AlongBottom(FootHeight, gap: 4, ends: WindowInset);
        if (!isKnown)
            foot.Text(TabletCustomersScreen.HiddenText, TextStyle.Strong with { Color = Palette.SoftInk });

        var frame = look.Add(new CustomerContentFrame(state)
        {
            Icon = icon,
            SilhouetteTint = Palette.Ink,
            StarImages = isKnown ? BuildStars(foot) : [],
            MouthClosedSprite = mouthSprite,
            MouthImage = mouth,
        });
        // The relay sits on the portrait's rect but is given the frame, so it can be added only
        // once the frame exists.
        icon.Rect.Add(new UiRectChangeRelay(frame));
        return frame;
    }

    /// <summary>
    /// Each slot stacks a bright star on a dim silhouette, and only the bright ones are returned,
    /// in order. Fading or hiding one leaves the dim star showing. Five of 27 with gaps of 2 take
    /// 143 of the foot's 152.
    /// </summary>
    private static Image[] BuildStars(UiRect foot)
    {
        var row = foot.Area("Stars").AsRow(2);
        return
        [
            .. Enumerable.Range(0, 5).Select(_ =>
            {
                var slot = row.Area("Star").Sized(StarSize);
                slot.Picture("ui/star").Tinted(s_emptyStar).Fill().Material = new SilhouetteMaterial();
                return slot.Picture("ui/star").Fill();
            }),
        ];
    }
}
