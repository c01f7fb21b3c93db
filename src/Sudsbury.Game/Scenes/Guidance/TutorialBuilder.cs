namespace Sudsbury.Game.Scenes;

/// <summary>The tutorial: Oona's notes, the dimming with its highlight, and the pointing hand.</summary>
public static class TutorialBuilder
{
    /// <summary>The note as it stands at the screen's edges.</summary>
    public static readonly Vector2 NoteSize = new(1240, 132);

    /// <summary>The narrowest that a screen's own seat makes the note.</summary>
    public const float NarrowNoteWidth = 1140;

    // Left of the text the tag's end; right of it the close button.
    private static readonly Insets TextMargin = new(44, 22, 156, 10);

    public static readonly TextRoom NoteRoom = new(
        NoteSize - new Vector2(TextMargin.Left + TextMargin.Right, TextMargin.Top + TextMargin.Bottom),
        FontSize: 34, MinFontSize: 29, Bold: false, LineSpacing: 1);

    /// <summary>Every text must fit the note at its narrowest.</summary>
    public static readonly TextRoom NarrowNoteRoom = NoteRoom with { Size = NoteRoom.Size - new Vector2(NoteSize.X - NarrowNoteWidth, 0) };

    public static TutorialManager Build(Transform? ui, IEnumerable<TutorialSO> beats)
    {
        var canvas = Kit.Canvas("Tutorial", CanvasOrder.Tutorial, ui);
        var focus = canvas.Area("Focus").Hidden();
        var note = canvas.Panel(Palette.PaperLight, radius: 30).Named("Note").Sized(NoteSize.X, NoteSize.Y).At(Anchor.Bottom, 0, 124).Hidden();
        var blocked = canvas.Text("", TextStyle.Banner with { Size = 50 }).Sized(1700, 90).At(Anchor.Top, 0, -290);
        blocked.Alpha = 0;

        var focusBox = focus.Add(new FocusBox(BuildHighlight(focus), new GuideHand(Hand(canvas, "guide/hand-point"))));
        return canvas.Add(new TutorialManager(beats, BuildNote(note, focusBox), focusBox, blocked));
    }

    /// <summary>A hidden hand that turns about the spot where it touches things.</summary>
    public static Image Hand(UiRect canvas, string picture)
    {
        var hand = canvas.Picture(picture);
        return hand.At(Anchor.Center, hand.Sprite!.Pivot).Named("Hand").Hidden();
    }

    private static UiRect BuildHighlight(UiRect focus)
    {
        var dimming = focus.Area("Dimming");
        focus.Area("Carried").Add(new LiftedWorldView());
        var hole = focus.Patch(Color.Clear, radius: 22).Named("Highlight").Sized(100);
        hole.Frame(radius: 34, width: 16).Fill(-13);
        hole.Frame(radius: 30, Palette.ButterLight, width: 8).Fill(-9);

        dimming.Add(new Veil(hole) { Color = Palette.Ink.WithAlpha(0.45f), BlocksPointer = true });
        dimming.Add(new FocusBoxClickThroughFilter(hole.Rect));
        return hole.Rect;
    }

    private static Tutorial BuildNote(Box note, FocusBox focusBox)
    {
        var tag = note.Outlined(Palette.ButterLight, radius: 14, outline: 4).Sized(206, 44).At(Anchor.TopLeft, Anchor.Left, 30, 0).Turned(2);
        tag.Text("Oona's note", TextStyle.Small);

        var text = note.Text().In(NoteRoom).Fill(TextMargin).Aligned(Anchor.Left);
        var dismiss = note.RoundButton("ui/close").Sized(80, 89).At(Anchor.Right, -28);
        return note.With(new PopIn()).Rect.Add(new Tutorial(note.Rect, text, dismiss, focusBox)
        {
            TopClearance = new Vector2(NoteSize.X - NarrowNoteWidth, 24),
        });
    }
}
