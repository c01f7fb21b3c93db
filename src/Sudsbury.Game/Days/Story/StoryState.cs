/*
 * Keeps story flags as a list of entries in the save data, found by exact key and added when first
 * written. Set and Apply go through the WithoutSaving methods and tell SaveIf whether anything
 * changed, so a batch makes one such call. Whoever calls those methods directly has to see to the
 * saving.
 */
namespace Sudsbury.Game.Days;

/// <summary>The named numbers in the save that steer the story. A flag that was never set reads 0.</summary>
public static class StoryState
{
    public static int Get(string? key) => string.IsNullOrWhiteSpace(key) ? 0 : Find(key)?.Value ?? 0;

    public static void Set(string? key, int value) => SaveSystem.SaveIf(SetWithoutSaving(key, value));

    /// <summary>Answers whether anything changed.</summary>
    public static bool SetWithoutSaving(string? key, int value)
    {
        if (string.IsNullOrWhiteSpace(key))
            return false;

        var entry = Find(key);
        // A missing entry gives null, which does not equal 0, so writing 0 to a new flag still
        // adds it.
        if (entry?.Value == value)
            return false;

        if (entry is null)
            SaveSystem.Data.StoryValues.Add(entry = new StoryValue { Key = key });

        entry.Value = value;
        return true;
    }

    /// <summary>
    /// An empty list matches; a blank key fails the whole list.
    /// </summary>
    public static bool Matches(IReadOnlyList<StoryCondition> conditions) =>
        conditions.All(condition => !string.IsNullOrWhiteSpace(condition.Key) && condition.HoldsFor(Get(condition.Key)));

    public static void Apply(IReadOnlyList<StoryEffect> effects) => SaveSystem.SaveIf(ApplyWithoutSaving(effects));

    /// <summary>Answers whether anything changed.</summary>
    public static bool ApplyWithoutSaving(IReadOnlyList<StoryEffect> effects)
    {
        var changed = false;
        foreach (var effect in effects)
            changed |= SetWithoutSaving(effect.Key, effect.Value);

        return changed;
    }

    private static StoryValue? Find(string key) => SaveSystem.Data.StoryValues.Find(entry => entry.Key == key);
}
