namespace Sudsbury.Game.Days;

/// <summary>One customer's visit, from the day's queue to the door.</summary>
public sealed class Order(OrderSO template, CharacterSO? character, OrderSatisfaction satisfaction)
{
    public enum Phase
    {
        Pending,
        Intro,
        InMinigame,
        Outro,
        Done,
    }

    public OrderSO Template => template;

    public CharacterSO? Character => character;

    public OrderSatisfaction Satisfaction => satisfaction;

    public Phase CurrentPhase { get; private set; }

    /// <summary>How the customer's traits bent this order's numbers.</summary>
    public List<TraitFoldRecord> TraitFolds { get; } = [];

    /// <summary>The garments with every random amount rolled. Filled when the customer is seated.</summary>
    public IReadOnlyList<ClothingItem> ResolvedItems { get; private set; } = [];

    public void AdvanceTo(Phase phase) => CurrentPhase = phase;

    public void SetResolvedItems(IReadOnlyList<ClothingItem> items) => ResolvedItems = items;
}
