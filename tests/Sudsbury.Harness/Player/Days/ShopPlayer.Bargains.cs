namespace Sudsbury.Harness;

public sealed partial class ShopPlayer
{
    // The food rivalry's second way: a dryer sheet, so that the whites smell of meadow.
    private const int SheetMethod = 2;

    /// <summary>
    /// When the customer at the station is one side of a rivalry and a bargain against them stands, it keeps the bargain or
    /// breaks it on a whim, so that runs on different seeds reach different outcomes.
    /// </summary>
    private void WeighTheBargain(Order? order)
    {
        var side = order?.Character is { } customer ? StoryOrderOutcomes.TargetForCharacter(customer.Name) : null;
        var method = side is null ? 0 : StoryState.Get(side + ".pending");
        var keepsIt = method > 0 && _whims.Next(2) == 0;
        var bySheet = method == SheetMethod && side!.StartsWith("food.", StringComparison.Ordinal);
        _worker.Spoils = keepsIt && !bySheet;
        _worker.UsesDryerSheets = !bySheet || keepsIt;
    }
}
