namespace Sudsbury.Game.Scenes;

public static partial class Kit
{
    private const float LipHeight = 9;

    public static Button Button(this IUiElement parent, string text, Tone? tone = null, Action? onClick = null)
    {
        var (button, look) = Pressable(parent, text, tone ?? Tone.Mint, radius: 32, onClick);
        look.Shine = button.Face!.Picture("ui/shine").At(Anchor.TopLeft, 20, -11);
        look.Label = button.Face!.Text(text, TextStyle.Strong with { Size = 35 }).Fill(new Insets(22, 6));
        return button.Sized(264, 90);
    }

    /// <summary>Gives a built button another face and lip, as a dialog does whose answer changes its weight.</summary>
    public static void Retone(this Button button, Tone tone)
    {
        button.Colors = tone.Colors;
        button.Get<PressableLook>()?.Lip.Color = tone.Lip;
    }

    /// <summary>A disc with an icon on it, such as "ui/back".</summary>
    public static Button RoundButton(this IUiElement parent, string icon, Tone? tone = null, Action? onClick = null)
    {
        var (button, look) = Pressable(parent, icon, tone ?? Tone.Paper, Round, onClick);
        look.Icon = button.Face!.Picture(icon).Between(new Vector2(0.2f), new Vector2(0.8f));
        return button.Sized(92, 92 + LipHeight);
    }

    /// <summary>A blank button of any size, such as an app's icon or a row. Put what it shows on its <c>Face</c>.</summary>
    public static Button Tile(this IUiElement parent, Tone? tone = null, float radius = 26, Action? onClick = null) =>
        Pressable(parent, "Tile", tone ?? Tone.Paper, radius, onClick).Button;

    /// <summary>A button with no looks and no sound.</summary>
    public static Button Hotspot(this IUiElement parent, string name = "Hotspot") => parent.HitArea(name).Add(new Button());

    /// <summary>A folder tab. Stand it on the lower edge of a <see cref="Header"/>, over the page that it opens into.</summary>
    public static TabLook Tab(this IUiElement parent, string text, Color? page = null)
    {
        var button = parent.Hotspot(text).Sized(284, 92).With(new UIButtonSfx { ClickKey = Sounds.Tab });
        var face = button.Outlined(Palette.Butter, radius: 28);
        face.BottomRadius = 0;
        button.Face = face;
        face.Text(text, TextStyle.Strong with { Size = 31 }).Fill(new Insets(14, 8));

        var pageColor = page ?? Palette.Paper;
        var opening = face.Patch(pageColor).AlongBottom(OutlineWidth + 3, gap: -1, ends: OutlineWidth);
        var resting = new Tone(Color.Lerp(Palette.ButterLight, Palette.Butter, 0.5f), Palette.ButterDark);
        return button.Rect.Add(new TabLook(button, face, opening, resting.Colors));
    }

    private static UiRect HitArea(this IUiElement parent, string name) => parent.Patch(Color.Clear).Named(name).Blocking().Rect;

    private static (Button Button, PressableLook Look) Pressable(IUiElement parent, string name, Tone tone, float radius, Action? onClick)
    {
        // The body swells and sinks inside a hit area that keeps still, so the pointer never slips off an edge.
        var button = parent.Hotspot(name);
        var body = button.Area("Body");
        var lip = body.Outlined(tone.Lip, radius).Fill(0, LipHeight, 0, 0);
        var face = body.Outlined(tone.Face, radius).Fill(0, 0, 0, LipHeight);
        button.Face = face;
        button.Colors = tone.Colors;
        button.SetAction(onClick);
        button.With(new UIButtonSfx()).With(new UIButtonHoverPolish(body));
        return (button, button.Rect.Add(new PressableLook(button, face, lip)));
    }
}
