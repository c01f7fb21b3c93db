/*
 * Fills a strip with cards for the chosen tab and handles what is bought from them. Opening the
 * shop subscribes to the save and the tutorials, then SelectTab calls Populate to build the cards.
 * A newly revealed item refills the strip, while a save or a purchase just sets the states of the
 * cards already there. Closing undoes the subscriptions and sets ActiveTab to None, which marks
 * that no tab's scroll position is current.
 */
namespace Sudsbury.Game.Screens;

/// <summary>The shop app: a row of tabs, and a strip of cards for the chosen one.</summary>
public sealed partial class ShopPopup(ShopStock stock, ScrollView strip, ShopPopup.CardBuilder buildCard) : Component
{
    private readonly List<ShopContentEntry> _spawnedEntries = [];
    /// <summary>
    /// Outlives a closing of the shop, so a tab reopens where it was left.
    /// </summary>
    private readonly Dictionary<ShopTab, float> _tabScrollPositions = [];

    /// <summary>Makes a card for the item, which is then configured.</summary>
    public delegate ShopContentEntry CardBuilder(UiRect strip, ShopItemSO item);

    public required IReadOnlyDictionary<ShopTab, TabLook> Tabs { get; init; }

    /// <summary>Shown in place of the cards when a tab has none.</summary>
    public required SceneObject EmptyNotice { get; init; }

    public required EventPurse Purse { get; init; }

    public ShopTab DefaultTab { get; init; } = ShopTab.Upgrades;

    public ShopTab ActiveTab { get; private set; }

    public ScrollView Strip => strip;

    public IReadOnlyList<ShopContentEntry> Entries => _spawnedEntries;

    /// <summary>
    /// Null when the item has no card on the tab now shown.
    /// </summary>
    public ShopContentEntry? EntryFor(ShopItemSO item) => _spawnedEntries.Find(entry => entry.Item == item);

    public void SelectTab(ShopTab tab)
    {
        // Must come before ActiveTab changes, or the old tab's position would be stored under the
        // new one.
        StoreScrollPosition();
        ActiveTab = tab;
        foreach (var (each, look) in Tabs)
            look.IsSelected = each == tab;

        if (tab == ShopTab.Cosmetics)
            CompleteCosmeticsTabBeat();

        Purse.Show(tab == ShopTab.Event ? SeasonalEventService.FirstActiveShopEvent()?.Currency : null);
        Populate();
        // The new cards are laid out before the position is restored, as it belongs to the full
        // strip. A tab not yet visited starts at 0. A pending purchase beat may still scroll to
        // its own card two frames later.
        Layout.RebuildPending();
        strip.StopMovement();
        strip.Position = _tabScrollPositions.GetValueOrDefault(tab);
    }

    protected override void OnCreated()
    {
        foreach (var (tab, look) in Tabs)
            look.Button.SetAction(() => SelectTab(tab));
    }

    protected override void OnEnabled()
    {
        HUDManager.Current?.SetSatisfactionPanelVisible(false);
        SaveSystem.RevealedChanged += Populate;
        SaveSystem.Saved += RefreshEntryStates;
        TutorialManager.OnHidden += UnlockScrolling;
        // Beats for items already owned are completed before SelectTab fills the strip, so none of
        // them is shown.
        Guide.SelfHealOwnedTutorials();
        RefreshEventTab();
        SelectTab(DefaultTab);
    }

    protected override void OnDisabled()
    {
        SaveSystem.RevealedChanged -= Populate;
        SaveSystem.Saved -= RefreshEntryStates;
        TutorialManager.OnHidden -= UnlockScrolling;
        HUDManager.Current?.SetSatisfactionPanelVisible(true);
        TutorialManager.Current?.TryHideTutorial();
        UnlockScrolling();
        // Needs ActiveTab as it still stands, so it comes before the reset to None.
        StoreScrollPosition();
        ActiveTab = ShopTab.None;
    }

    private void RefreshEventTab()
    {
        var season = SeasonalEventService.FirstActiveShopEvent();
        var button = Tabs[ShopTab.Event].Button;
        button.Object.SetActive(season is not null);
        button.Label?.Text = season?.DisplayName ?? "";
    }

    private void StoreScrollPosition()
    {
        if (ActiveTab != ShopTab.None)
            _tabScrollPositions[ActiveTab] = strip.Position;
    }

    private void Populate()
    {
        // The card that a tutorial locked the strip for is about to be destroyed.
        UnlockScrolling();
        foreach (var entry in _spawnedEntries)
            entry.Hidden().Object.Destroy();

        _spawnedEntries.Clear();
        // The guide's test tells the stock which items are being urged on the player just now.
        foreach (var item in stock.OnShow(ActiveTab, Guide.IsTutorialForcedPurchase))
        {
            var entry = Workbench.Assemble(() => buildCard(strip.Content, item));
            entry.Configure(item, ShopStock.ResolveState(item), HandlePurchase, ShopStock.CanAfford(item));
            _spawnedEntries.Add(entry);
        }

        EmptyNotice.SetActive(_spawnedEntries.Count == 0);
        if (ActiveTab != ShopTab.Event)
            TryShowBeats();

        Guide.RefreshTutorialNotifications();
    }

    // The cards keep their places until the tab is next filled, so that nothing slides under the pointer.
    private void RefreshEntryStates()
    {
        foreach (var entry in _spawnedEntries)
            entry.SetState(ShopStock.ResolveState(entry.Item), ShopStock.CanAfford(entry.Item));
    }

    private void HandlePurchase(ShopItemSO item)
    {
        if (!ShopStock.TryBuy(item))
            return;

        // The card has to be in its owned frame before the celebration, or there would be no stamp
        // to animate.
        RefreshEntryStates();
        EntryFor(item)?.PlayPurchaseCelebration();
        // Buying the business hours can return the dirt detergent's beat. Its routine locks the
        // strip some frames later, so the unlocking below does not undo that.
        TryShowForcedPurchaseTutorial(Guide.CompletePurchase(item));
        Guide.RefreshTutorialNotifications();
        UnlockScrolling();
    }
}
