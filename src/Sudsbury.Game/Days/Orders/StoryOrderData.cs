namespace Sudsbury.Game.Days;

/// <summary>The part of an order that makes it a beat of the story.</summary>
public sealed class StoryOrderData
{
    /// <summary>The prefix of the order's story flags. Without one it is planned and completed like any other order.</summary>
    [Shorthand]
    public string Key { get; init; } = "";

    /// <summary>A conversation and no more: no laundry, no payout and no visit on record.</summary>
    public bool DialogueOnly { get; init; }

    /// <summary>When this flag is set by the end of the greeting, the customer leaves without handing anything in.</summary>
    public string SkipLaundryFlag { get; init; } = "";

    /// <summary>The customer keeps coming back until this flag is set.</summary>
    public string CompletionRequiredFlag { get; init; } = "";

    public bool NoPayment { get; init; }

    /// <summary>Spoken in place of the usual response to the result.</summary>
    public DialogueSO? OutroDialogue { get; init; }

    public IReadOnlyList<StoryCondition> Conditions { get; init; } = [];

    public IReadOnlyList<StoryEffect> CompletionEffects { get; init; } = [];

    public string PocketClueId { get; init; } = "";

    public string PocketClueLabel { get; init; } = "";

    /// <summary>Which of the order's garments has the clue in its pocket.</summary>
    [AtLeast(0)]
    public int PocketClueItemIndex { get; init; }

    /// <summary>The beat is <see cref="Podcast"/>, played between two customers.</summary>
    public bool IsPodcast { get; init; }

    public CinematicSO? Podcast { get; init; }

    public string DoneFlag => Key + ".done";

    public string LastVisitDayFlag => Key + ".last_visit_day";
}
