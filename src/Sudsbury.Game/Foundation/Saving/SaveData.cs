using System.Text.Json.Serialization;

namespace Sudsbury.Game.Foundation;

/// <summary>
/// All of the player's progress. The property names are the file's keys, so renaming one loses what it held.
/// Content is referred to by stable id and enumerations are stored as numbers.
/// </summary>
public sealed class SaveData
{
    /// <summary>The schema that this build writes, and the highest that it reads.</summary>
    public const int CurrentSchemaVersion = 1;

    public int SaveSchemaVersion { get; set; } = CurrentSchemaVersion;

    /// <summary>Grows with every save, even across a reset, so that the cloud can tell which copy is newer.</summary>
    public long SaveRevision { get; set; }

    public long LastModifiedUnixMs { get; set; }

    public int CashCents { get; set; }

    /// <summary>0 before the first day.</summary>
    public int CurrentDay { get; set; }

    public List<StoryValue> StoryValues { get; init; } = [];

    /// <summary>The day that <see cref="StoryVisitsToday"/> belongs to.</summary>
    public int StoryVisitsDay { get; set; }

    public int StoryVisitsToday { get; set; }

    public string ActiveChapterId { get; set; } = "";

    public bool DisableTutorials { get; set; }

    public bool Day1ResultsShown { get; set; }

    /// <summary>The day is over and waits for the player to start the next.</summary>
    public bool DayEnded { get; set; }

    public bool LintRollerGrantIssued { get; set; }

    public int LastCompletedRecapDay { get; set; }

    public int SoloSockHintDay { get; set; }

    public List<SettingValue> SettingsValues { get; init; } = [];

    /// <summary>The day clock's position, in the game's hours despite the name.</summary>
    public float ClockSecondsElapsed { get; set; }

    /// <summary>The day that <see cref="ClockSecondsElapsed"/> belongs to.</summary>
    public int ClockDay { get; set; }

    public List<CompletedOrderRecord> CurrentDayOrders { get; init; } = [];

    /// <summary>Lets a day taken up again count the visit of a customer who had paid but not yet gone when the game ended.</summary>
    public HandedBackOrderRecord HandedBackOrder { get; set; } = new();

    public List<string> EncounteredStickerIds { get; init; } = [];

    public List<string> OwnedItemIds { get; init; } = [];

    public List<string> RevealedItemIds { get; init; } = [];

    /// <summary>There is new stock that the player has not yet seen.</summary>
    public bool ShopRevealBadgePending { get; set; }

    /// <summary>Guided purchases whose one-time top-up has been given.</summary>
    public List<string> AffordabilityGrantItemIds { get; init; } = [];

    public List<string> DisabledAutomationIds { get; init; } = [];

    public List<string> MetCharacterIds { get; init; } = [];

    public List<string> SeenCinematicIds { get; init; } = [];

    public List<string> CompletedOrderIds { get; init; } = [];

    public List<CompletedOrderDayEntry> CompletedOrderDays { get; init; } = [];

    public List<int> CompletedTutorialIds { get; init; } = [];

    public List<AchievementCompletionEntry> CompletedAchievements { get; init; } = [];

    /// <summary><see cref="AchievementProgress"/> as the file holds it.</summary>
    public IReadOnlyList<AchievementProgressEntry> AchievementProgressList
    {
        get => [.. AchievementProgress.Select(counter => new AchievementProgressEntry { Key = counter.Key, Value = counter.Value })];
        init
        {
            foreach (var entry in value)
                AchievementProgress[entry.Key] = entry.Value;
        }
    }

    public List<CustomerProgressEntry> CustomerProgressEntries { get; init; } = [];

    public List<SeasonalCurrencyEntry> SeasonalCurrencies { get; init; } = [];

    public List<CustomizationSelectionEntry> CustomizationSelections { get; init; } = [];

    public List<TrinketSlotEntry> TrinketSelections { get; init; } = [];

    public bool HasSeenGrassStainOrder { get; set; }

    public int NormalOrdersCompletedInChapter { get; set; }

    /// <summary>The chapter that <see cref="NormalOrdersCompletedInChapter"/> belongs to.</summary>
    public string ChapterIdForNormalCount { get; set; } = "";

    [JsonIgnore]
    public Dictionary<string, int> AchievementProgress { get; } = [];
}
