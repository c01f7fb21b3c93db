/*
 * Checks the money rules and the nightly restocking of the shop against small hand-made data
 * instead of the shipped content. The economy tests build an EconomySO, mostly on its default
 * values, and query it directly. The restocking test fills the static save, runs one day-end pass
 * and reads the outcome back from the save and the notifications. That shared state is why each
 * test holds a HeadlessRun and disposes of it.
 */
namespace Sudsbury.Tests.Days;

public sealed class EconomyTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The tip climbs evenly from 0 at the cliff to 5 percent at 100: 88 is 13 of the 25 points
    /// above 75, so 0.52 * 5 = 2.6. Beyond 100 it stays at 5, and a cliff of 100 still pays in full
    /// at 100.
    /// </summary>
    [Theory]
    [InlineData(75, 75, 0)]
    [InlineData(75, 88, 2.6f)]
    [InlineData(75, 120, 5)]
    [InlineData(100, 99, 0)]
    [InlineData(100, 100, 5)]
    public void Tips_rise_from_the_cliff(int cliff, int satisfaction, float percent) =>
        Assert.Equal(percent, new EconomySO { TipCliffSatisfaction = cliff }.GetTipPercent(satisfaction), tolerance: 1e-4f);

    [Fact]
    public void The_last_owned_tier_counts_and_half_a_cent_rounds_to_even()
    {
        ShopItemSO bulk = new() { Name = "Bulk" }, wholesale = new() { Name = "Wholesale" };
        var economy = new EconomySO
        {
            ToolPerUseCosts = new Dictionary<ToolType, int> { [ToolType.Iron] = 25 },
            SupplyCostTiers = [new(bulk, 0.2f), new(wholesale, 0.5f)],
        };
        int? Cost(ToolType tool) => economy.TryGetToolPerUseCents(tool, out var cents) ? cents : null;

        Assert.Equal((25, null), (Cost(ToolType.Iron), Cost(ToolType.Glove)));
        SaveSystem.MarkOwned(wholesale);
        SaveSystem.MarkOwned(bulk);
        // Wholesale wins because it stands last in the tier list, though Bulk was bought later.
        // Half of 25 is 12.5, which rounds to the even 12.
        Assert.Equal(12, Cost(ToolType.Iron));
    }

    [Fact]
    public void Bands_and_ladders_change_at_their_edges()
    {
        var economy = new EconomySO { SatisfactionPayoutBands = [new(50, 0.5f), new(90, 1), new(100, 1.2f)] };

        // A band's number is its inclusive upper edge: 50 pays 0.5, 51 falls in the next band, and
        // 120 keeps the last.
        Assert.Equal([0.5f, 1, 1.2f], new[] { 50, 51, 120 }.Select(economy.GetSatisfactionPayoutMultiplier));
        Assert.Equal([1, 0.75f, 0.25f], new[] { -1, 2, 99 }.Select(economy.GetNormalRepeatMultiplier));
        Assert.Equal([3, 3, 4, 6], new[] { 0, 6, 7, 40 }.Select(economy.GetDailyMinimum));
    }

    // M: mandatory items. Of the optional a to e, b waits for day 5; owning X raises both pacing numbers by one.
    [Theory]
    [InlineData(0, "", "", 1, "ac")]
    [InlineData(0, "a", "", 1, "c")]
    [InlineData(0, "ac", "", 5, "")]
    [InlineData(0, "ac", "a", 5, "b")]
    [InlineData(3, "", "", 1, "MMMa")]
    [InlineData(0, "", "X", 1, "acd")]
    [InlineData(3, "", "X", 1, "MMMac")]
    public void The_shop_is_restocked_up_to_the_number_of_items_that_may_wait(
        int mandatory, string waiting, string owned, int day, string revealed)
    {
        var items = "abcdeX".ToDictionary(name => name, name => new ShopItemSO
        {
            Name = $"{name}",
            Prerequisites = [new MinDayPrerequisite { MinDay = name == 'b' ? 5 : 0 }],
        });
        var catalog = new ShopCatalog
        {
            Items = [.. items.Values, .. Enumerable.Range(0, mandatory)
                .Select(i => new ShopItemSO { Name = $"M{i}", IsOptional = false })],
        };
        // X is left out of the order, so it acts only as a modifier and is never revealed itself.
        UnlockRevealService.Configure(
            new UnlockOrderSO { OptionalOrder = [.. items.Values.SkipLast(1)], Modifiers = [new(items['X'], 1, 1)] });
        SaveSystem.Data.RevealedItemIds.AddRange(waiting.Select(name => $"{name}"));
        SaveSystem.Data.OwnedItemIds.AddRange(owned.Select(name => $"{name}"));

        // Without X, optional items fill up to two waiting, and at least one comes even when three
        // mandatory ones already exceed that. Owned items no longer count as waiting.
        UnlockRevealService.RunDayEndPass(catalog, SaveSystem.BuildSaveContext() with { CurrentDay = day });

        Assert.Equal(waiting + revealed, string.Concat(SaveSystem.Data.RevealedItemIds.Select(id => id[0])));
        Assert.Equal(revealed != "", SaveSystem.Data.ShopRevealBadgePending);
        Assert.Equal(revealed != "", NotificationCenter.IsActive(NotificationCenter.Keys.ShopNewStock));
        // The revision is 1 even in the case that reveals nothing.
        Assert.Equal(1, SaveSystem.Data.SaveRevision);
    }
}
