/*
 * Lays out the tablet page for changing the shop's look and hands the pieces to a
 * CustomizationScreen. Build makes the preview card first, then the scrolling list, then the
 * screen, which receives the still disabled preview camera and the section templates. A template's
 * lambda runs when an instance is asked for, and it builds a row, a header and an option grid
 * under the parent it is given. One option template serves the plain, desk and wall sections, so a
 * change in BuildOption reaches all three.
 */
using static Sudsbury.Game.Screens.CustomizationTrinketSectionEntry;

namespace Sudsbury.Game.Scenes;

/// <summary>A live view of the shop on the left, and on the right a row for each thing in it that can be changed.</summary>
internal static class DecorationApp
{
    private const float Margin = 40;
    private const float PreviewWidth = 620;
    private const float Spacing = 12;
    private static readonly Vector2 s_optionSize = new(200, 204);

    /// <summary>
    /// These names set how many spot buttons a trinket section gets and in what order: three here,
    /// two for the walls. Each one is both the button's object name and its visible text.
    /// </summary>
    private static readonly string[] s_deskSpots = ["Left", "Middle", "Right"];
    private static readonly string[] s_wallSpots = ["Left", "Right"];

    public static void Build(AppPage page, CustomizationCatalog catalog)
    {
        var camera = BuildPreview(page.Body);
        // The left inset is 620 + 80 = 700 and the preview card ends at 40 + 620 = 660, which
        // leaves one margin between the cards.
        var card = page.Body.Card().Fill(PreviewWidth + 2 * Margin, Margin, 44, Margin);
        var list = card.Area("Rows").Fill(new Insets(8, 14)).ScrollList(Axis.Vertical, spacing: 26, new Insets(12, 16, 8, 24));
        var options = new Template<CustomizationOptionEntry>(parent => BuildOption((UiRect)parent!));

        page.Root.Add(new CustomizationScreen(catalog, list.Content)
        {
            SectionTemplate = new Template<CustomizationSectionEntry>(parent =>
            {
                var (row, header) = BuildRow((UiRect)parent!);
                return row.Add(new CustomizationSectionEntry(header, BuildGrid(row), options));
            }),
            TrinketSectionTemplate = Trinkets(s_deskSpots, options),
            WallTrinketSectionTemplate = Trinkets(s_wallSpots, options),
            PreviewCamera = camera,
            ContentViewport = list.Viewport,
        });
    }

    private static Camera BuildPreview(UiRect body)
    {
        var card = body.Card().AlongLeft(PreviewWidth, gap: Margin, ends: Margin);
        card.Header(88, Palette.SkyLight).Text("Your shop", TextStyle.Strong);
        var camera = new Camera { Enabled = false };
        // Shrinks the screen's size to the card's width less 22 at each side, keeping its
        // proportions: 1920 by 1080 becomes 576 by 324. The 44 here is twice the view's ends of 22
        // below, so change them together or the picture no longer matches its frame.
        var size = Screen.Size * ((PreviewWidth - 44) / Screen.Width);
        var view = card.Area("View").AlongTop(size.Y, gap: 110, ends: 22);
        view.Area("Crop").Clipped(16).Add(new Image(camera.ToSprite(size)));
        view.Frame(radius: 18, width: 4);
        card.Text("Whatever you choose is up at once.\nDotted outlines are empty spots.", TextStyle.Caption)
            .AlongBottom(96, gap: 40, ends: 30);
        return camera;
    }

    private static Template<CustomizationTrinketSectionEntry> Trinkets(string[] spots, Template<CustomizationOptionEntry> options) =>
        new(parent =>
        {
            var (row, header) = BuildRow((UiRect)parent!);
            var slots = row.Area("Spots").Tall(100).AsRow(Spacing, align: Anchor.Left);
            // The spread builds the buttons at once, in the order of the names and before
            // BuildGrid runs below, so the spots come ahead of the options in the row's column.
            SlotButton[] buttons = [.. spots.Select(spot => BuildSpot(slots, spot))];
            return row.Add(new CustomizationTrinketSectionEntry(header, buttons, BuildGrid(row), options)
            {
                SlotFaces = (Palette.ButterLight, Palette.Paper),
            });
        });

    private static (UiRect Row, Label Header) BuildRow(UiRect parent)
    {
        var row = parent.Area("Row").AsColumn(12, fit: Fit.Height);
        return (row, row.Text(style: TextStyle.Heading).Aligned(Anchor.Left).Tall(56));
    }

    private static UiRect BuildGrid(UiRect row) => row.Area("Options").AsGrid(s_optionSize, Spacing, fit: Fit.Height);

    private static SlotButton BuildSpot(UiRect slots, string name)
    {
        var button = slots.Tile(radius: 24).Named(name).Sized(210, 92);
        var contents = button.Face!.Picture().Sized(64).At(Anchor.Left, 14);
        button.Face!.Text(name, TextStyle.Strong with { Size = 30 }).Aligned(Anchor.Left).Fill(92, 0, 12, 0);
        return new SlotButton(button, contents);
    }

    private static CustomizationOptionEntry BuildOption(UiRect grid)
    {
        var button = grid.Tile(radius: 24).Named("Option");
        var face = button.Face!;
        var swatch = face.Area("Swatch").AlongTop(104, gap: 12, ends: 44);
        var picture = swatch.Picture().Fill();
        var label = face.Text(style: TextStyle.Small).AlongBottom(62, gap: 10, ends: 4);

        var chosen = face.Frame(radius: 24, Palette.MintDark, width: 8).Named("Chosen");
        // The disc's centre sits 10 in from the corner and its radius is 23, so 13 of it hangs
        // outside the frame. It is a child of the frame, so one object carries both.
        chosen.Outlined(Palette.Mint, Kit.Round, outline: 4).Sized(46).At(Anchor.TopLeft, Anchor.Center, 10, -10).Floating()
            .Picture("ui/check").Sized(30);
        var locked = face.Area("Locked");
        locked.Patch(Palette.Muted.WithAlpha(0.5f), radius: 24);
        locked.Picture("ui/lock").Sized(52, 64).At(Anchor.Top, 0, -40);

        return button.Rect.Add(new CustomizationOptionEntry(button, label, picture, chosen.Object, locked.Object) { Badge = face.Badge() });
    }
}
