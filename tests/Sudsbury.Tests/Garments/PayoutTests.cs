/*
 * Takes orders through the till in a running gameplay scene and checks that the amount shown, the
 * cash in the HUD and the saved record agree. Serve does the whole round: it opens the till,
 * spends on tools, works out the reward and applies it. The fixed economy and garment lines price
 * an order at 1940 cents, from which the expected amounts follow. Orders served within one test
 * build on each other through the save data, so their sequence matters.
 */
using Sudsbury.Game.Scenes;
using Kind = Sudsbury.Game.Station.ClothingItem.Type;

namespace Sudsbury.Tests.Garments;

public sealed class PayoutTests : IDisposable
{
    /// <summary>
    /// The bands scale the price of 1940: a satisfaction of 40 pays half, 970, while 90 pays it in
    /// full and 100 pays 2425.
    /// </summary>
    private static readonly EconomySO s_economy = new()
    {
        TypeRewards = new Dictionary<Kind, int> { [Kind.Jeans] = 800 },
        ConditionDifficulties = Enum.GetValues<ConditionType>()
            .ToDictionary(type => type, type => type == ConditionType.Stain ? 0.5f : 0.25f),
        TipBasePercent = 10,
        SatisfactionPayoutBands = [new(50, 0.5f), new(99, 1), new(100, 1.25f)],
    };

    // Jeans at 800 x (1 + 0.125 creases + 0.05 lint + 0.25 stickers + 0.375 stains) = 1440, and a shirt left to chance at 500.
    private static readonly ClothingItem[] s_lines =
    [
        new()
        {
            // Each override counts by its share of a full load, times its difficulty: 5 of 25 lint
            // dots at 0.25 give 0.05, and stain levels adding up to 0.75 at 0.5 give 0.375.
            Kind = Kind.Jeans,
            OverrideWrinkle = 0.5f,
            OverrideLint = 5,
            OverrideStickers = 3,
            OverrideStains = [new() { Level = 0.5f }, new() { Kind = ClothCondition.StainType.Grass, Level = 0.25f }],
        },
        new() { Kind = Kind.Shirt },
    ];

    private readonly GameRun _run = new(SceneNames.Gameplay);
    private readonly OrderTill _till = new(s_economy);

    public void Dispose() => _run.Dispose();

    // In the last row the penalty outweighs the price, so the tip, 10% of 1940 - 3000, would be -106 cents.
    [Theory]
    [InlineData(100, 60, 2425, 250, 60)]
    [InlineData(90, 0, 1940, 116, 0)]
    [InlineData(40, -100, 970, 0, -100)]
    [InlineData(100, -3000, 2425, 0, -2425)]
    public void The_amount_shown_the_cash_and_the_record_agree_and_never_fall_below_nothing(
        int satisfaction, int ruleCents, int baseCents, int tipCents, int adjustmentCents)
    {
        var paid = Serve(new OrderSO(), satisfaction, ruleCents);

        var record = Assert.Single(SaveSystem.Data.CurrentDayOrders);
        Assert.Equal((baseCents, tipCents, adjustmentCents), (record.BaseRevenueCents, record.TipsCents, record.AdjustmentCents));
        Assert.Equal(baseCents + tipCents + adjustmentCents, paid);
        // The record carries this line only when the sum was lifted to zero: a penalty of 3000
        // against 2425 is cut to 2425, and nothing is paid.
        Assert.Equal(paid == 0, record.RuleAdjustments.Exists(line => line.Label == "Minimum payout"));
        Assert.Equal(30, record.ToolUsageCostCents);
    }

    [Fact]
    public void Everyday_orders_pay_less_as_a_chapter_wears_on_and_a_favour_pays_nothing()
    {
        var everyday = new OrderSO();
        // The third everyday order pays three quarters of 1940. ToList serves each order exactly
        // once, however the assertion walks the sequence.
        Assert.Equal([1940, 1940, 1455], Enumerable.Range(0, 3).Select(_ => Serve(everyday)).ToList());
        Assert.Equal(1940, Serve(new OrderSO { Priority = OrderPriority.High }));
        Assert.Equal(0, Serve(new OrderSO { Priority = OrderPriority.Top, Story = new() { NoPayment = true } }, 100, ruleCents: 60));
        // The next everyday order is down to half, while the high priority one before it was paid
        // in full.
        Assert.Equal(970, Serve(everyday));

        // A new chapter id alone brings the full price back.
        SaveSystem.Data.ActiveChapterId = "the next one";
        Assert.Equal(1940, Serve(everyday));
    }

    /// <summary>Takes an order through the till, spending 30 cents on it, and answers what the customer paid.</summary>
    private int Serve(OrderSO order, int satisfaction = 70, int ruleCents = 0)
    {
        var hud = _run.Find<HUDManager>();
        // These 7 cents are spent before the till opens, so they must not appear in the order's
        // tool cost of 30.
        hud.AddToolUsageCost(7);
        _till.Open(order);
        hud.AddToolUsageCost(30);

        // No garment carries this tag, and the rule fires once for the whole order, so ruleCents
        // is added a single time however many garments there are.
        var always = new ActionTagRule { ActionTag = "never stamped", BonusReward = ruleCents };
        var evaluator = new OrderEvaluator(new TagRuleSetSO { Rules = [always] }, null, new TraitCatalog());
        var items = s_lines.Select((line, index) =>
        {
            var clothing = GameContent.Shipped.Clothing.GetAllOfType(line.Kind)[0];
            return new SpawnedItem(GarmentTemplate.Spawn(clothing), clothing, line, index);
        });

        var cashBefore = hud.TotalCents;
        var shown = _till.CalculatePendingReward([.. items], evaluator, satisfaction).TotalCents;
        // The reward is applied twice on purpose: the second call must add nothing, or the cash
        // would rise by more than was shown.
        _till.ApplyPendingRewardToHud();
        _till.ApplyPendingRewardToHud();
        Assert.Equal(shown, hud.TotalCents - cashBefore);
        return shown;
    }
}
