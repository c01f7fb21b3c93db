namespace Sudsbury.Game.Days;

/// <summary>
/// Runs the shop day: plans it, seats one customer at a time, and closes it when the clock is full. It ends with its scene,
/// so whatever has to survive a cinematic or a restart is in the save.
/// </summary>
public sealed partial class Scheduler(GameContent content, ConversationDisplay conversation, CharacterAnimationController portrait)
    : SingletonComponent<Scheduler>
{
    private const int NoClockDay = -1;

    private readonly CustomerPicker _customers = new(content.Characters, content.Chapters.Items);
    private readonly List<Order> _queue = [];
    private int _clockDay = NoClockDay;
    private float _currentOrderHoursConsumed;

    public int CurrentDayNumber { get; private set; } = 1;

    public int CompletedOrdersToday { get; private set; }

    public Order? CurrentOrder { get; private set; }

    public IReadOnlyList<Order> Queue => _queue;

    public IReadOnlyList<ChapterSO> Chapters => content.Chapters.Items;

    public IReadOnlyList<OrderSO> OrderPool => content.Orders.Items;

    public IReadOnlyList<CharacterSO> CharacterPool => content.Characters.Items;

    public ChapterSO? ActiveChapter => SaveSystem.GetActiveChapter(Chapters);

    public DayClock ActiveDayClock { get; private set; } = content.OpeningHours.GrandOpening with { };

    public string CurrentTimeDisplay => ActiveDayClock.FormatTimeString();

    public string CurrentTimeDisplaySnapped => ActiveDayClock.FormatTimeStringSnapped();

    /// <summary>Whether the shop has closed for the day, and the night has not yet begun.</summary>
    public bool HasDayEnded => IsDayPlanned && SaveSystem.Data.DayEnded;

    /// <summary>False while the scene is loading, and through the night.</summary>
    public bool IsDayPlanned => _clockDay == CurrentDayNumber;

    private static bool IsStationActive => MinigameManager.Current is { IsActive: true };

    private static bool IsSceneLoading => SceneLoader.Current is { IsLoading: true };

    private int DailyMinimum => content.Economy.GetDailyMinimum(CurrentDayNumber);

    public SchedulerContext BuildContext() => SaveSystem.BuildSaveContext() with { CurrentDay = CurrentDayNumber, ShopCatalog = content.Shop };

    public bool IsChapterAtLeast(ChapterSO? target) =>
        Chapters.IndexOfChapter(target) is >= 0 and var wanted && Chapters.IndexOfChapter(ActiveChapter) >= wanted;

    protected override void OnCreated()
    {
        base.OnCreated();
        SeasonalEventService.Catalog = content.SeasonalEvents;
        SaveSystem.LoyaltyLevels = content.Characters;
        CurrentDayNumber = SaveSystem.CurrentDayNumber;
    }

    protected override void OnStart()
    {
        conversation.OnConversationEnded += HandleConversationEnded;
        AudioManager.Current?.PlayLaundromatMusic();
        if (IsSceneLoading)
            SceneLoader.Current!.OnSceneLoadCompleted += PlanOnceRevealed;
        else
            PlanDay();
    }

    protected override void OnFrame()
    {
        if (IsStationActive)
            AdvanceClock();

        WatchForStall();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            PersistClockIfItBelongsToToday();
    }

    protected override void OnQuit() => PersistClockIfItBelongsToToday();

    protected override void OnDestroyed()
    {
        conversation.OnConversationEnded -= HandleConversationEnded;
        SceneLoader.Current?.OnSceneLoadCompleted -= PlanOnceRevealed;
        base.OnDestroyed();
    }

    private void PlanOnceRevealed(string sceneName)
    {
        SceneLoader.Current?.OnSceneLoadCompleted -= PlanOnceRevealed;
        PlanDay();
    }

    // An order may use only its share of the day, so that a slow player still meets the day's customers.
    private void AdvanceClock()
    {
        if (_currentOrderHoursConsumed < ActiveDayClock.HoursPerDay / Math.Max(1, DailyMinimum))
        {
            var before = ActiveDayClock.CurrentHours;
            ActiveDayClock.Tick(Time.Delta);
            _currentOrderHoursConsumed += ActiveDayClock.CurrentHours - before;
        }

        NoteClockInSave();
    }

    // In memory only: it reaches the disk with whatever save comes next.
    private void NoteClockInSave() => (SaveSystem.Data.ClockSecondsElapsed, SaveSystem.Data.ClockDay) = (ActiveDayClock.CurrentHours, _clockDay);

    private void PersistClockIfItBelongsToToday()
    {
        if (IsDayPlanned)
            SaveSystem.PersistClockSeconds(ActiveDayClock.CurrentHours, CurrentDayNumber);
    }
}
