namespace Sudsbury.Game.Scenes;

/// <summary>
/// The themed widgets. Each call adds a child to the element that it is made on and answers that child, so calls chain with
/// <see cref="Placement"/>. A widget with no natural size fills its parent.
/// </summary>
public static partial class Kit
{
    public const float OutlineWidth = 5;

    /// <summary>A radius that makes a pill of any box, or a disc of a square one.</summary>
    public const float Round = 10_000;

    /// <summary>The full-screen root of a screen.</summary>
    public static UiRect Canvas(string name, CanvasOrder order, Transform? parent = null) =>
        UiRect.Create(name, parent).With(new UiCanvas { SortingOrder = (int)order });

    /// <summary>An invisible rectangle to place things in.</summary>
    public static UiRect Area(this IUiElement parent, string name = "Area") => UiRect.Create(name, parent.Rect);

    /// <summary>An area that fades as one.</summary>
    public static UiGroup Group(this IUiElement parent, string name = "Group") => parent.Area(name).Add(new UiGroup());

    /// <summary>A flat patch of colour with no outline.</summary>
    public static Box Patch(this IUiElement parent, Color color, float radius = 0) =>
        parent.Area("Patch").Add(new Box { Color = color, Radius = radius });

    public static Box Outlined(this IUiElement parent, Color color, float radius, float outline = OutlineWidth) =>
        parent.Area("Box").Add(new Box { Color = color, Radius = radius, OutlineColor = Palette.Ink, OutlineWidth = outline });

    /// <summary>An outline alone, to lay over the edges of whatever fills a panel.</summary>
    public static Box Frame(this IUiElement parent, float radius, Color? color = null, float width = OutlineWidth) =>
        parent.Area("Frame").Add(new Box { IsHollow = true, Radius = radius, OutlineColor = color ?? Palette.Ink, OutlineWidth = width });

    /// <summary>An outlined sheet with a shadow. It stops the pointer.</summary>
    public static Box Panel(this IUiElement parent, Color? color = null, float radius = 36)
    {
        var panel = parent.Outlined(color ?? Palette.Paper, radius).Named("Panel").Blocking();
        (panel.ShadowColor, panel.ShadowDrop) = (Palette.Shadow, 7);
        return panel;
    }

    public static Box Card(this IUiElement parent, Color? color = null) => parent.Panel(color ?? Palette.PaperLight, radius: 26);

    public static Box Pill(this IUiElement parent, Color? color = null) => parent.Panel(color ?? Palette.PaperLight, Round);

    /// <summary>A coloured head for a panel or card, with a rule beneath.</summary>
    public static Box Header(this Box panel, float height, Color? color = null)
    {
        var header = panel.Outlined(color ?? Palette.ButterLight, panel.Radius).Named("Header").AlongTop(height).Floating();
        header.BottomRadius = 0;
        return header;
    }

    /// <summary>Darkens everything behind and keeps the pointer from it.</summary>
    public static Box Dimmer(this IUiElement parent) => parent.Patch(Palette.Ink.WithAlpha(0.55f)).Named("Dimmer").Blocking();

    /// <summary>Wallpaper dots for a large sheet of paper.</summary>
    public static Image Dots(this IUiElement parent) =>
        parent.Area("Dots").Add(new Image(Sprite.Load("ui/dots")) { Fit = SpriteFit.Tiled });

    /// <summary>A sprite at its own size, which keeps its proportions when it is given another.</summary>
    public static Image Picture(this IUiElement parent, Sprite? sprite = null)
    {
        var picture = parent.Area("Picture").Add(new Image(sprite) { PreservesAspect = true });
        return sprite is null ? picture : picture.Sized(sprite.PixelSize.X, sprite.PixelSize.Y);
    }

    public static Image Picture(this IUiElement parent, string spriteName) => parent.Picture(Sprite.Load(spriteName));

    /// <summary>Centred, wrapped, and shrinking where it has to.</summary>
    public static Label Text(this IUiElement parent, string text = "", TextStyle? style = null)
    {
        style ??= TextStyle.Body;
        return parent.Area("Text").Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            MinFontSize = TextStyle.SmallestSize,
            Bold = style.Bold,
            Color = style.Color,
            OutlineColor = Palette.Ink,
            OutlineWidth = style.Outline,
        });
    }

    /// <summary>A word stamped askew, such as "Owned".</summary>
    public static Box Stamp(this IUiElement parent, string text)
    {
        var stamp = parent.Frame(radius: 14, Palette.CoralDark).Named("Stamp").Sized(228, 76).Turned(5);
        stamp.Text(text, TextStyle.Heading with { Color = Palette.CoralDark }).Fill(new Insets(14, 6));
        return stamp;
    }

    /// <summary>The dot on a corner that says "something new".</summary>
    public static Box BadgeDot(this IUiElement parent) =>
        parent.Outlined(Palette.Coral, Round, outline: 4).Named("Badge").At(Anchor.TopRight, Anchor.Center, -8, -8).Sized(34).Floating();

    public static FillBar Bar(this IUiElement parent, Color color)
    {
        var track = parent.Patch(Palette.PaperDark, Round).Named("Bar");
        return track.Rect.Add(new FillBar(track.Patch(color, Round)));
    }
}
