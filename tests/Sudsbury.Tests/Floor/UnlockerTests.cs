namespace Sudsbury.Tests.Floor;

public sealed class UnlockerTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tool_that_only_a_seasonal_event_sells_is_found_for_its_perch_before_the_events_are_in_play()
    {
        var (iron, ruler) = (new ShopItemSO { Name = "Iron", ToolType = ToolType.Iron }, new ShopItemSO { Name = "Ruler", ToolType = ToolType.Ruler });
        var sellers = new ToolSellers(
            new ShopCatalog { Items = [iron] }, new SeasonalEventsCatalog { Items = [new SeasonalEventSO { ShopItems = [ruler] }] });

        Assert.Null(SeasonalEventService.Catalog);
        Assert.Equal([iron, ruler, null, null], new[] { ToolType.Iron, ToolType.Ruler, ToolType.Glove, ToolType.None }.Select(sellers.Of));
    }
}
