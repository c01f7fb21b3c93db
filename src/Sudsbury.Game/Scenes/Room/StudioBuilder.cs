/*
 * Builds the podcast scene in two halves: a world object with the studio, desk and recording
 * light, and a canvas with the framed picture, speech, title card and buttons. Build joins them in
 * one CinematicController, which sits on the canvas and is handed the pieces. The speaker is built
 * from both halves, so the studio and the conversation must exist first.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The airing cupboard where the podcast is recorded: the host, his cork board and the title card.</summary>
public static class StudioBuilder
{
    private const float BubbleLeft = 1216;
    private const float BubbleTop = 310;

    /// <summary>
    /// The card is 1200 by 760 and this room is centred on it at (-8, -158), which leaves 122 units
    /// clear on the left, 138 on the right and 122 below.
    /// </summary>
    public static TextRoom TaglineRoom { get; } =
        new(new Vector2(940, 200), FontSize: 64, MinFontSize: 48, Bold: true, LineSpacing: 1.2f);

    public static CinematicController Build()
    {
        var studio = new SceneObject("Studio").Transform;
        studio.Hang("podcast/studio", -60, 960, 540);
        studio.Hang("podcast/desk", RoomArt.DeskOrder, 960, 1080);
        BlinkWhileRecording(studio);

        var canvas = Kit.Canvas("Podcast", CanvasOrder.Conversation);
        var frame = canvas.Picture("podcast/picture-frame").At(Anchor.TopLeft, Anchor.Center, 340, -460);
        var conversation = SpeechBuilder.Build(canvas, BubbleLeft, BubbleTop);

        return canvas.Add(new CinematicController(SpeechBuilder.BuildSpeaker(studio, conversation, 920, 950), conversation)
        {
            PipRoot = frame.Rect,
            PipImage = frame.Picture().At(Anchor.Center, -4).Sized(480, 360),
            IntroController = BuildTitleCard(canvas),
            TapZone = canvas.Hotspot("Tap zone"),
            NextButton = BuildNextButton(canvas),
            SkipButton = canvas.Button("Skip", Tone.Paper).At(Anchor.BottomRight, -230, 6).Sized(180, 72),
        });
    }

    // The tape recorder's light, over the one drawn on the desk.
    private static void BlinkWhileRecording(Transform studio)
    {
        var (lit, unlit) = (Sprite.Load("podcast/record-light-on"), Sprite.Load("podcast/record-light-off"));
        studio.Hang("podcast/record-light-on", RoomArt.DeskOrder + 1, 240, 937).Object.Add(new ImageSwapper(lit, unlit));
    }

    private static CinematicIntroController BuildTitleCard(UiRect canvas)
    {
        // A sibling of the card and not its child, so the controller has to be given it
        // separately.
        var overlay = canvas.Group("Scan lines");
        overlay.Picture("podcast/overlay").Fill();

        var card = canvas.Group("Title card").At(Anchor.Center).Sized(1200, 760);
        card.Picture("podcast/intro-card").Fill();
        return card.Rect.Add(new CinematicIntroController(card, card.Text().In(TaglineRoom).At(Anchor.Center, -8, -158), overlay));
    }

    private static Button BuildNextButton(UiRect canvas)
    {
        // Tied to the bubble's corner, so both move when the constants change. Heights count
        // upwards from the anchor, hence the minus signs: 1628 across and 636 down.
        var next = canvas.Button("Next").At(Anchor.TopLeft, BubbleLeft + 412, -BubbleTop - 326).Hidden();

        // The tap that it stands for makes the sound.
        next.Require<UIButtonSfx>().ClickKey = AudioManager.SilenceKey;
        return next;
    }
}
