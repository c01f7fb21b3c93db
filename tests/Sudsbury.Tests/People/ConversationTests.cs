/*
 * Drives conversations at the counter through clicks and simulated time, and checks the speech
 * bubble, its answers, the customer and the count of endings. Most tests start with Say, which has
 * Mabel speak and returns once her line can be hurried; the others call the conversation directly
 * to reach its edge cases. Waiting goes through the shared CounterRun, so nothing moves between
 * its steps. xUnit creates the class anew for each test, which gives every case its own run and a
 * count from zero.
 */
namespace Sudsbury.Tests.People;

public sealed class ConversationTests : IDisposable
{
    /// <summary>
    /// Eleven characters repeated 15 times make 165, long enough that a line at normal or hurried
    /// speed is still being typed when it is measured.
    /// </summary>
    private static readonly string s_longLine = string.Concat(Enumerable.Repeat("Rub a dub. ", 15));
    private static readonly Vector2 s_onPortrait = new(900, 500);
    private static readonly Vector2 s_onBubble = new(1500, 600);

    private readonly CounterRun _run = new();
    private int _ends;

    /// <summary>
    /// Counting the endings, where a flag would do for one, also catches a conversation that ends
    /// twice.
    /// </summary>
    public ConversationTests() => _run.Conversation.OnConversationEnded += () => _ends++;

    private static CharacterSO Mabel => GameContent.Shipped.Get<CharacterSO>("Character_JamLady");

    private SpeechBubble Bubble => _run.Bubble;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Answers_appear_once_the_line_is_typed_and_lead_through_the_dialogue()
    {
        // There are only two statements, so index 7 leads nowhere, and choosing this answer must
        // end the conversation.
        var pastTheEnd = new ConversationResponse { DisplayTextOverride = "Oh", NextStatementIndex = 7 };
        Say(new() { Text = "<b>Hi</b>", WhatResponse = new() { NextStatementIndex = 1 } },
            new() { Text = "I said hi.", HasWhatResponse = false, YesResponse = pastTheEnd });
        Assert.False(Bubble.YesButton.IsReachable);

        _run.RunUntilAnswers();
        // Two visible characters for "<b>Hi</b>" show that the tags are not counted as text. The
        // labels are the defaults, as neither answer overrides its own.
        Assert.Equal((2, "Okay", "What?"), (Bubble.Text.VisibleCharacters, Bubble.YesButton.Label!.Text, Bubble.WhatButton.Label!.Text));

        _run.Answer(Bubble.WhatButton);
        _run.RunUntilAnswers();
        Assert.Equal(("Oh", false, 0), (Bubble.YesButton.Label.Text, Bubble.WhatButton.IsReachable, _ends));

        _run.Answer(Bubble.YesButton);
        Assert.Equal((1, 0, false), (_ends, Bubble.Group.Alpha, Bubble.YesButton.IsReachable));
    }

    [Fact]
    public void Having_nothing_to_say_still_ends_the_conversation()
    {
        // Four ways of having no line to show: no dialogue, one without statements, no statement
        // and an empty sequence. Callers wait for the end event, so each must raise it once.
        _run.Conversation.StartDialogue(null);
        _run.Conversation.StartDialogue(new DialogueSO());
        _run.Conversation.StartStatement(null);
        _run.Conversation.StartLinearSequence([], Bubble.YesButton);

        Assert.Equal(4, _ends);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_last_line_continues_by_itself_unless_it_must_be_acknowledged(bool acknowledge)
    {
        ConversationStatement[] lines =
        [
            new() { Text = "One", AutoContinue = true, YesResponse = new() { NextStatementIndex = 1 } },
            new() { Text = "Two", AutoContinue = true },
        ];
        _run.Conversation.StartDialogue(new DialogueSO { Statements = lines }, acknowledge);
        // Three seconds are enough to type both short lines and pass through the automatic pauses.
        _run.RunFor(3);

        // Without acknowledgement the last line ends the conversation by itself. With it the line
        // stays, offering only the Yes button, and nothing has ended yet.
        Assert.Equal(
            ("Two", acknowledge ? 0 : 1, acknowledge, false),
            (Bubble.Text.Text, _ends, Bubble.YesButton.IsReachable, Bubble.WhatButton.IsReachable));
    }

    [Theory]
    [InlineData("before it starts")]
    [InlineData("while it is typed")]
    [InlineData("while it waits to go on")]
    public void A_line_hidden_for_a_screenshot_goes_on_once_it_is_shown_again(string when)
    {
        ConversationStatement[] lines =
        [
            new() { Text = s_longLine, AutoContinue = when == "while it waits to go on", YesResponse = new() { NextStatementIndex = 1 } },
            new() { Text = "Two" },
        ];

        // As the screenshot keys hide the whole interface.
        var ui = Stage.Find("Interface")!;
        if (when == "before it starts")
            ui.SetActive(false);

        _run.Conversation.StartDialogue(new DialogueSO { Statements = lines });
        // Stops at the moment named by the case: typing finished, at least one character shown, or
        // at once when the interface is already hidden, since no text could then appear to wait
        // for.
        _run.RunUntil(() => when == "while it waits to go on" ? !Bubble.Typewriter.IsPlaying : Bubble.Text.VisibleCharacters > 0 || !ui.IsActive);
        ui.SetActive(false);
        _run.RunFor(1);
        ui.SetActive(true);

        _run.RunUntilAnswers();
        // A line that was about to go on moves to "Two" after the interruption, while one cut off
        // earlier is typed out in full and not lost.
        Assert.Equal(when == "while it waits to go on" ? "Two" : s_longLine, Bubble.Text.Text);
    }

    [Fact]
    public void A_line_that_cannot_afford_to_continue_offers_a_way_out()
    {
        // The price is beyond the run's cash. The once key is there because a paid answer without
        // one is refused for that reason alone.
        var toll = new ConversationResponse { CostCents = 999_999, OnceKey = "toll" };
        Say(new ConversationStatement { Text = "Pay up.", AutoContinue = true, YesResponse = toll });
        var cash = SaveSystem.Data.CashCents;

        _run.Answer(Bubble.YesButton);
        // The unaffordable answer is shown but disabled, so the click on it changes nothing.
        Assert.Equal((0, false), (_ends, Bubble.YesButton.Interactable));

        // The other answer is the way out: it ends the conversation and leaves the cash as it was.
        _run.Answer(Bubble.WhatButton);
        Assert.Equal((1, cash), (_ends, SaveSystem.Data.CashCents));
    }

    [Fact]
    public void A_customer_can_leave_before_a_line_and_is_then_quite_out_of_sight()
    {
        Say(new ConversationStatement { Text = "(The door closes.)", ExitCharacterBeforeSpeaking = true });

        Assert.Null(_run.Customer.ActiveCharacter);
        var portrait = _run.Customer.Require<SpriteRenderer>();
        // Portraits differ in height, so every shipped customer's picture is tried at the place
        // where the one who left now rests. The top edge must stay below 200 on the screen.
        foreach (var customer in GameContent.Shipped.Characters.Items)
        {
            portrait.Sprite = customer.Portrait;
            Assert.True(Camera.Main.WorldToScreen(new Vector2(0, portrait.Bounds.Top)).Y < 200, $"{customer.Name} shows over the desk.");
        }
    }

    [Fact]
    public void A_customer_who_is_sent_away_leaves_no_answers_behind()
    {
        Say(new ConversationStatement { Text = "Well?" });
        _run.RunUntilAnswers();
        _run.Customer.ExitAndAdvance(null);

        // The alpha is checked as well, because a button can be out of reach and still be drawn.
        Assert.Equal((false, 0), (Bubble.YesButton.IsReachable, UiGroup.AlphaOf(Bubble.YesButton.Transform)));
    }

    [Theory]
    [InlineData(PointerKind.Mouse, false, 1, 0, "slow")]
    [InlineData(PointerKind.Mouse, false, 2, 0, "fast")]
    [InlineData(PointerKind.Mouse, false, 3, 0, "fast")]
    [InlineData(PointerKind.Mouse, false, 4, 0, "all")]
    [InlineData(PointerKind.Touch, false, 1, 0, "fast")]
    [InlineData(PointerKind.Touch, false, 2, 0.4f, "all")]
    [InlineData(PointerKind.Mouse, true, 2, 0.1f, "fast")]
    [InlineData(PointerKind.Mouse, true, 2, 0.4f, "slow")]
    [InlineData(PointerKind.Touch, true, 1, 0, "fast")]
    public void Clicks_hurry_a_line_and_then_finish_it(PointerKind kind, bool onPortrait, int clicks, float gap, string expected)
    {
        Say(new ConversationStatement { Text = s_longLine });
        for (var i = 0; i < clicks; i++)
        {
            _run.Click(onPortrait ? s_onPortrait : s_onBubble, kind);
            _run.RunFor(gap);
        }

        var before = Bubble.Text.VisibleCharacters;
        _run.RunFor(0.25f);

        var shown = Bubble.Text.VisibleCharacters;
        // More than 15 characters in a quarter of a second, over 60 a second, counts as fast. A
        // finished line is tested for first, since it gains no characters and would otherwise pass
        // for slow.
        Assert.Equal(expected, shown == s_longLine.Length ? "all" : shown - before > 15 ? "fast" : "slow");
    }

    [Theory]
    [InlineData(0.5f, 25)]
    [InlineData(5, 75)]
    public void The_text_speed_setting_is_kept_within_bounds(float setting, float charactersPerSecond)
    {
        // Set after the bubble has been built, so the typewriter must follow a change made later.
        // The two cases land on the lowest and highest speeds, 25 and 75.
        SettingsService.SetFloat(SettingsService.Keys.TextSpeed, setting);

        Assert.Equal(charactersPerSecond, Bubble.Typewriter.BaseCharactersPerSecond);
    }

    [Fact]
    public void A_line_has_one_blip_of_voice_and_lips_that_move_and_then_close()
    {
        HashSet<MouthShape> shapes = [];
        // Collects the mouth's shape at every step, because the shapes in the middle of the line
        // are gone by the time the answers appear.
        _run.Stepped += () => shapes.Add(_run.Customer.Mouth.Shape);
        Say(new ConversationStatement { Text = "aaa ooo aaa" });
        _run.RunUntilAnswers();

        Assert.Equal([MouthShape.Closed, MouthShape.A, MouthShape.O], shapes.Order());
        Assert.Equal(MouthShape.Closed, _run.Customer.Mouth.Shape);
        Assert.Single(_run.Log.Lines, line => line.Message.Contains(Mabel.Voice.ToString()));
        // The line has nine letters and two spaces, and the spaces make no typing sound.
        Assert.Equal(9, _run.Log.Lines.Count(line => line.Message.EndsWith(Mabel.TypewriterSfxKey)));
    }

    private void Say(params ConversationStatement[] statements)
    {
        // Starting through the customer, not the conversation, is what brings in Mabel with her
        // portrait, voice and mouth.
        _run.Customer.StartDialogue(new DialogueSO { Statements = statements }, Mabel);
        _run.RunUntil(() => _run.Conversation.CanSpeedUpText);
    }
}
