namespace Sudsbury.Game.People;

/// <summary>
/// Runs a conversation in the speech bubble, one line at a time. Every conversation, even one with nothing to say, ends with
/// <see cref="OnConversationEnded"/>, so whoever waits for that never hangs.
/// </summary>
public sealed partial class ConversationDisplay(SpeechBubble bubble) : Component
{
    // Each voice's group of blips is named after it, and the names are read once: the runtime's own table of them is
    // made the first time that it is asked, which would be as the first line of a game starts.
    private readonly string[] _voiceGroups = NamesOfVoices();

    private DialogueSO? _currentDialogue;
    private ConversationStatement? _currentStatement;
    private Routine? _autoContinue;
    private bool _requireFinalAcknowledge;

    // Made with the display, where a method passed by name would make a callback anew for every line.
    private Action? _onTyped;
    private Action<char>? _onLetter;

    public enum PaperStyle
    {
        Normal,
        Important,
    }

    public event Action? OnConversationEnded;

    public SpeechBubble Bubble => bubble;

    /// <summary>Whoever speaks through this bubble. A portrait introduces itself when it is created.</summary>
    public CharacterAnimationController? Portrait { get; set; }

    public bool CanSpeedUpText => bubble.Group.Interactable && bubble.Typewriter.IsPlaying;

    /// <param name="requireFinalAcknowledge">The last line waits for an answer even if it would continue by itself.</param>
    /// <param name="paperOverride">Stands in for the normal paper.</param>
    public void StartDialogue(
        DialogueSO? dialogue,
        bool requireFinalAcknowledge = false,
        PaperStyle paperStyle = PaperStyle.Normal,
        Sprite? paperOverride = null)
    {
        _requireFinalAcknowledge = requireFinalAcknowledge;
        bubble.Paper.Sprite = paperStyle == PaperStyle.Important ? bubble.ImportantPaperSprite : paperOverride ?? bubble.PaperSprite;
        _currentDialogue = dialogue;
        ShowStatement(dialogue?.StartStatement);
    }

    public void StartStatement(ConversationStatement? statement)
    {
        _requireFinalAcknowledge = false;
        _currentDialogue = null;
        ShowStatement(statement);
    }

    public void OnCharacterClicked(int clickCount, bool isTouch)
    {
        if (CanSpeedUpText)
            bubble.DoubleClick.HandleClick(clickCount, isTouch);
    }

    public void ShowTextBubble() => bubble.Group.Show(1);

    public void HideTextBubble() => bubble.Group.Show(0);

    protected override void OnCreated()
    {
        (_onTyped, _onLetter) = (OnTypewriterComplete, MoveLips);

        // The widgets end with this component, so there is nothing to unbind.
        bubble.YesButton.Clicked += OnYesClicked;
        bubble.WhatButton.Clicked += OnWhatClicked;
        bubble.DoubleClick.OnDoubleClick += bubble.Typewriter.OnDoubleClickRequest;
        HideAnswers();
        HideTextBubble();
    }

    private void ShowStatement(ConversationStatement? statement)
    {
        if (statement is null)
        {
            EndConversation();
            return;
        }

        _currentStatement = statement;
        HideAnswers();
        if (statement.ExitCharacterBeforeSpeaking && Portrait is not null)
            ShowAfterExit(Portrait, statement);
        else
            ShowLine(statement);
    }

    // Apart, so that only a line spoken once the speaker has gone makes a callback: the closure is made on entering.
    private void ShowAfterExit(CharacterAnimationController portrait, ConversationStatement statement) => portrait.ExitAndAdvance(() =>
    {
        if (ReferenceEquals(_currentStatement, statement))
            ShowLine(statement);
    });

    private void ShowLine(ISpokenLine line)
    {
        ShowTextBubble();
        var speaker = Portrait?.ActiveCharacter;
        if (speaker is not null)
            Portrait?.StartTalking();

        if (speaker is { Voice: not VoiceProfile.None })
        {
            var voice = (uint)speaker.Voice < _voiceGroups.Length ? _voiceGroups[(int)speaker.Voice] : speaker.Voice.ToString();
            AudioManager.Current?.PlaySfxFromGroup(voice, speaker.VoiceBasePitch, speaker.VoicePitchVariance);
        }

        bubble.Typewriter.Play(bubble.Text, line.Text, _onTyped, _onLetter, speaker?.TypewriterSfxKey ?? Sounds.Typewriter);
    }

    private static string[] NamesOfVoices()
    {
        var voices = Enum.GetValues<VoiceProfile>();
        var names = new string[(int)voices.Max() + 1];
        foreach (var voice in voices)
            names[(int)voice] = voice.ToString();

        return names;
    }

    private void MoveLips(char character)
    {
        if (Portrait is { ActiveCharacter: not null })
            Portrait.SetMouthShape(character);
    }

    private void OnTypewriterComplete()
    {
        Portrait?.StopTalking();
        if (_currentStatement is not { } statement)
            return;

        if (ShouldAutoContinue(statement))
        {
            StopAutoContinue();
            _autoContinue = StartRoutine(AutoContinue(statement));
        }
        else
        {
            ShowAnswers(statement, offerWhat: statement.HasWhatResponse);
        }
    }

    private void EndConversation()
    {
        StopAutoContinue();
        ForgetLinearSequence();
        Portrait?.StopTalking();
        HideAnswers();
        HideTextBubble();
        (_requireFinalAcknowledge, _currentDialogue, _currentStatement) = (false, null, null);
        OnConversationEnded?.Invoke();
    }
}
