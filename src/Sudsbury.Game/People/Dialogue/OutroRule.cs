namespace Sudsbury.Game.People;

/// <summary>Whatever the grade, somebody has something to say to it, or the customer would leave without a word.</summary>
public sealed class OutroRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content) => Enum.GetValues<MinigameResult>()
        .Where(grade => content.Outros.GetDefaultFloorSamples(grade, 1).Count == 0)
        .Select(grade => content.FaultIn(content.Outros, $"Nobody has anything to say to a {grade} order. "
            + "Give it a fallback row with no traits and no garments."));
}
