namespace Sudsbury.Game.People;

/// <summary>One way of handing laundry over the counter, and when it suits. Some garment must reach each minimum.</summary>
public sealed class DialogueRow : DataAsset
{
    /// <summary>The customer must have one of these; empty for anyone.</summary>
    public IReadOnlyList<CustomerTrait> RequiredTraits { get; init; } = [];

    /// <summary>The player must own all of these. <see cref="ToolType.Detergent"/> stands for any detergent.</summary>
    public IReadOnlyList<ToolType> RequiredTools { get; init; } = [];

    public int MinDay { get; init; }

    public int MaxDay { get; init; } = int.MaxValue;

    /// <summary>The order must hold all of these. A type listed twice needs two garments.</summary>
    public IReadOnlyList<ClothingItem.Type> RequiredClothingTypes { get; init; } = [];

    public float MinWrinkle { get; init; }

    /// <summary>In dots.</summary>
    public float MinLint { get; init; }

    public float MinBlood { get; init; }

    public float MinGrass { get; init; }

    public float MinGrease { get; init; }

    /// <summary>Only a row with this above 0 is used for an order that is wet and has no stain.</summary>
    public float MinWetness { get; init; }

    public float MinDamage { get; init; }

    /// <summary>Used only when no ordinary row suits, and then whatever the tools, the garments and the day.</summary>
    public bool IsFallback { get; init; }

    [Shorthand]
    public required IReadOnlyList<ConversationStatement> Statements { get; init; }

    public bool SuitsDay(int day) => MinDay <= day && day <= MaxDay;
}
