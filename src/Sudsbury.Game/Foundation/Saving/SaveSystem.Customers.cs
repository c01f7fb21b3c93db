namespace Sudsbury.Game.Foundation;

public static partial class SaveSystem
{
    private const int RememberedVisits = 10;
    private const float SatisfactionPerStar = 20;

    /// <summary>The catalogue that defines the loyalty levels. The scheduler sets it when it starts.</summary>
    public static CharacterCatalog? LoyaltyLevels { get; set; }

    /// <summary>A new entry reaches the file with the next save.</summary>
    public static CustomerProgressEntry GetOrCreateCustomerProgress(CharacterSO character)
    {
        var entry = ProgressOf(character);
        if (entry is null)
            Data.CustomerProgressEntries.Add(entry = new CustomerProgressEntry { CharacterId = character.StableId });

        return entry;
    }

    public static void SaveCustomerProgress(CharacterSO character)
    {
        Save();
        CustomerProgressChanged?.Invoke(character);
    }

    public static void RecordCustomerVisit(CharacterSO character, int finalSatisfactionPercent, CharacterCatalog? loyaltyLevels)
    {
        var entry = GetOrCreateCustomerProgress(character);
        entry.RecentSatisfactions.Add(Math.Clamp(finalSatisfactionPercent, 0, 100));
        entry.RecentSatisfactions.RemoveRange(0, Math.Max(0, entry.RecentSatisfactions.Count - RememberedVisits));
        entry.LoyaltyCount++;

        if (loyaltyLevels?.LevelIndexFor(entry.LoyaltyCount) is { } level && level > entry.LoyaltyLevelIndex)
        {
            for (var gained = level - entry.LoyaltyLevelIndex; gained > 0; gained--)
                RevealRandomTrait(character, entry);

            entry.LoyaltyLevelIndex = level;
            NotificationCenter.Notify(NotificationCenter.Keys.Customer(character));
        }

        SaveCustomerProgress(character);
    }

    public static void RevealRandomTrait(CharacterSO character, CustomerProgressEntry entry)
    {
        var unknown = character.Traits.Where(trait => trait != CustomerTrait.None && !entry.KnownTraits.Contains(trait)).ToList();
        if (unknown.Count > 0)
            entry.KnownTraits.Add(Rng.Pick(unknown));
    }

    public static int GetDisplayLoyaltyCount(CharacterSO character) =>
        Math.Max(ProgressOf(character)?.LoyaltyCount ?? 0, CheatUnlockAll ? RegularTierThreshold() : 0);

    public static int RegularTierThreshold() =>
        LoyaltyLevels?.Levels.FirstOrDefault(level => "Regular".Equals(level.Name, StringComparison.OrdinalIgnoreCase)).Threshold ?? 0;

    /// <summary>Customers who have come often enough to be called regulars. None before the levels are known.</summary>
    public static int CountRegulars() =>
        RegularTierThreshold() is > 0 and var threshold ? Data.CustomerProgressEntries.Count(entry => entry.LoyaltyCount >= threshold) : 0;

    public static float AverageSatisfaction(CharacterSO character) =>
        (ProgressOf(character)?.RecentSatisfactions ?? []).DefaultIfEmpty().Average(percent => (float)percent);

    /// <summary>From 0 to 5.</summary>
    public static float StarRating(CharacterSO character) => AverageSatisfaction(character) / SatisfactionPerStar;

    // A question alone adds no entry, or merely looking at a customer would write them into the save.
    private static CustomerProgressEntry? ProgressOf(CharacterSO character) =>
        Data.CustomerProgressEntries.Find(entry => entry.CharacterId == character.StableId);
}
