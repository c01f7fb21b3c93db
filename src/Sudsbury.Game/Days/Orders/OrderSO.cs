using System.Diagnostics.CodeAnalysis;

namespace Sudsbury.Game.Days;

public enum OrderPriority
{
    /// <summary>Pays less the more of them a chapter has seen.</summary>
    Normal,

    /// <summary>Drawn three times as often.</summary>
    High,

    /// <summary>Queued ahead of all others, and seated with the important paper.</summary>
    Top,
}

/// <summary>The template of an order: what is brought, by whom, and when it may come.</summary>
public sealed class OrderSO : IdentifiedAsset
{
    public IReadOnlyList<ClothingItem> Items { get; init; } = [];

    /// <summary>The garments arrive exactly as written, whatever the customer's traits and the decorations.</summary>
    public bool IgnoreTraitModifiers { get; init; }

    public bool GuaranteePocketCash { get; init; }

    /// <summary>Without one, the customer or the dialogue table supplies the greeting.</summary>
    public DialogueSO? IntroDialogue { get; init; }

    public IReadOnlyList<ToolType> RequiredTools { get; init; } = [];

    /// <summary>Tried before the customer's own lines and the general ones.</summary>
    public MinigameResponseLibrarySO? CustomOutroResponses { get; init; }

    public StoryOrderData? Story { get; init; }

    public OrderPriority Priority { get; init; }

    /// <summary>Lower comes first.</summary>
    public int PriorityRank { get; init; }

    public bool Repeatable { get; init; } = true;

    public IReadOnlyList<OrderPrerequisiteSO> Prerequisites { get; init; } = [];

    /// <summary>Empty lets anyone bring it.</summary>
    public IReadOnlyList<CharacterSO> EligibleCharacters { get; init; } = [];

    [MemberNotNullWhen(true, nameof(Story))]
    public bool IsStory => Story is { Key: not "" };

    public bool AllowsAnyCharacter => EligibleCharacters.Count == 0;

    public bool IsCharacterEligible(CharacterSO? character) => AllowsAnyCharacter || EligibleCharacters.Contains(character);

    public bool ArePrerequisitesSatisfied(SchedulerContext context) =>
        (!IsStory || StoryState.Matches(Story.Conditions)) && Prerequisites.AllSatisfied(context);

    /// <summary>A tool that no shop sells is no obstacle.</summary>
    public bool AreToolsSatisfied(SchedulerContext context) =>
        RequiredTools.All(tool => context.ShopCatalog?.GetByToolType(tool) is not { } item || context.IsShopItemOwned(item));
}
