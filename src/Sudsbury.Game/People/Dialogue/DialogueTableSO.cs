using static Sudsbury.Game.Floor.ClothCondition.StainType;

namespace Sudsbury.Game.People;

/// <summary>Chooses what a customer says on coming in, when neither they nor their order bring lines of their own.</summary>
public sealed class DialogueTableSO : DataAsset
{
    /// <summary>A statement with just this text is replaced by the order's <see cref="CareInstructions"/>.</summary>
    public const string ExplicitInstructionsSentinel = "[EXPLICIT INSTRUCTIONS]";

    /// <summary>From here a blood, grass or grease stain asks for detergent.</summary>
    public const float HeavyStainThreshold = 0.15f;

    public const float IronWrinkleThreshold = 0.2f;

    /// <summary>From here a garment counts as wet.</summary>
    public const float WetOrderThreshold = 0.01f;

    public const float TornOrderThreshold = 0.01f;

    /// <summary>In dots.</summary>
    public const int LintRollerThreshold = 1;

    private static readonly HashSet<DialogueRow> s_recentlyUsedRows = [];

    static DialogueTableSO() => StaticState.OnReset(ClearRecentlyUsed);

    public ShopCatalog? ShopCatalog { get; init; }

    public IReadOnlyList<DialogueRow> Rows { get; init; } = [];

    private static ToolType[] DetergentVariants =>
        [ToolType.DetergentDirt, ToolType.DetergentGrease, ToolType.DetergentBlood, ToolType.DetergentGrass];

    /// <summary>For every table at once.</summary>
    public static void ClearRecentlyUsed() => s_recentlyUsedRows.Clear();

    /// <summary>A row that suits, and if possible one not yet heard today.</summary>
    public DialogueSO? FindEligibleDialogue(
        CharacterSO? character, IReadOnlyList<ClothingItem> orderItems, SchedulerContext context, int dayNumber)
    {
        IEnumerable<DialogueRow>[] tiers =
        [
            Rows.Where(row => !row.IsFallback && RowMatchesCharacter(row, character) && RowMeetsToolRequirements(row, context)
                && RowMeetsClothingRequirements(row, orderItems) && RowMeetsConditionRequirements(row, orderItems)
                && row.SuitsDay(dayNumber)),
            Rows.Where(row => row is { IsFallback: true, RequiredTraits.Count: > 0 } && RowMatchesCharacter(row, character)),
            Rows.Where(row => row is { IsFallback: true, RequiredTraits.Count: 0 }),
        ];

        if (tiers.Select(tier => tier.ToList()).FirstOrDefault(rows => rows.Count > 0) is not { } pool)
        {
            Log.Warning($"[DialogueTableSO] No eligible dialogue row for character '{character?.Name}' "
                + $"on day {dayNumber}. Passing null to display stack.");
            return null;
        }

        var chosen = Rng.Pick(ApplyRecencyFilter(pool) is { Count: > 0 } fresh ? fresh : pool);
        s_recentlyUsedRows.Add(chosen);
        return Composed(chosen.Name, SubstituteExplicitInstructions(chosen.Statements, orderItems, context));
    }

    /// <summary>The dialogue itself, or a copy with its first placeholder filled in.</summary>
    public DialogueSO? ApplyExplicitInstructions(DialogueSO? authored, IReadOnlyList<ClothingItem> orderItems, SchedulerContext context)
    {
        if (authored is null)
            return null;

        var statements = SubstituteExplicitInstructions(authored.Statements, orderItems, context);
        return ReferenceEquals(statements, authored.Statements) ? authored : Composed(authored.Name, statements);
    }

    /// <summary>The statements themselves, or a copy in which the first placeholder holds the order's instructions.</summary>
    public IReadOnlyList<ConversationStatement> SubstituteExplicitInstructions(
        IReadOnlyList<ConversationStatement> statements, IReadOnlyList<ClothingItem> orderItems, SchedulerContext context)
    {
        List<ConversationStatement> copy = [.. statements];
        var index = copy.FindIndex(statement => statement.Text == ExplicitInstructionsSentinel);
        if (index < 0)
            return statements;

        copy[index] = copy[index].CreateWithText(ComposeExplicitInstructions(orderItems, context));
        return copy;
    }

    public string ComposeExplicitInstructions(IReadOnlyList<ClothingItem> orderItems, SchedulerContext context) =>
        CareInstructions.Compose(new Load(orderItems), tool => Owns(tool, context) ?? false);

    /// <summary>The rows of the pool not yet heard today, in the pool's order.</summary>
    public static List<DialogueRow> ApplyRecencyFilter(IEnumerable<DialogueRow> pool) => [.. pool.Where(row => !s_recentlyUsedRows.Contains(row))];

    /// <summary>The customer must have one of the row's traits, if it names any; without a customer no row fits.</summary>
    public static bool RowMatchesCharacter(DialogueRow row, CharacterSO? character) =>
        character is not null && (row.RequiredTraits.Count == 0 || row.RequiredTraits.Any(character.Traits.Contains));

    public bool RowMeetsToolRequirements(DialogueRow row, SchedulerContext context) =>
        row.RequiredTools.All(tool => Owns(tool, context) ?? true);

    /// <summary>A type listed twice needs two garments of it.</summary>
    public static bool RowMeetsClothingRequirements(DialogueRow row, IReadOnlyList<ClothingItem> orderItems) =>
        row.RequiredClothingTypes.CountBy(type => type).All(wanted => orderItems.Count(item => item.Kind == wanted.Key) >= wanted.Value);

    /// <summary>Some garment reaches each minimum above 0; and an order that is only wet suits only a row that asks for wet.</summary>
    public static bool RowMeetsConditionRequirements(DialogueRow row, IReadOnlyList<ClothingItem> orderItems) =>
        (row.MinWetness > 0 || !IsOnlySoaked(orderItems))
        && (row.MinWrinkle <= 0 || AnyItemHasMinWrinkle(orderItems, row.MinWrinkle))
        && (row.MinLint <= 0 || AnyItemHasMinLint(orderItems, row.MinLint))
        && (row.MinWetness <= 0 || AnyItemHasMinWetness(orderItems, row.MinWetness))
        && (row.MinDamage <= 0 || AnyItemHasMinDamage(orderItems, row.MinDamage))
        && (row.MinBlood <= 0 || AnyItemHasMinStain(orderItems, Blood, row.MinBlood))
        && (row.MinGrass <= 0 || AnyItemHasMinStain(orderItems, Grass, row.MinGrass))
        && (row.MinGrease <= 0 || AnyItemHasMinStain(orderItems, Grease, row.MinGrease));

    /// <summary>Also true while the shop sells none.</summary>
    public bool OwnsAnyDetergent(SchedulerContext context) =>
        DetergentVariants.Select(tool => Owns(tool, context)).OfType<bool>().DefaultIfEmpty(true).Contains(true);

    public static bool AnyItemHasMinWetness(IReadOnlyList<ClothingItem> items, float minimum) => items.Any(item => item.OverrideWetness >= minimum);

    public static bool AnyItemHasMinWrinkle(IReadOnlyList<ClothingItem> items, float minimum) => items.Any(item => item.OverrideWrinkle >= minimum);

    public static bool AnyItemHasMinLint(IReadOnlyList<ClothingItem> items, float minimum) => items.Any(item => item.OverrideLint >= minimum);

    public static bool AnyItemHasMinDamage(IReadOnlyList<ClothingItem> items, float minimum) => items.Any(item => item.OverrideDamage >= minimum);

    public static bool AnyItemHasMinStain(IReadOnlyList<ClothingItem> items, ClothCondition.StainType type, float minimum) =>
        items.Any(item => item.OverrideStains.Any(stain => stain.Kind == type && stain.Level >= minimum));

    public static bool AnyItemNeedsWashing(IReadOnlyList<ClothingItem> items) => items.Any(item => item.OverrideStains.Any(stain => stain.Level > 0));

    /// <summary>Wet but not stained, so that it needs only the dryer.</summary>
    public static bool IsOnlySoaked(IReadOnlyList<ClothingItem> items) =>
        AnyItemHasMinWetness(items, WetOrderThreshold) && !AnyItemNeedsWashing(items);

    private static DialogueSO Composed(string name, IReadOnlyList<ConversationStatement> statements)
    {
        var dialogue = new DialogueSO { Name = name };
        dialogue.SetStatements(statements);
        return dialogue;
    }

    /// <summary>Null for a tool that is not sold.</summary>
    private bool? Owns(ToolType tool, SchedulerContext context) =>
        tool == ToolType.Detergent ? OwnsAnyDetergent(context)
        : ShopCatalog?.GetByToolType(tool) is { } item ? context.IsShopItemOwned(item)
        : null;
}
