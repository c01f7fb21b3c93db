namespace Sudsbury.Game.Floor;

/// <summary>The pictures that lint and tears are drawn from. Up to eight of each are used.</summary>
public sealed class DecalPoolsSO : DataAsset
{
    public IReadOnlyList<LintPoolEntry> Lint { get; init; } = [];

    public IReadOnlyList<Sprite> Tears { get; init; } = [];
}

public enum LintCategory
{
    Default,

    /// <summary>Only on a garment with a grass stain.</summary>
    Grass,

    /// <summary>Only on the garments of customers who are around animals.</summary>
    Fur,
}

public sealed record LintPoolEntry
{
    public required Sprite Sprite { get; init; }

    [AtLeast(0)]
    public float Weight { get; init; } = 1;

    public LintCategory Category { get; init; }

    /// <summary>The lint ball pops in a shade of the garment's lint colour when it is rolled off.</summary>
    public bool IsLintBall { get; init; }

    [AtLeast(0.1)]
    public float SizeMultiplier { get; init; } = 1;
}
