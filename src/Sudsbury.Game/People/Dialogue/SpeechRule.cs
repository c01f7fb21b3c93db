/*
 * Measures spoken text against the room for it and looks for "What?" buttons that lead nowhere.
 * Check runs FaultsOf on each asset, which picks the texts by asset type and passes them to
 * TooLong. The care instructions are composed only during play, so sample loads from
 * LongestInstructions stand in for them.
 */
namespace Sudsbury.Game.People;

/// <summary>Everything that is said fits where it is shown, and no button asks a question that nobody answers.</summary>
public sealed class SpeechRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        content.All<DataAsset>().SelectMany(asset => FaultsOf(asset).Select(fault => content.FaultIn(asset, fault)));

    /// <summary>The care instructions for each way of washing, with every other sentence added.</summary>
    public static IEnumerable<string> LongestInstructions()
    {
        // Each value is past its threshold (lint 9 against 1, wrinkle 1 against 0.2, damage 1
        // against 0.01), so all those sentences appear.
        var worn = new ClothingItem { OverrideLint = 9, OverrideWrinkle = 1, OverrideDamage = 1 };
        // The suit brings the dry-clean sentence; the lace with grass at 1 brings the longest
        // washer sentence, with both detergent and mesh bag.
        ClothingItem[] garments =
        [
            worn with { OverrideWetness = 1 },
            worn with { Kind = ClothingItem.Type.Suit },
            worn with { Kind = ClothingItem.Type.Lace, OverrideStains = [new() { Kind = ClothCondition.StainType.Grass, Level = 1 }] },
        ];
        // Each garment is a load of its own, because together the suit would decide the washing
        // sentence for all three.
        return garments.Select(garment => CareInstructions.Compose(new Load([garment]), owns: _ => true));
    }

    /// <summary>
    /// Assets without statements fall to the last arm and give no faults, as StatementsOf returns
    /// an empty list for them.
    /// </summary>
    public static IEnumerable<string> FaultsOf(DataAsset asset) => asset switch
    {
        DialogueTableSO => LongestInstructions().SelectMany(TooLongForBubble),
        CinematicSO cinematic => cinematic.Beats.SelectMany(beat => TooLongForBubble(beat.Text))
            .Concat(TooLong(cinematic.Tagline, StudioBuilder.TaglineRoom, "the title card")),
        _ => DialogueRule.StatementsOf(asset).SelectMany(FaultsOf),
    };

    private static IEnumerable<string> FaultsOf(ConversationStatement line) =>
    [
        .. TooLongForBubble(line.Text),
        .. TooLong(line.YesResponse.DisplayTextOverride, SpeechBuilder.AnswerRoom, "its button"),
        .. TooLong(line.WhatResponse.DisplayTextOverride, SpeechBuilder.AnswerRoom, "its button"),
        .. UnansweredQuestion(line),
    ];

    /// <summary>
    /// An untouched WhatResponse is caught, since its next index defaults to -1 and its text to
    /// empty. A closing answer with its own button text passes.
    /// </summary>
    private static IEnumerable<string> UnansweredQuestion(ConversationStatement line) =>
        line is { HasWhatResponse: true, WhatResponse: { IsTerminal: true, DisplayTextOverride: "" } }
            ? [$"Nobody answers \"What?\" after \"{line.Text}\". Give it a whatResponse, or set hasWhatResponse: false."]
            : [];

    private static IEnumerable<string> TooLongForBubble(string text) => TooLong(text, SpeechBuilder.LineRoom, "the speech bubble");

    private static IEnumerable<string> TooLong(string text, TextRoom room, string place) =>
        room.Holds(text) ? [] : [$"\"{text}\" does not fit {place}. Shorten it."];
}
