/*
 * Checks the conditions that decide whether an order may appear: earlier orders, owned items,
 * loyalty, stickers, story flags and tools. Most tests build a prerequisite by hand, change the
 * static save through SaveSystem, and ask again with a new context from Now. Failure messages are
 * checked beside the results, since they report the same progress. The HeadlessRun is disposed of
 * after each test because the save is shared state.
 */
namespace Sudsbury.Tests.Days;

public sealed class PrerequisiteTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    /// <summary>
    /// Built anew at each read, so it reflects what the test has just changed.
    /// </summary>
    private static SchedulerContext Now => SaveSystem.BuildSaveContext();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The order is done on day 3. A delay of 1 holds from day 4 and a delay of 0 on day 3 itself.
    /// A delay of -5 counts as 0, or day 2 would already pass.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(1, 4, true)]
    [InlineData(0, 3, true)]
    [InlineData(-5, 2, false)]
    public void An_order_counts_once_its_delay_has_passed(int delay, int today, bool holds)
    {
        var prerequisite = new OrderCompletedPrerequisite { RequiredOrder = new OrderSO { Name = "Jam" }, MinimumDayDelay = delay };
        Assert.Equal("Requires order \"Jam\" completed.", prerequisite.DescribeFailure(Now));
        Assert.False(prerequisite.IsSatisfied(Now with { CurrentDay = 99 }));

        // The day must be set first, because completing the order records the current day as the
        // day it was done.
        SaveSystem.Data.CurrentDay = 3;
        SaveSystem.MarkOrderCompleted(prerequisite.RequiredOrder);

        Assert.Equal(holds, prerequisite.IsSatisfied(Now with { CurrentDay = today }));
        if (!holds)
            Assert.EndsWith($"day after \"Jam\" completed (done day 3, today {today}).", prerequisite.DescribeFailure(Now with { CurrentDay = today }));
    }

    /// <summary>
    /// In the last case nothing is owned and nothing is asked for, and the condition still does not
    /// hold.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(2, 3, false)]
    [InlineData(0, 0, false)]
    public void Enough_of_a_set_of_items_must_be_owned(int owned, int needed, bool holds)
    {
        ShopItemSO[] items = [new() { Name = "A" }, new() { Name = "B" }, new() { Name = "C" }];
        Array.ForEach(items[..owned], SaveSystem.MarkOwned);

        Assert.Equal(holds, new MinShopItemsOwnedPrerequisite { Items = items, MinOwnedCount = needed }.IsSatisfied(Now));
    }

    [Fact]
    public void Loyalty_needs_a_level_to_have_been_reached()
    {
        var gus = new CharacterSO { Name = "Gus", DisplayName = "Gus Novak" };
        var first = new CharacterLoyaltyPrerequisite { Character = gus, MinLevelIndex = 0 };
        // No loyalty levels exist yet, so even the lowest index cannot be reached. Once they do,
        // zero visits still fall short of the one that Familiar needs.
        Assert.False(first.IsSatisfied(Now));
        SaveSystem.LoyaltyLevels = new CharacterCatalog { Levels = [new("Familiar", 1, Color.White)] };
        Assert.False(first.IsSatisfied(Now));
        Assert.Equal("Requires \"Familiar\" loyalty with Gus Novak (current visits: 0).", first.DescribeFailure(Now));

        SaveSystem.RecordCustomerVisit(gus, 80, SaveSystem.LoyaltyLevels);

        Assert.True(first.IsSatisfied(Now));
        // The default level index lies beyond the single level defined, so the message gives a
        // tier number instead of a name.
        Assert.Contains("\"tier 1\"", new CharacterLoyaltyPrerequisite { Character = gus }.DescribeFailure(Now));
    }

    [Fact]
    public void A_sticker_category_needs_every_sticker_and_an_empty_one_never_holds()
    {
        StickerSO[] food = [Sticker("Fig"), Sticker("Bun")];
        StickerLibrary.EnsureLoaded(new StickerCatalog { Items = food });
        var allFood = new StickerCategoryCompletedPrerequisite { Category = StickerCategory.Food };

        SaveSystem.MarkStickerEncountered(food[0]);
        Assert.False(allFood.IsSatisfied(Now));
        Assert.Equal("Requires all Food stickers (1/2 encountered).", allFood.DescribeFailure(Now));
        SaveSystem.MarkStickerEncountered(food[1]);
        Assert.True(allFood.IsSatisfied(Now));
        // No sticker belongs to Sports, and having none to find does not count as having found
        // them all.
        Assert.False(new StickerCategoryCompletedPrerequisite { Category = StickerCategory.Sports }.IsSatisfied(Now));

        static StickerSO Sticker(string name) => new() { Name = name, Sprite = Sprite.White, Category = StickerCategory.Food };
    }

    [Fact]
    public void An_order_waits_for_its_story_conditions_and_for_the_tools_that_are_sold()
    {
        var iron = new ShopItemSO { Name = "Iron", ToolType = ToolType.Iron };
        // The same context serves before and after, so the flag and the purchase made in between
        // must show through it. Its catalog sells only the iron, which is why the missing glove
        // does not hold the order back.
        var context = Now with { ShopCatalog = new ShopCatalog { Items = [iron] } };
        var order = new OrderSO
        {
            RequiredTools = [ToolType.Iron, ToolType.Glove],
            Story = new() { Key = "c1.jam", Conditions = [new("met")] },
        };
        Assert.Equal((false, false), (order.ArePrerequisitesSatisfied(context), order.AreToolsSatisfied(context)));

        StoryState.Set("met", 1);
        SaveSystem.MarkOwned(iron);

        Assert.Equal((true, true), (order.ArePrerequisitesSatisfied(context), order.AreToolsSatisfied(context)));
    }

    [Fact]
    public void Story_data_without_a_key_makes_an_ordinary_order()
    {
        var plain = new OrderSO { Story = new() { Conditions = [new("never")] } };
        var beat = new OrderSO { Story = new() { Key = "c1.jam" } };
        var open = new ChapterSO { Orders = [plain, beat] };
        var flagged = new ChapterSO { Orders = [plain, beat], StoryCompletionFlag = "c1.over" };

        // The condition on "never" is unmet but ignored, because the story has no key.
        Assert.True(plain.ArePrerequisitesSatisfied(Now));
        // Without a completion flag, each order listed in the chapter is main story. With one,
        // only listed orders that have a story key are, so a new order sharing the beat's story is
        // refused.
        Assert.Equal(
            [true, true, false, true, false],
            [open.IsMainStoryOrder(plain), open.IsMainStoryOrder(beat), flagged.IsMainStoryOrder(plain),
                flagged.IsMainStoryOrder(beat), flagged.IsMainStoryOrder(new OrderSO { Story = beat.Story })]);
    }

    [Fact]
    public void A_range_written_backwards_still_draws_both_ends()
    {
        var catalog = new OrdersCatalog { LintRange = new(14, 5) };

        // The ends are swapped and both included, giving the ten values 5 to 14. With 500 draws,
        // missing one is practically impossible.
        var drawn = Enumerable.Range(0, 500).Select(_ => catalog.RandomLintCount()).Distinct().Order();

        Assert.Equal(Enumerable.Range(5, 10), drawn);
    }
}
