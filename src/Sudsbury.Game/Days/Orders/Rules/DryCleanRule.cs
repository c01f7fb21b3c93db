namespace Sudsbury.Game.Days;

/// <summary>A garment that must never get wet can only be cleaned with the spray, so its order waits for the spray.</summary>
public sealed class DryCleanRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        foreach (var order in content.All<OrderSO>().Where(order => !order.RequiredTools.Contains(ToolType.ChemicalSpray)))
        {
            foreach (var kind in order.Items.Select(item => item.Kind).Distinct())
            {
                if (GarmentSoils.CandidatesFor(content, kind).Find(clothing => clothing.Cut.DryCleanOnly) is { } delicate)
                {
                    yield return content.FaultIn(order, $"Its {kind} can be {delicate.Name}, which is dry-clean-only. "
                        + "Add ChemicalSpray to its requiredTools.");
                }
            }
        }
    }
}
