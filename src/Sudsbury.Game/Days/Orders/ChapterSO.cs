namespace Sudsbury.Game.Days;

public sealed class ChapterSO : IdentifiedAsset
{
    public string DisplayName { get => string.IsNullOrWhiteSpace(field) ? Name : field; init; }

    public IReadOnlyList<OrderSO> Orders { get; init; } = [];

    /// <summary>Needed to complete the chapter, besides its story.</summary>
    public IReadOnlyList<OrderPrerequisiteSO> CompletionPrerequisites { get; init; } = [];

    public CinematicSO? IntroCinematic { get; init; }

    /// <summary>What its orders are scored by.</summary>
    public TagRuleSetSO? RuleSet { get; init; }

    /// <summary>The flag that ends its story. Without one, the story ends when all its orders are completed.</summary>
    public string StoryCompletionFlag { get; init; } = "";

    public bool IsMainStoryOrder(OrderSO order) => Orders.Contains(order) && (StoryCompletionFlag == "" || order.IsStory);
}

/// <summary>The chapters in story order.</summary>
public sealed class ChaptersCatalog : Catalog<ChapterSO>;
