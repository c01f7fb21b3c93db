/*
 * At each step of a run, writes the conversation bubble's text if it has changed, under day
 * headings and among the answers used.
 */
namespace Sudsbury.Harness;

/// <summary>Writes down everything that is said in a run, for a writer to read through.</summary>
public sealed class Transcript
{
    private readonly TextWriter _writer;
    private ConversationDisplay? _conversation;
    private string _line = "";
    private int _day;

    public Transcript(GameRun run, TextWriter writer)
    {
        _writer = writer;
        run.Stepped += Watch;
    }

    private void Watch()
    {
        // Looks again once the display goes missing, so that the next one's buttons are hooked
        // too.
        if (_conversation.IsMissing() && Stage.FindFirst<ConversationDisplay>() is { } found)
        {
            _conversation = found;
            foreach (var button in new[] { found.Bubble.YesButton, found.Bubble.WhatButton })
                button.Used += () => _writer.WriteLine($"    > {button.Label!.Text}");
        }

        // An empty bubble leaves _line as it was, so the same words shown again after it are not
        // written twice.
        if (_conversation?.Bubble.Text.Text is not { Length: > 0 } line || line == _line)
            return;

        // Writing the heading also stores the day.
        if (_day != SaveSystem.CurrentDayNumber)
            _writer.WriteLine($"\nDay {_day = SaveSystem.CurrentDayNumber}");

        _line = line;
        _writer.WriteLine($"{_conversation.Portrait?.ActiveCharacter?.DisplayName}: {line}");
    }
}
