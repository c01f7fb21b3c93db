/*
 * Lays out the settings page: a card of four striped rows and a card for the save. Each row is
 * built first, then its slider or check box, and then the setting control that wraps it is added
 * to the row. The finished controls go to a SettingsScreen in one array, so a new setting needs
 * both a row and an entry there.
 */
using static Sudsbury.Game.Foundation.SettingsService;

namespace Sudsbury.Game.Scenes;

/// <summary>The sound, the speech and the tools as the player likes them, and a way to start the game over.</summary>
internal static class SettingsApp
{
    private const float Margin = 40;
    private const float SaveCardWidth = 480;
    private const float RowHeight = 132;

    public static void Build(AppPage page)
    {
        // The right inset is 80 + 480 = 560. The save card reaches 44 + 480 = 524 from the same
        // edge, which leaves 36 between them.
        var card = page.Body.Card().Fill(Margin + 4, Margin, 2 * Margin + SaveCardWidth, Margin);
        var rows = card.Area("Rows").Fill(new Insets(22, 18)).AsColumn(8);
        var (music, _) = Row(rows, 0, "ui/music", "Music", "The shop's radio");
        var (effects, _) = Row(rows, 1, "ui/speaker", "Sound Effects", "Bells, water, machines");
        var (speech, _) = Row(rows, 2, "ui/clock", "Text Speed", "How fast people talk");
        // The only row whose title label is kept, because SettingsToggle takes the label and its
        // text. The other rows get their titles here for good.
        var (aim, aimName) = Row(rows, 3, "tools/iron-held", "", "Where a held tool works");
        var reticle = aim.Named("Tool aim ring").CheckBox(out var tick).At(Anchor.Right, -34);
        var reset = BuildSaveCard(page.Body);

        SettingControlBase[] controls =
        [
            music.Add(new SettingsSlider(Volume(music), Keys.MusicVolume) { IsMusicSlider = true }),
            effects.Add(new SettingsSlider(Volume(effects), Keys.SfxVolume)),
            speech.Add(new SettingsTextSpeedSlider(Slider(speech, 1, 3, value => TimesText.Of(MathF.Round(value, 1))))),
            aim.Add(new SettingsToggle(reticle, tick, Keys.ToolReticle) { Label = aimName, LabelText = "Tool Aim Ring" }),
            reset.Rect.Add(new SettingsResetSaveButton(reset)),
        ];
        page.Root.Add(new SettingsScreen(controls));
    }

    private static (UiRect Row, Label Name) Row(UiRect rows, int index, string icon, string name, string detail)
    {
        // Even rows get a paper ground and odd ones a clear patch, so both kinds have the same
        // structure and the index must follow the order in the column.
        var row = rows.Patch(index % 2 == 0 ? Palette.Paper : Color.Clear, radius: 22).Named(name).Tall(RowHeight).Rect;
        row.Picture(icon).Sized(76).At(Anchor.Left, 26);
        var title = row.Text(name, TextStyle.Strong with { Size = 36 }).Aligned(Anchor.BottomLeft).Fill(124, 14, 560, RowHeight / 2);
        row.Text(detail, TextStyle.Caption).Aligned(Anchor.TopLeft).Fill(124, RowHeight / 2 + 2, 560, 10);
        return (row, title);
    }

    private static Slider Volume(UiRect row) => Slider(row, 0, 1, SliderReadout.Percent);

    private static Slider Slider(UiRect row, float min, float max, Func<float, string> describe)
    {
        // Measured from the right edge, the readout takes 24 to 144, the slider 150 to 550, and
        // the row's texts stop at 560. Widening one means shifting the others.
        var slider = row.Slider(min, max).Sized(400, 72).At(Anchor.Right, -150);
        var readout = row.Text(style: TextStyle.Strong with { Size = 36 }).Aligned(Anchor.Right).Sized(120, 60).At(Anchor.Right, -24);
        slider.Rect.Add(new SliderReadout(slider, readout, describe));
        return slider;
    }

    private static Button BuildSaveCard(UiRect body)
    {
        var card = body.Card().AlongRight(SaveCardWidth, gap: Margin + 4, ends: Margin);
        card.Header(96, Palette.CoralLight).Text("Your Save", TextStyle.Heading);
        card.Text("Your shop, its money and its story are all kept in one save.", TextStyle.Body)
            .Aligned(Anchor.Top).AlongTop(150, gap: 130, ends: 36);
        card.Text("Your settings stay as they are.", TextStyle.Caption).AlongBottom(50, gap: 40, ends: 30);
        return card.Button("Delete Save Data", Tone.Coral).Sized(400, 90).At(Anchor.Bottom, 0, 116);
    }
}
