/*
 * Finds the purchase plan on first read, then keeps it.
 */
namespace Sudsbury.Game.Foundation;

public sealed partial class GameContent
{
    public GuidedPurchasesSO GuidedPurchases => field ??= Library.Single<GuidedPurchasesSO>();
}
