namespace Sudsbury.Game.People;

/// <summary>Every customer, with the levels of loyalty that they climb.</summary>
public sealed class CharacterCatalog : Catalog<CharacterSO>
{
    /// <summary>How much likelier a customer is to come during the chapter of their debut.</summary>
    [AtLeast(1)]
    public float DebutChapterBoostMultiplier { get; init; } = 3;

    [AtLeast(0)]
    public int MinOrdersBetweenAppearances { get; init; } = 1;

    public IReadOnlyList<LoyaltyLevel> Levels { get; init; } = [];

    /// <summary>The last level that so many visits reach, or -1.</summary>
    public int LevelIndexFor(int count)
    {
        var index = Levels.Count - 1;
        while (index >= 0 && Levels[index].Threshold > count)
            index--;

        return index;
    }

    /// <summary>From 0 to 1.</summary>
    public float ProgressToNext(int count)
    {
        var index = LevelIndexFor(count);
        return index < 0 ? 0
            : index == Levels.Count - 1 ? 1
            : Calc.InverseLerp(Levels[index].Threshold, Levels[index + 1].Threshold, count);
    }

    /// <param name="Threshold">The number of visits from which it holds.</param>
    public readonly record struct LoyaltyLevel(string Name, int Threshold, Color BarColor);
}
