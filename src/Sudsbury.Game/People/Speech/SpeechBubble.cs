/*
 * Gathers the bubble's widgets, all required at construction and fixed afterwards.
 */
namespace Sudsbury.Game.People;

/// <summary>The widgets that a <see cref="ConversationDisplay"/> speaks through.</summary>
public sealed class SpeechBubble
{
    public required UiGroup Group { get; init; }

    public required SpeechBubbleDoubleClick DoubleClick { get; init; }

    public required Label Text { get; init; }

    public required TypewriterEffect Typewriter { get; init; }

    public required Image Paper { get; init; }

    public required Sprite PaperSprite { get; init; }

    /// <summary>
    /// Wins over any paper override when the style is Important.
    /// </summary>
    public required Sprite ImportantPaperSprite { get; init; }

    public required UiRect ButtonsRoot { get; init; }

    /// <summary>
    /// Needs a Label, as Offer writes the answer's text into it without a check.
    /// </summary>
    public required Button YesButton { get; init; }

    public required Button WhatButton { get; init; }
}
