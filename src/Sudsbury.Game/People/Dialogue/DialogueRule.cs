/*
 * Checks the statements of each asset that holds any. Check flattens an asset to a list through
 * StatementsOf, and Complaints tests that list by index, so a conversation and a single parting
 * line pass through the same tests.
 */
namespace Sudsbury.Game.People;

/// <summary>Every answer leads somewhere, and a player with an empty till can always get to the end.</summary>
public sealed class DialogueRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) =>
        from asset in content.All<DataAsset>()
        from complaint in Complaints(StatementsOf(asset))
        select content.FaultIn(asset, complaint);

    /// <summary>
    /// A parting line becomes a list of one, so any answer in it that leads to 1 or above is
    /// reported.
    /// </summary>
    public static IReadOnlyList<ConversationStatement> StatementsOf(DataAsset asset) => asset switch
    {
        DialogueSO dialogue => dialogue.Statements,
        DialogueRow row => row.Statements,
        MinigameResponseRow row => [row.Response],
        _ => [],
    };

    public static IEnumerable<string> Complaints(IReadOnlyList<ConversationStatement> statements)
    {
        if (statements.Count(statement => statement.Text == DialogueTableSO.ExplicitInstructionsSentinel) > 1)
            yield return "Only the first placeholder for the care instructions is filled in. Lead every answer to that one.";

        foreach (var (index, statement) in statements.Index())
        {
            // The second answer is skipped when it is not offered, which includes each statement
            // that continues by itself.
            ConversationResponse[] answers = statement.HasWhatResponse
                ? [statement.YesResponse, statement.WhatResponse]
                : [statement.YesResponse];
            // Only the upper end is tested, since a negative index ends the conversation. With 3
            // statements, 2 passes and 3 is reported.
            var furthest = Math.Max(answers.Max(answer => answer.NextStatementIndex), statement.FallbackStatementIndex);
            if (furthest >= statements.Count)
                yield return $"Statement {index} leads to statement {furthest}, which is not there. They are counted from 0.";

            if (answers.Any(answer => answer.HasMoneyChange && string.IsNullOrWhiteSpace(answer.OnceKey)))
                yield return $"Statement {index} has an answer that moves money, so it needs a onceKey.";

            // An answer that costs more than the till holds is not available, so an empty till
            // needs one that costs nothing.
            if (answers.All(answer => answer.CostCents > 0))
                yield return $"Statement {index} has no answer that is free. Add one.";
        }
    }
}
