namespace Sudsbury.Game.Days;

/// <summary>Normal orders pay less as a chapter goes on, never more, so that the story and the urgent orders carry the income.</summary>
public sealed class NormalPayRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        foreach (var economy in content.All<EconomySO>())
        {
            var pays = economy.NormalRepeatMultipliers;
            for (var index = 1; index < pays.Count; index++)
            {
                if (pays[index] > pays[index - 1])
                {
                    yield return content.FaultIn(economy, $"normalRepeatMultipliers rises from {pays[index - 1]} to {pays[index]} at normal order "
                        + $"{index + 1}. Each must be at most the one before it.");
                }
            }

            if (pays.Count > 0 && pays[^1] >= pays[0])
                yield return content.FaultIn(economy, "normalRepeatMultipliers never falls. End it below where it starts.");
        }
    }
}
