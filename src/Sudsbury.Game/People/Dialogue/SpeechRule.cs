namespace Sudsbury.Game.People;

/// <summary>Everything that is said fits where it is shown, and every conversation can be got through.</summary>
public sealed class SpeechRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        content.All<DataAsset>().SelectMany(asset => FaultsOf(asset).Select(fault => content.FaultIn(asset, fault)));

    /// <summary>The care instructions for each way of washing, with every other sentence added.</summary>
    public static IEnumerable<string> LongestInstructions()
    {
        var worn = new ClothingItem { OverrideLint = 9, OverrideWrinkle = 1, OverrideDamage = 1 };
        ClothingItem[] garments =
        [
            worn with { OverrideWetness = 1 },
            worn with { Kind = ClothingItem.Type.Suit },
            worn with { Kind = ClothingItem.Type.Lace, OverrideStains = [new() { Kind = ClothCondition.StainType.Grass, Level = 1 }] },
        ];
        return garments.Select(garment => CareInstructions.Compose(new Load([garment]), owns: _ => true));
    }

    public static IEnumerable<string> FaultsOf(DataAsset asset) => asset switch
    {
        DialogueSO dialogue => FaultsOf(dialogue.Statements),
        DialogueRow row => FaultsOf(row.Statements),
        MinigameResponseRow row => FaultsOf([row.Response]),
        DialogueTableSO => LongestInstructions().SelectMany(TooLongForBubble),
        CinematicSO cinematic => cinematic.Beats.SelectMany(beat => TooLongForBubble(beat.Text))
            .Concat(TooLong(cinematic.Tagline, StudioBuilder.TaglineRoom, "the title card")),
        _ => [],
    };

    private static IEnumerable<string> FaultsOf(IReadOnlyList<ConversationStatement> statements)
    {
        if (statements.Count(line => line.Text == DialogueTableSO.ExplicitInstructionsSentinel) > 1)
            yield return "Only the first placeholder for the care instructions is filled in. Lead every answer to that one.";

        foreach (var line in statements)
        {
            foreach (var fault in TooLongForBubble(line.Text).Concat(FaultsOfAnswers(line, statements.Count)))
                yield return fault;
        }
    }

    private static IEnumerable<string> FaultsOfAnswers(ConversationStatement line, int statementCount)
    {
        ConversationResponse[] answers = line.HasWhatResponse ? [line.YesResponse, line.WhatResponse] : [line.YesResponse];
        foreach (var answer in answers)
        {
            foreach (var fault in TooLong(answer.DisplayTextOverride, SpeechBuilder.AnswerRoom, "its button"))
                yield return fault;

            if (answer.MovesMoneyWithoutOnceKey)
                yield return $"An answer to \"{line.Text}\" moves money, so it is greyed for ever without a onceKey. Give it one.";
        }

        if (answers.Select(answer => answer.NextStatementIndex).Append(line.FallbackStatementIndex).Max() >= statementCount)
            yield return $"\"{line.Text}\" leads to a line that is not there. The first line is 0, and -1 ends the conversation.";

        if (answers.All(answer => answer.CostCents > 0))
            yield return $"Every answer to \"{line.Text}\" costs money. Add one that is always open.";

        if (line is { HasWhatResponse: true, WhatResponse: { IsTerminal: true, DisplayTextOverride: "" } })
            yield return $"Nobody answers \"What?\" after \"{line.Text}\". Give it a whatResponse, or set hasWhatResponse: false.";
    }

    private static IEnumerable<string> TooLongForBubble(string text) => TooLong(text, SpeechBuilder.LineRoom, "the speech bubble");

    private static IEnumerable<string> TooLong(string text, TextRoom room, string place) =>
        room.Holds(text) ? [] : [$"\"{text}\" does not fit {place}. Shorten it."];
}
