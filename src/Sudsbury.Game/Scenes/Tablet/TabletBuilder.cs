/*
 * Assembles the tablet popup in stages. The constructor lays out the canvas, dimmer, case,
 * display, shared header and home grid, each App call adds one screen with its home icon, and
 * Finish hands the result to a TabletPopup and its PopupManager. The stages share _apps, which
 * gathers a button for each app and, except for Next Day, its screen. Finish belongs after the App
 * calls, because it is what passes that list on.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Game.Scenes;

/// <summary>The tablet as it is held up: its case, its header and a home screen to add apps to.</summary>
internal sealed class TabletBuilder
{
    private const float HeaderHeight = 150;
    /// <summary>
    /// The title starts at 162, so it has 278 units before an app's own head controls begin at 440.
    /// </summary>
    private const float TitleRoom = 440;
    private const float DisplayRadius = 34;

    private readonly List<AppConfig> _apps = [];
    private readonly UiRect _canvas;
    private readonly Box _dimmer;
    private readonly UiRect _device;
    private readonly Box _display;
    private readonly TabletHeader _header;
    private readonly AppPage _home;

    public TabletBuilder(Transform ui)
    {
        _canvas = Kit.Canvas("Popups", CanvasOrder.Tablet, ui);
        _dimmer = _canvas.Dimmer().Hidden();
        _device = _canvas.Area("Tablet").Sized(1756, 926).At(Anchor.Center, 0, -42).With(new PopIn { FromScale = 0.92f }).Hidden();
        BuildCase(_device);
        BuildNoteSeat(_device);

        _display = _device.Outlined(Palette.Paper, DisplayRadius).Named("Display").Sized(1664, 840).At(Anchor.Center, 0, 2);
        _display.Dots().Fill(14, HeaderHeight, 14, 14);
        var head = _display.Header(HeaderHeight);
        var title = head.Text(style: TextStyle.Title).Aligned(Anchor.Left).Fill(162, 0, 0, 0);
        _header = new TabletHeader(title, head.RoundButton("ui/back").At(Anchor.Left, 40));

        _home = Page("Home");
        // Six cells of 236 and five gaps of 28 make 1556, which with 54 at either side is exactly
        // the display's 1664. A wider cell or a seventh column would no longer fit.
        _home.Body.AsGrid(new Vector2(236, 270), spacing: 28, columns: 6, new Insets(54, 64));
        // Next Day has no screen to open, and its button sits in the home page's head instead of
        // the grid.
        _apps.Add(new AppConfig(SubApp.NextDay, "Next Day", BuildNextDayButton(_home.Head)));
    }

    /// <summary>Adds an app's icon and screen. The icon has a dot while any notification begins with the prefix.</summary>
    public void App(SubApp app, string title, string icon, Action<AppPage> build, string? badgePrefix = null)
    {
        var page = Page(title);
        build(page);
        // The page is hidden only once build has filled it, so the tablet starts with just the
        // home page showing.
        _apps.Add(new AppConfig(app, title, Icon(title, icon, badgePrefix), page.Root.Hidden().Object));
    }

    /// <summary>
    /// App calls this for its own icons, but it can also be used alone for a button without a
    /// screen, which then stays out of _apps.
    /// </summary>
    public Button Icon(string title, string icon, string? badgePrefix = null)
    {
        var button = _home.Body.Hotspot(title).With(new UIButtonSfx());
        // Centred 106 below the top, the 200 picture spans 6 to 206 of the 270 cell and leaves the
        // rest for the title.
        var picture = button.Picture(icon).Sized(200).At(Anchor.Top, Anchor.Center, 0, -106);
        button.Text(title, TextStyle.Strong with { Size = 31 }).AlongBottom(48, gap: 10);
        if (badgePrefix is not null)
            picture.Area("Corner").Fill(12).Indicator(badgePrefix);

        button.Face = picture;
        button.Colors = new ControlColors(Color.White, Color.White, Palette.PaperDark, Palette.Muted);
        // Only the picture's rectangle is given to the hover effect, so the title beside it in the
        // button keeps its size.
        return button.With(new UIButtonHoverPolish(picture.Rect) { HoverScale = 1.08f });
    }

    public void Finish(ShopStock stock, GuidedPurchases guide)
    {
        var tablet = _device.Add(new TabletPopup(_apps, _header, _home.Root.Object) { Stock = stock, Guide = guide });
        _canvas.Add(new PopupManager(_dimmer.Object, tablet, [new(PopupManager.PopupId.Tablet, _device.Object)]));
    }

    private static void BuildCase(UiRect device)
    {
        const float radius = 72;
        var shell = device.Panel(Palette.LilacDark, radius);
        shell.ShadowDrop = 14;
        // The strip is 38 high and clips a panel of 216, three times the radius, so only that
        // panel's rounded bottom shows. A panel merely 38 high could not hold corners of 72.
        shell.Area("Underside").AlongBottom(38).Clipped()
            .Outlined(Color.Lerp(Palette.LilacDark, Palette.Ink, 0.35f), radius).AlongBottom(3 * radius);
        shell.Picture("apps/case-shine").At(Anchor.TopLeft, 18, -16);
        shell.Patch(Palette.Ink, Kit.Round).Named("Lens").Sized(14).At(Anchor.Left, 18);
    }

    // Every app fills the display, and the case leaves no edge of the view to read past, so Oona's notes hang over the
    // case's rim, in the gap between the clock and the cash.
    private static void BuildNoteSeat(UiRect device)
    {
        var seat = device.Area("Note seat").Sized(TutorialBuilder.NarrowNoteWidth, TutorialBuilder.NoteSize.Y).At(Anchor.Top, 83, 95);
        device.Add(new TutorialSeat(seat));
    }

    private static Button BuildNextDayButton(UiRect head)
    {
        var button = head.Tile(Tone.Mint, radius: 40).Named("Next Day").Sized(400, 114).At(Anchor.Right, -40, 2);
        button.Face!.Picture("apps/next-day").Sized(86).At(Anchor.Left, 20);
        button.Face!.Text("Next Day", TextStyle.Heading).Fill(108, 0, 20, 0);
        button.Indicator(NotificationCenter.Keys.NextDay);
        return button;
    }

    private AppPage Page(string name)
    {
        var root = _display.Area(name);
        var body = root.Area("Body").Fill(0, HeaderHeight, 0, 0);
        // The page's head lies over the shared header, so its usable area begins beyond the back
        // button and title.
        var head = root.Area("Head").AlongTop(HeaderHeight).Area("Beside the title").Fill(TitleRoom, 0, 0, 0);
        return new AppPage(root, head, body);
    }
}
