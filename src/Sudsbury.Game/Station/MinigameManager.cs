namespace Sudsbury.Game.Station;

/// <summary>
/// The station behind the counter. It takes one order at a time, slides in with its garments, watches the customer's patience
/// while the player works, and at hand-in prices and grades the result and slides out again.
/// </summary>
public sealed partial class MinigameManager(StationParts parts, ClothingCatalogSO wardrobe, EconomySO economy, TraitCatalog traits)
    : SingletonComponent<MinigameManager>, IOrderInProgress
{
    private readonly GarmentSpawner _spawner = new(wardrobe, parts.ClothesSpawnLocation, parts.InBasket);
    private readonly List<SpawnedItem> _items = [];
    private OrderEvaluator _evaluator = new(null, null, traits);
    private bool _isTransitioning;
    private float _elapsedSeconds;

    /// <summary>Raised once the station has slid in and come to rest.</summary>
    public event Action? OnActivated;

    /// <summary>Where the station waits between orders.</summary>
    public float InactiveX { get; init; } = 30;

    /// <summary>Where the station comes to rest when its row has no groups to line up with the screen.</summary>
    public float ActiveX { get; init; } = -9;

    /// <summary>Owning it lets stickers turn up by chance.</summary>
    public ShopItemSO? StickerScraperShopItem { get; init; }

    /// <summary>Until it is owned, nobody complains of unfolded laundry.</summary>
    public ShopItemSO? RulerShopItem { get; init; }

    /// <summary>Whether the grade asks for folding.</summary>
    public bool IsFoldToolUnlocked => SaveSystem.IsOwned(RulerShopItem);

    /// <summary>True from the start of the slide-in to the hand-in.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The order in hand, or the last one.</summary>
    public Order? ActiveOrder { get; private set; }

    public TagRuleSetSO? ActiveRuleSet { get; private set; }

    /// <summary>The order's garments, in the order in which they were laid out.</summary>
    public IReadOnlyList<SpawnedItem> Items => _items;

    public int NumItems => _items.Count;

    public OrderSatisfaction Satisfaction { get; } = new();

    public MinigameResult LastMinigameResult { get; private set; } = MinigameResult.Okay;

    /// <summary>The types of the garment that the last grade is about, if it is about one.</summary>
    public IReadOnlyList<ClothingItem.Type>? LastResultClothingTypes { get; private set; }

    public void Activate(MinigameSettings settings)
    {
        ActiveOrder = settings.Order;
        ActiveRuleSet = Scheduler.Current?.ActiveChapter?.RuleSet;
        _evaluator = new OrderEvaluator(ActiveRuleSet, settings.Character, traits);
        _elapsedSeconds = 0;
        Satisfaction.Begin(100, DecayPerSecondFor(settings));

        // The row first, so that the garments are sent to where the basket will really stand.
        parts.Layout.FullRebuild();
        _items.AddRange(_spawner.Spawn(settings, SaveSystem.IsOwned(StickerScraperShopItem)));
        Satisfaction.SetRuleDelta(_evaluator.ComputeActiveSatisfactionDelta(_items));

        IsActive = true;
        _till.Open(ActiveOrder?.Template);
        SlideIn();
    }

    /// <summary>Hands the order in. <paramref name="onComplete"/> runs once the station has left the screen.</summary>
    public void Deactivate(Action? onComplete = null)
    {
        if (!IsActive)
            return;

        Satisfaction.Stop();
        var percent = Satisfaction.CurrentPercent;
        Price(percent);

        (LastMinigameResult, LastResultClothingTypes) =
            MinigameResultEvaluator.Evaluate(_items, percent, _elapsedSeconds, IsFoldToolUnlocked);
        Log.Info($"[MinigameResult] {LastMinigameResult} (satisfaction={percent}% elapsed={_elapsedSeconds:F1}s items={NumItems})");
        Scheduler.Current?.RecordFinalMinigameSatisfaction(percent);
        ReceptionWorldController.Current?.PlayOutBasketDelivery();

        for (var i = _items.Count - 1; i >= 0; i--)
            _items[i].Destroy();

        _items.Clear();
        Scheduler.Current?.IncrementCompletedOrdersToday();
        IsActive = false;
        SlideOut(onComplete);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        parts.OutBasket.Order = this;
        Satisfaction.OnChanged += percent => HUDManager.Current?.SetHappiness(percent, snap: false);
        foreach (var zone in parts.Zones)
            RegisterTrackedZone(zone);

        foreach (var appliance in new ApplianceBase[] { parts.Washer, parts.Dryer })
        {
            OnActivated += appliance.HandleMinigameActivated;
            appliance.OnCycleFinished += () => TryLostSockRoll(appliance.PlacementZone);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var zone in _trackedZones.ToArray())
            UnregisterTrackedZone(zone);

        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        UpdateSatisfaction();
        TraceSatisfaction();
        MinigameEdgePan();
    }

    private void SlideIn()
    {
        BeginSlide(Sounds.CurtainOpen);
        new Sequence(parts.Root)
            .Then(SlideTo(TryGetLeftAlignedRootX(out var shownX) ? shownX : ActiveX, 1).Eased(Ease.InCubic))
            .Then(parts.Root.ShakePosition(new Vector2(0.3f, 0), 0.5f, vibrato: 18))
            .OnComplete(() =>
            {
                _isTransitioning = false;
                OnActivated?.Invoke();
            });
    }

    private void SlideOut(Action? onComplete)
    {
        BeginSlide(Sounds.CurtainClose);
        SlideTo(InactiveX, 0.5f).OnComplete(() =>
        {
            _isTransitioning = false;
            onComplete?.Invoke();
        });
    }

    private void BeginSlide(string sound)
    {
        // A fling or a pan to a tutorial's target would fight the slide for the station's place.
        parts.Root.KillTweens();
        _isTransitioning = true;
        AudioManager.Current?.PlaySfx(sound);
    }

    /// <summary>Rattles along in steps of a whole unit, like a drawer, and stops exactly on its mark.</summary>
    private Tween SlideTo(float x, float seconds) => Tween.Animate(parts.Root, seconds, () => parts.Root.Position,
        (start, t) => parts.Root.Position = start with { X = x + MathF.Round((start.X - x) * (1 - t)) });
}
