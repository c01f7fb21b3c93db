/*
 * Checks the HUD's money, day tallies, gauges and visibility against the save data behind them.
 * The constructor puts 100 cents in the save before building the HUD, so every total starts from
 * there. The HUD hangs under the interface root by its expected name, because the screenshot keys
 * look that root up. Amounts are whole cents, and text is turned into dollars only for display.
 */
namespace Sudsbury.Tests.Interface;

public sealed class HudTests : InterfaceFixture
{
    private readonly HUDManager _hud;

    public HudTests()
    {
        SaveSystem.Data.CashCents = 100;
        _hud = Build(() => HudBuilder.Build(new SceneObject(UIVisibilityToggle.UiRootName).Transform));
    }

    [Fact]
    public void A_days_takings_are_tallied_and_can_be_rebuilt_without_its_pocket_cash()
    {
        List<RuleAdjustment> rows = [new("Folded", 150, "Folded"), new("Creased", -50, "Creased")];
        _hud.AddMinigameRevenue(1000);
        _hud.AddMinigameTips(200);
        _hud.AddMinigameAdjustments(rows);
        _hud.AddStickerPeel(25);
        _hud.AddStickerPeel(25);
        _hud.AddToolUsageCost(30);
        _hud.AddPocketCash(75);
        // Pocket cash counts as base revenue, 1000 + 75, and stickers as adjustments, 150 - 50 + 2
        // * 25. With 200 in tips the revenue is 1425. The total is the starting 100 plus 1425 less
        // the 30 of tool costs.
        Assert.Equal((1425, 150, 1075, 30, 2, 1495), Tallies());

        _hud.RebuildFromDayOrders([new CompletedOrderRecord
        {
            BaseRevenueCents = 1000,
            TipsCents = 200,
            AdjustmentCents = 100,
            StickerCents = 50,
            ToolUsageCostCents = 30,
            StickerPeelCount = 2,
            RuleAdjustments = rows,
        }]);
        // Rebuilding replaces the day's figures, so the 75 of pocket cash, which belongs to no
        // order, drops out. The cash total stays at 1495, since paying the orders again would
        // count them twice.
        Assert.Equal((1350, 150, 1000, 30, 2, 1495), Tallies());
        Assert.Equal(rows, _hud.DayAdjustments);

        (int, int, int, int, int, int) Tallies() => (
            _hud.DayRevenueCents, _hud.DayAdjustmentCents, _hud.DayBaseRevenueCents,
            _hud.DayToolUsageCostCents, _hud.DayStickerPeelCount, _hud.TotalCents);
    }

    [Fact]
    public void Only_real_changes_are_saved_and_only_bills_run_into_debt()
    {
        var revision = SaveSystem.Data.SaveRevision;
        // Spending a negative amount succeeds and changes nothing. Spending one cent more than the
        // balance is refused.
        Assert.True(_hud.TrySpendCents(-10));
        Assert.False(_hud.TrySpendCents(101));
        _hud.GrantCents(0);
        _hud.AddToolUsageCost(-5);
        _hud.AddMinigameAdjustments([]);
        Assert.Equal(revision, SaveSystem.Data.SaveRevision);

        Assert.True(_hud.TrySpendCents(100));
        Assert.Equal(("$0.00", new Color(0, 1, 0)), (_hud.MoneyText.Text, _hud.MoneyText.Color));

        // A tool bill is charged without asking whether the cash covers it, unlike TrySpendCents,
        // so the balance can fall below zero.
        _hud.AddToolUsageCost(5);
        Assert.Equal(("-$0.05", new Color(1, 0, 0)), (_hud.MoneyText.Text, _hud.MoneyText.Color));
        Assert.Equal(revision + 2, SaveSystem.Data.SaveRevision);
    }

    [Fact]
    public void Cash_in_an_adopted_save_is_shown_and_built_on()
    {
        _hud.GrantCents(1_234_400);
        SaveSystem.TryGetSnapshot(out var richer, out _, out _);
        _hud.TrySpendCents(1_234_000);

        // The snapshot holds 100 + 1,234,400 cents while the running game is down to 500. A HUD
        // that kept its own balance would end at 567 instead of 1,234,567.
        SaveSystem.ReplaceWithSnapshot(richer);
        Run.Step();
        Assert.Equal(("$12345.00", false), (_hud.MoneyText.Text, _hud.MoneyText.Overflows));

        _hud.AddPocketCash(67);
        Assert.Equal(1_234_567, SaveSystem.Data.CashCents);
    }

    [Fact]
    public void Gauges_glide_and_a_condition_rounds_up()
    {
        // Values outside 0 to 1 are allowed in. 62.1 percent is shown as 63, and the negative one
        // as 0.
        _hud.SetConditionSatisfaction(clean: 0.621f, dry: 2, smooth: -1);
        _hud.SetHappiness(84, snap: true);
        Run.RunFor(1.5f);

        var gauges = _hud.Gauges;
        Assert.Equal(("84%", "63%", "0%"), (gauges.Overall.Text, gauges.Clean.Text, gauges.Smooth.Text));
        // 0.75 after 1.5 seconds fits a glide of half a unit a second from zero. At that pace the
        // 0.621 of the clean gauge has already arrived.
        Assert.Equal(0.75f, gauges.Dry.Displayed, 0.01f);
    }

    [Fact]
    public void The_screenshot_keys_hide_the_hud_then_everything_then_nothing()
    {
        UIVisibilityToggle.Install();
        (bool Root, bool Hud) Shown() => (UiGroup.AlphaOf(_hud.Transform.Parent) > 0, UiGroup.AlphaOf(_hud.Transform) > 0);

        // I first and Shift after is no shortcut.
        Run.Send(new InputEvent.KeyChanged(Key.I, IsPressed: true));
        Run.Send(new InputEvent.KeyChanged(Key.LeftShift, IsPressed: true));
        Run.Send(new InputEvent.KeyChanged(Key.I, IsPressed: false));
        Assert.Equal((true, true), Shown());

        (bool Root, bool Hud) AfterPressingI()
        {
            Run.Send(new InputEvent.KeyChanged(Key.I, IsPressed: true));
            Run.Send(new InputEvent.KeyChanged(Key.I, IsPressed: false));
            return Shown();
        }

        Assert.Equal([(true, false), (false, false), (true, true)], new[] { AfterPressingI(), AfterPressingI(), AfterPressingI() });
    }
}
