namespace Sudsbury.Game.Screens;

/// <summary>The first purchases, which the player is walked through, and when each is due.</summary>
public sealed class GuidedPurchasesSO : DataAsset
{
    public required ShopItemSO LintRoller { get; init; }

    public required ShopItemSO Iron { get; init; }

    public required ShopItemSO NormalBusinessHours { get; init; }

    public required ShopItemSO DirtDetergent { get; init; }

    public required ShopItemSO GrassDetergent { get; init; }

    public required ShopItemSO GreaseDetergent { get; init; }

    public required ShopItemSO BloodDetergent { get; init; }

    [AtLeast(1)]
    public int IronMinDay { get; init; } = 2;

    [AtLeast(1)]
    public int NormalBusinessHoursMinDay { get; init; } = 3;

    public required ChapterSO GreaseChapterGate { get; init; }

    public required ChapterSO BloodChapterGate { get; init; }

    /// <summary>Whoever owns a tool's automation is not taught to work that tool by hand.</summary>
    public ShopItemSO? AutoLintRoller { get; init; }

    /// <inheritdoc cref="AutoLintRoller"/>
    public ShopItemSO? AutoIron { get; init; }

    /// <inheritdoc cref="AutoLintRoller"/>
    public ShopItemSO? AutoRuler { get; init; }
}
