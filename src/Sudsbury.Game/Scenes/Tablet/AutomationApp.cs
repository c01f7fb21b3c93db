/*
 * Builds the page of switches for the helpers. Build looks up the two shop items of each pair in
 * s_helpers, makes a row from them, and gives AutomationScreen the entries with a panel for when
 * there is nothing to list. A row is made for every helper, bought or not, and its entry carries
 * the row's object and the helper's shop item.
 */
using static Sudsbury.Game.Screens.AutomationScreen;

namespace Sudsbury.Game.Scenes;

/// <summary>A switch for each clockwork helper that has been bought, two to a line.</summary>
internal static class AutomationApp
{
    private const float RowHeight = 128;

    // Each helper with the upgrade that speeds it up. The numbers are those that the tools and the fairy work at.
    private static readonly (string Helper, string SpeedUpgrade)[] s_helpers =
    [
        ("AutoLintRoller", ShopItemNames.FasterAutomation),
        ("AutoIron", ShopItemNames.FasterAutomation),
        ("AutoRuler", ShopItemNames.FasterAutomation),
        ("AutoStickerScraper", ShopItemNames.FasterAutomation),
        ("AutoGlove", ShopItemNames.FasterAutomation),
        ("AutoThreadNeedle", ShopItemNames.FasterAutomation),
        ("AutoChemicalSpray", ShopItemNames.FasterAutomation),
        (ShopItemNames.Fairy, ShopItemNames.FairyUpgrade),
    ];

    public static void Build(AppPage page, GameContent content)
    {
        page.Head.Text("Tick a box to set a helper working.", TextStyle.Caption).Aligned(Anchor.Right).Fill(0, 0, 44, 0);
        // Two columns of 774 and a gap of 24 take 1572 of the 1584 between the insets. The eight
        // helpers make four lines, 584 high, where 618 is free; a fifth line would not fit.
        var grid = page.Body.Area("Helpers").Fill(new Insets(40, 36)).AsGrid(new Vector2(774, RowHeight), spacing: 24, columns: 2);
        // The query is lazy: the rows are made when the spread below runs it. It must be run only
        // once, as a second pass would add every row to the grid again.
        var entries = s_helpers.Select(pair => Row(grid, content.Get<ShopItemSO>(pair.Helper), content.Get<ShopItemSO>(pair.SpeedUpgrade)));

        // The picture and both texts hang from one area, so a single object stands for the whole
        // message.
        var empty = page.Body.Area("Empty");
        empty.Picture("apps/automation").Sized(220).At(Anchor.Center, 0, 90);
        empty.Text("No clockwork helpers yet.", TextStyle.Heading).Sized(900, 60).At(Anchor.Center, 0, -66);
        empty.Text("The shop sells them under Upgrades.", TextStyle.Body).Tinted(Palette.SoftInk).Sized(900, 50).At(Anchor.Center, 0, -124);

        page.Root.Add(new AutomationScreen([.. entries]) { EmptyState = empty.Object });
    }

    private static AutomationEntry Row(UiRect grid, ShopItemSO helper, ShopItemSO speedUpgrade)
    {
        var row = grid.Card().Named(helper.Name);
        var disc = row.Patch(Palette.Paper, Kit.Round).Sized(104).At(Anchor.Left, 16);
        disc.Picture(helper.Icon).Fill(8);

        var speed = row.Patch(Palette.Paper, Kit.Round).Named("Speed").Sized(124, 64).At(Anchor.Right, -136);
        var toggle = row.CheckBox(out var tick).At(Anchor.Right, -18);
        // The name runs from 138, clear of the disc that ends at 120, to 276 from the right, clear
        // of the speed patch that begins at 260.
        return new AutomationEntry
        {
            Row = row.Object,
            AutomationItem = helper,
            SpeedUpgradeItem = speedUpgrade,
            DisplayName = helper.DisplayName,
            ToggleButton = toggle,
            Checkmark = tick,
            NameLabel = row.Text(style: TextStyle.Strong).Aligned(Anchor.Left).Fill(138, 8, 276, 8),
            SpeedLabel = speed.Text(style: TextStyle.Strong with { Size = 31 }).Fill(new Insets(8, 4)),
        };
    }
}
