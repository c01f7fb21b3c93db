namespace Sudsbury.Game.People;

public sealed partial class ConversationDisplay
{
    private IReadOnlyList<ISpokenLine> _linearLines = [];
    private int _linearIndex;
    private Button? _linearTapButton;

    /// <summary>A linear sequence has begun the line with this index.</summary>
    public event Action<int>? OnLineAdvanced;

    /// <summary>A line of a linear sequence has been typed out, and the next tap moves on.</summary>
    public bool IsAwaitingTap => _linearLines.Count > 0 && !bubble.Typewriter.IsPlaying;

    /// <summary>Plays lines that take no answers, one for each tap. The answer buttons are put away for good.</summary>
    public void StartLinearSequence(IReadOnlyList<ISpokenLine> lines, Button tapButton)
    {
        if (lines.Count == 0)
        {
            EndConversation();
            return;
        }

        ForgetLinearSequence();
        bubble.ButtonsRoot.Object.SetActive(false);
        (_requireFinalAcknowledge, _currentDialogue, _currentStatement) = (false, null, null);
        (_linearLines, _linearTapButton) = (lines, tapButton);
        tapButton.Clicked += OnLinearTap;
        ShowLinearLine();
    }

    private void OnLinearTap()
    {
        if (bubble.Typewriter.IsPlaying)
        {
            bubble.Typewriter.EnableFastForward();
            return;
        }

        AudioManager.Current?.PlaySfx(Sounds.ButtonClick);
        if (++_linearIndex < _linearLines.Count)
            ShowLinearLine();
        else
            EndConversation();
    }

    private void ShowLinearLine()
    {
        ShowLine(_linearLines[_linearIndex]);
        OnLineAdvanced?.Invoke(_linearIndex);
    }

    private void ForgetLinearSequence()
    {
        _linearTapButton?.Clicked -= OnLinearTap;
        (_linearLines, _linearIndex, _linearTapButton) = ([], 0, null);
    }
}
