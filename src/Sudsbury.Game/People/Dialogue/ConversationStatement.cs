namespace Sudsbury.Game.People;

/// <summary>One line of a customer's, with the two answers that the player can give.</summary>
public sealed record ConversationStatement : ISpokenLine
{
    /// <summary>May hold rich-text tags.</summary>
    [Shorthand]
    public required string Text { get; init; }

    /// <summary>The customer leaves first, so that the line is heard from off screen.</summary>
    public bool ExitCharacterBeforeSpeaking { get; init; }

    /// <summary>Follows <see cref="YesResponse"/> by itself after the delay.</summary>
    public bool AutoContinue { get; init; }

    [AtLeast(0)]
    public float AutoContinueDelay { get; init; } = 1;

    public bool HasWhatResponse { get => field && !AutoContinue; init; } = true;

    public ConversationResponse YesResponse { get; init; } = new();

    public ConversationResponse WhatResponse { get; init; } = new();

    public IReadOnlyList<StoryCondition> Conditions { get; init; } = [];

    /// <summary>The statement to try instead when the conditions fail; -1 ends the conversation.</summary>
    public int FallbackStatementIndex { get; init; } = -1;

    public bool ConditionsSatisfied => StoryState.Matches(Conditions);

    public ConversationStatement CreateWithText(string text) => this with { Text = text };
}
