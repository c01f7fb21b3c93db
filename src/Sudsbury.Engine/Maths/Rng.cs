namespace Sudsbury.Engine.Maths;

/// <summary>The game's dice, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    static Rng() => StaticState.OnReset(() => Seed(0));

    /// <summary>Where the numbers come from. A test may put loaded dice here.</summary>
    public static Random Source { get; set; } = new(0);

    /// <summary>A separate stream for looks and sounds, so that adding a sparkle never changes who walks in next.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; the minimum if that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => Source.Range(min, max);

    public static float Range(this Random source, float min, float max) => min + (max - min) * source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle(this Random source) => Calc.Direction(source.Range(0f, 360f)) * MathF.Sqrt(source.NextSingle());

    /// <summary>Draws one item, likelier the heavier it is. The list must not be empty.</summary>
    public static T PickWeighted<T>(IReadOnlyList<T> items, Func<T, float> weightOf) => Source.PickWeighted(items, weightOf);

    /// <summary>Draws one item from these dice, likelier the heavier it is. The list must not be empty.</summary>
    public static T PickWeighted<T>(this Random source, IReadOnlyList<T> items, Func<T, float> weightOf)
    {
        var total = 0f;
        foreach (var item in items)
            total += weightOf(item);

        var roll = source.NextSingle() * total;
        var sum = 0f;
        foreach (var item in items)
        {
            sum += weightOf(item);
            if (sum >= roll)
                return item;
        }

        return items[^1];
    }

    internal static void Seed(int seed)
    {
        Source = new Random(seed);
        Cosmetic = new Random(~seed);
    }
}
