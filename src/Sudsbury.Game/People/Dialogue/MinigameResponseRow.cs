namespace Sudsbury.Game.People;

/// <summary>One thing that a customer may say on getting their laundry back.</summary>
public sealed class MinigameResponseRow : DataAsset
{
    public required MinigameResult Result { get; init; }

    /// <summary>The customer must have one of these.</summary>
    public IReadOnlyList<CustomerTrait> RequiredTraits { get; init; } = [];

    /// <summary>The line is about one of these garments; empty for none in particular.</summary>
    public IReadOnlyList<ClothingItem.Type> RequiredClothingTypes { get; init; } = [];

    /// <summary>A default, used when no fresh trait line is left. A row without traits must be one, or it is never spoken.</summary>
    public bool IsFallback { get; init; }

    public required ConversationStatement Response { get; init; }
}
