namespace Sudsbury.Game.Scenes;

/// <summary>A speaker and their bubble of ruled paper, for the counter and the podcast alike.</summary>
public static class SpeechBuilder
{
    private const float Width = 680;
    private const float Height = 320;
    private const int MostLines = 6;

    // The paper's outline is drawn a few pixels inside its picture, and the answers keep within it.
    private const float PaperInset = 4;

    public static TextRoom LineRoom { get; } =
        new(new Vector2(596, 222), FontSize: 34, MinFontSize: 27, Bold: true, LineSpacing: 1.3f);

    // Short enough that two lines shrink, leaving a descender clear of the button's lower edge.
    public static TextRoom AnswerRoom { get; } =
        new(new Vector2(284, 66), FontSize: 35, MinFontSize: 27, Bold: true, LineSpacing: 1.1f);

    /// <summary>The bubble, with its answers hanging below. It is placed in pixels from the top left of the screen.</summary>
    public static ConversationDisplay Build(UiRect canvas, float left, float top)
    {
        var root = canvas.Area("Speech").At(Anchor.TopLeft, left, -top).Sized(Width, Height);
        var group = root.Group("Bubble");
        var paperSprite = Sprite.Load("speech/paper");
        var paper = group.Picture(paperSprite).Blocking();
        group.Picture("speech/tail").At(Anchor.TopLeft, Anchor.Right, 14, -226);

        var page = group.Area("Page").At(Anchor.TopLeft, 44, -56).Sized(LineRoom.Size.X, LineRoom.Size.Y);
        Box[] rules = [.. Enumerable.Range(0, MostLines).Select(_ => page.Patch(Palette.SkyLight, Kit.Round).AlongTop(2.5f, ends: -4))];
        var text = page.Text().In(LineRoom).Aligned(Anchor.TopLeft);
        text.ReserveCharacters(LineRoom.MostCharacters);
        page.Add(new RuledLines(text, rules));

        // In the bubble's group, so that they go with it when a customer is sent away unanswered.
        var answers = group.Area("Answers").AlongBottom(100, gap: -104);

        // On an object after the answers, so that their buttons' components are made with the bubble, before the display
        // puts them away: the first answers shown would otherwise make them in the middle of play.
        return root.Area("Conversation").Add(new ConversationDisplay(new SpeechBubble
        {
            Group = group,
            DoubleClick = paper.Rect.Add(new SpeechBubbleDoubleClick()),
            Text = text,
            Typewriter = root.Add(new TypewriterEffect()),
            Paper = paper,
            PaperSprite = paperSprite,
            ImportantPaperSprite = Sprite.Load("speech/paper-important"),
            ButtonsRoot = answers,
            WhatButton = Answer(answers, "What?", Tone.Paper, Anchor.Left, PaperInset),
            YesButton = Answer(answers, "Okay", Tone.Mint, Anchor.Right, -PaperInset),
        }));
    }

    /// <summary>The portrait, with the middle of its lower edge on a pixel that a desk hides.</summary>
    public static CharacterAnimationController BuildSpeaker(Transform room, ConversationDisplay conversation, float x, float y)
    {
        var portrait = room.Layer("Speaker", RoomArt.SpeakerOrder);
        portrait.Transform.LocalPosition = RoomArt.FromPixels(x, y);
        var mouth = new Mouth(portrait.Transform.Layer("Mouth", RoomArt.SpeakerOrder + 1));
        var speaker = portrait.Object.Add(new CharacterAnimationController(conversation, portrait, mouth));
        portrait.Object.Add(new PortraitClicks(speaker, conversation));
        return speaker;
    }

    private static Button Answer(UiRect row, string text, Tone tone, Vector2 side, float x)
    {
        var button = row.Button(text, tone).At(side, x).Sized(330 - PaperInset, 100);
        button.Label!.In(AnswerRoom).ReserveCharacters(AnswerRoom.MostCharacters);
        return button;
    }
}
