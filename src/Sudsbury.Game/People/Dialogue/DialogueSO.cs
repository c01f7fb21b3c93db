namespace Sudsbury.Game.People;

/// <summary>A conversation: statements that lead to one another by index, starting from the first.</summary>
public sealed class DialogueSO : DataAsset
{
    private IReadOnlyList<ConversationStatement> _statements = [];

    [Shorthand]
    public IReadOnlyList<ConversationStatement> Statements { get => _statements; init => _statements = value; }

    public int StatementCount => Statements.Count;

    public ConversationStatement? StartStatement => GetStatement(0);

    public ConversationStatement? GetRawStatement(int index) => Statements.ElementAtOrDefault(index);

    /// <summary>For a dialogue put together as the game runs; one read from the content is never changed.</summary>
    public void SetStatements(IReadOnlyList<ConversationStatement> statements) => _statements = statements;

    /// <summary>
    /// The statement at the index, or the first along its fallbacks whose conditions hold. Null ends the conversation.
    /// </summary>
    public ConversationStatement? GetStatement(int index)
    {
        for (var hops = 0; GetRawStatement(index) is { } statement; hops++)
        {
            if (hops == StatementCount)
            {
                Log.Warning($"[Dialogue] Conditional fallback cycle in '{Name}'.");
                break;
            }

            if (statement.ConditionsSatisfied)
                return statement;

            index = statement.FallbackStatementIndex;
        }

        return null;
    }
}
