/*
 * Tests what is laid over the game: the confirmation dialog, tooltips, toasts and notification
 * badges. The tests build one overlay, ask it to show something and step time forward, since
 * appearing and leaving both take a while. Much of what they check is precedence: who keeps the
 * screen when two requests meet, and which request is refused, ignored or made to wait.
 */
namespace Sudsbury.Tests.Interface;

public sealed class OverlayTests : InterfaceFixture
{
    /// <summary>
    /// The backdrop case passes no dismiss callback and so falls back to cancelling. Where there is
    /// one, closing or destroying the dialog calls it.
    /// </summary>
    [Theory]
    [InlineData("confirm", true, "confirmed")]
    [InlineData("cancel", true, "cancelled")]
    [InlineData("close", true, "dismissed")]
    [InlineData("backdrop", false, "cancelled")]
    [InlineData("destroy", true, "dismissed")]
    public void A_dialog_gives_one_answer_to_whoever_asked_first(string gesture, bool hasDismiss, string expected)
    {
        List<string> answers = [];
        Action Answer(string answer) => () => answers.Add(answer);
        // With no dialog built there is nobody to ask, so the call returns false and its callback
        // must never run.
        Assert.False(ConfirmationPopup.TryShow("Too early", "", Answer("early")));
        var dialog = Build(() => OverlayBuilder.BuildDialog());
        Assert.True(ConfirmationPopup.TryShow(
            "Sure?", "Really?", Answer("confirmed"), Answer("cancelled"), onDismiss: hasDismiss ? Answer("dismissed") : null));
        Assert.False(ConfirmationPopup.TryShow("Too late", "", Answer("late")));
        Run.RunFor(0.3f);
        // A click on the message is neither an answer nor a click on the backdrop, so the dialog
        // has to stay open.
        Run.Click(dialog.MessageText.Rect.ScreenBounds.Center);

        if (gesture != "destroy")
        {
            Run.Click(gesture switch
            {
                "confirm" => dialog.ConfirmButton.ScreenCenter,
                "cancel" => dialog.CancelButton.ScreenCenter,
                "close" => dialog.CloseButton.ScreenCenter,
                _ => new Vector2(50, 50),
            });
        }

        // Runs after every gesture. A dialog that has already answered must not add a dismissal
        // when it goes, and one that has not gives its only answer here.
        dialog.Object.Destroy();
        Run.Step();
        Assert.Equal([expected], answers);
    }

    /// <summary>
    /// Near the top right corner the hint opens down and to the left, so its upper right corner is
    /// what is measured. Touch gets 1.2 times the clearance, 24 * 1.2 = 28.8.
    /// </summary>
    [Theory]
    [InlineData(PointerKind.Mouse, 24)]
    [InlineData(PointerKind.Touch, 28.8f)]
    public void A_hint_opens_towards_the_middle_and_yields_to_the_caption(PointerKind pointer, float clearance)
    {
        var tooltip = Build(OverlayBuilder.BuildTooltip);
        Canvas.Panel().At(Anchor.TopRight).Sized(200).Tooltip("Iron", "Presses out creases.");
        if (pointer == PointerKind.Touch)
            Run.Press(new Vector2(1800, 1000), pointer);
        else
            Run.MoveTo(new Vector2(1800, 1000));

        Run.RunFor(0.2f);
        Assert.Equal(0, Vector2.Distance(new Vector2(1800 - clearance, 1000), tooltip.Panel.Rect.ScreenBounds.Max), 0.01f);

        // The test never opened this hint, so as a foreign source it cannot close it.
        tooltip.Hide(source: this);
        Run.RunFor(0.2f);
        Assert.True(tooltip.IsShowing);

        tooltip.ShowExamine("Shirt", "", durationSeconds: 0.2f);
        // While the examine caption is up, an ordinary hint is turned away.
        tooltip.Show("Ignored", "", this);
        Run.MoveTo(Vector2.Zero);
        // The caption outlasts its 0.2 seconds: it is still showing after 0.4 and gone 0.15 later.
        // Timing based on durationSeconds alone would be too short.
        Run.RunFor(0.4f);
        Assert.True(tooltip.IsShowing);
        Assert.Equal(Screen.Center.X, tooltip.Panel.Rect.ScreenBounds.Center.X, 0.01f);

        Run.RunFor(0.15f);
        Assert.False(tooltip.IsShowing);
    }

    [Fact]
    public void Toasts_play_one_after_another()
    {
        var toasts = Build(OverlayBuilder.BuildToasts);
        toasts.Show(new ToastPayload(null, "First", "", DurationSeconds: 1));
        toasts.Show(new ToastPayload(null, "Second", "", DurationSeconds: 1));

        string[] ShownAfter(float seconds)
        {
            Run.RunFor(seconds);
            return [.. Stage.FindAll<ToastCard>().Select(card => card.Title)];
        }

        // The calls run in order and their times add up to 1.5, 1.9 and 3.5 seconds. A toast of
        // one second therefore takes more than 1.5 in all, and the next follows only when it has
        // gone.
        Assert.Equal([["First"], ["Second"], []], new[] { ShownAfter(1.5f), ShownAfter(0.4f), ShownAfter(1.6f) });
    }

    [Fact]
    public void A_toast_waits_for_a_tutorial_note_to_be_put_away()
    {
        var toasts = Build(OverlayBuilder.BuildToasts);
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        Assert.True(tutorials.TryShowTutorial(TutorialManager.TutorialId.ShopLintRoller, null, false, waitSeconds: -1));
        toasts.Show(new ToastPayload(null, "Good news", "", DurationSeconds: 1));
        // Twice the toast's duration, so a toast that had been shown behind the note would be
        // noticed as lost later on.
        Run.RunFor(2);
        Assert.Empty(Stage.FindAll<ToastCard>());

        tutorials.TryHideTutorial();
        Run.RunFor(0.5f);
        Assert.Single(Stage.FindAll<ToastCard>());

        // And one already out makes way for the next note.
        Assert.True(tutorials.TryShowTutorial(TutorialManager.TutorialId.AutomationApp, null, false, waitSeconds: -1));
        // At most 0.9 seconds have passed since the note was hidden, less than the toast's own
        // second, so it was sent away early.
        Run.RunFor(0.4f);
        Assert.Empty(Stage.FindAll<ToastCard>());
    }

    [Fact]
    public void Only_badges_that_were_scrolled_into_view_are_cleared_with_their_screen()
    {
        NotificationCenter.BeginSession();
        var list = Canvas.ScrollList(Axis.Vertical, spacing: 0, padding: 0).Sized(500, 200);
        var indicator = Canvas.Indicator("row.");
        List<NotificationBadge> badges = [];
        for (var i = 0; i < 6; i++)
        {
            NotificationCenter.Notify($"row.{i}");
            badges.Add(list.Content.Card().Tall(100).Badge());
            badges[i].Bind($"row.{i}", list.Viewport);
        }

        Run.Step();
        // Jumps from the top to the bottom of a 600 px list in a 200 px viewport. Rows 0 and 1
        // were seen in the first frame and 4 and 5 in the second, but 2 and 3 never.
        list.Position = 0;
        Run.Step();
        NotificationCenter.EndSession();

        Assert.Equal([false, false, true, true, false, false], badges.Select(badge => badge.IsShown));
        // The indicator covers all keys that begin with its prefix, so the two unseen rows keep it
        // lit.
        Assert.True(indicator.IsShown);
    }
}
