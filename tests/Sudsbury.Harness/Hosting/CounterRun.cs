namespace Sudsbury.Harness;

/// <summary>The real room and HUD with no day around them, so that the caller decides who comes in and what they say.</summary>
public sealed class CounterRun() : GameRun(CounterAlone, Prepare)
{
    private const string CounterAlone = "Counter";

    public ConversationDisplay Conversation => field ??= Find<ConversationDisplay>();

    public CharacterAnimationController Customer => Conversation.Portrait!;

    public SpeechBubble Bubble => Conversation.Bubble;

    public void RunUntilAnswers() => RunUntil(() => Bubble.YesButton.Object.IsActive);

    /// <summary>Waits for the answers and clicks one.</summary>
    public void Answer(Button button)
    {
        RunUntilAnswers();
        Click(button.ScreenCenter);
    }

    private static void Prepare() => Stage.Register(CounterAlone, () =>
    {
        var ui = new SceneObject("Interface").Transform;
        RoomBuilder.Build(ui, GameContent.Shipped);
        HudBuilder.Build(ui);
    });
}
