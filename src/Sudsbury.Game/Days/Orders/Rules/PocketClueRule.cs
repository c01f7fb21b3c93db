/*
 * Walks the orders whose story names a pocket clue and checks three things: the glove is required,
 * the clue's index names a garment the order brings, and each colourway that could stand for that
 * garment has a pocket.
 */
namespace Sudsbury.Game.Days;

/// <summary>A clue lies in a pocket, so the garment that holds it has pockets whatever colourway it comes in, and the glove finds it.</summary>
public sealed class PocketClueRule : IContentRule
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        foreach (var order in content.All<OrderSO>())
        {
            if (order.Story is not { PocketClueId: not "" } story)
                continue;

            // The walk goes on after this fault, so one pass can also report a bad index or a
            // pocketless cut.
            if (!order.RequiredTools.Contains(ToolType.Glove))
                yield return content.FaultIn(order, $"Its clue {story.PocketClueId} is found with the glove. Add Glove to its requiredTools.");

            // Indexes count from 0: with two garments, index 2 finds nothing, and the pocket check
            // is skipped for want of a kind.
            if (order.Items.ElementAtOrDefault(story.PocketClueItemIndex) is not { } garment)
            {
                yield return content.FaultIn(order, $"Its clue is in garment {story.PocketClueItemIndex}, and it brings only "
                    + $"{order.Items.Count}. Garments are counted from 0.");
                continue;
            }

            foreach (var clothing in GarmentSoils.CandidatesFor(content, garment.Kind).Where(clothing => clothing.Cut.Pockets.Count == 0))
            {
                yield return content.FaultIn(order, $"Its clue is in the {garment.Kind}, which can be {clothing.Name}, a cut with no pocket. "
                    + "Put the clue in a garment whose every cut has a pocket, or give the cut one.");
            }
        }
    }
}
