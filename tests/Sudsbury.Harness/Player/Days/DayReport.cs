/*
 * Holds one day's results and prints them as a table row under Heading.
 */
namespace Sudsbury.Harness;

/// <summary>One played day, from its morning to the end of the evening's shopping.</summary>
public sealed record DayReport(
    int Day, string Chapter, int Orders, int MeanSatisfaction, int EarnedCents, int CashCents, double Minutes, string Seasonal, IReadOnlyList<ShopItemSO> Purchases)
{
    /// <summary>
    /// The column widths repeat those in ToString, so change both together: Satisfaction takes 12
    /// characters, 11 for the number and one for the percent sign.
    /// </summary>
    public const string Heading = "Day  Chapter                  Orders  Satisfaction   Earned     Cash  Minutes  Seasonal currency     Purchases";

    /// <summary>
    /// Widths only pad; a longer chapter name is not cut and pushes the rest of its row to the
    /// right.
    /// </summary>
    public override string ToString() =>
        $"{Day,3}  {Chapter,-23}  {Orders,6}  {MeanSatisfaction,11}%  {Money.Format(EarnedCents),7}  {Money.Format(CashCents),7}  "
        + $"{Minutes,7:F1}  {Seasonal,-20}  {string.Join(", ", Purchases.Select(item => item.DisplayName))}";
}
