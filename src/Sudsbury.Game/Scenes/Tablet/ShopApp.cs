/*
 * Lays out the shop page: tabs in the page's head, a sideways strip for the cards, a notice for an
 * empty shelf and a purse. Build makes no cards itself; it passes ShopCardBuilder.Build to the
 * ShopPopup, which can call it with the strip and an item. The tabs are made at once, while the
 * popup's properties are being set.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The shop's tabs and the strip that its cards stand in.</summary>
internal static class ShopApp
{
    /// <summary>
    /// The order here is the order in which the tabs are made. Each value's name is also its tab's
    /// text, and a value listed twice would make ToDictionary throw.
    /// </summary>
    private static readonly ShopTab[] s_tabs = [ShopTab.Repairs, ShopTab.Upgrades, ShopTab.Cosmetics, ShopTab.Event];

    public static void Build(AppPage page, ShopStock stock, GuidedPurchases guide)
    {
        var tabRow = page.Head.Area("Tabs").Fill(0, 0, 36, 0).AsRow(12, align: Anchor.BottomRight);

        // The padding leaves room for a card to swell when it is bought.
        var strip = page.Body.ScrollList(Axis.Horizontal, spacing: 26, new Insets(40, 44, 40, 70)).Fill(5, 0, 5, 16);
        strip.Viewport.Fill();
        var bar = strip.Scrollbar!;
        // The bar keeps the height it was made with and is laid along the bottom. The sync fixes
        // its handle at 0.16, whatever the number of cards.
        bar.AlongBottom(bar.Rect.Height, ends: 40).With(new FixedSizeScrollbarSync(strip, bar) { FixedHandleSize = 0.16f });

        var empty = page.Body.Area("Empty");
        empty.Picture("shop/catalogue").At(Anchor.Center, 0, 90);
        empty.Text("Nothing on this shelf yet.", TextStyle.Heading).Sized(900, 60).At(Anchor.Center, 0, -56);
        empty.Text("New stock comes in at closing time.", TextStyle.Body).Tinted(Palette.SoftInk).Sized(900, 50).At(Anchor.Center, 0, -114);

        page.Root.Add(new ShopPopup(stock, strip, ShopCardBuilder.Build)
        {
            Tabs = s_tabs.ToDictionary(tab => tab, tab => tabRow.Tab(tab.ToString()).Wide(264)),
            Guide = guide,
            EmptyNotice = empty.Object,
            Purse = BuildPurse(page.Head),
        });
    }

    private static EventPurse BuildPurse(UiRect head)
    {
        // Stands 108 to the left of the head's own edge and starts hidden. The icon ends at 12 +
        // 56 = 68, just before the text's inset of 70.
        var pill = head.Pill().Named("Purse").Sized(176, 74).At(Anchor.Left, -108).Hidden();
        var icon = pill.Picture("ui/coin").Sized(56).At(Anchor.Left, 12);
        return pill.Rect.Add(new EventPurse(icon, pill.Text(style: TextStyle.Strong).Fill(70, 0, 20, 0)));
    }
}
