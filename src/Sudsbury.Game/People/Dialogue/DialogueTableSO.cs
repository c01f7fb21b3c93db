namespace Sudsbury.Game.People;

/// <summary>Chooses what a customer says on coming in, when neither they nor their order bring lines of their own.</summary>
public sealed class DialogueTableSO : DataAsset
{
    /// <summary>A statement with just this text is replaced by the order's <see cref="CareInstructions"/>.</summary>
    public const string ExplicitInstructionsSentinel = "[EXPLICIT INSTRUCTIONS]";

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
        var load = new Load(orderItems);
        IEnumerable<DialogueRow>[] tiers =
        [
            Rows.Where(row => !row.IsFallback && row.MatchesCharacter(character) && RowMeetsToolRequirements(row, context)
                && row.MeetsClothingRequirements(load) && row.MeetsConditionRequirements(load) && row.SuitsDay(dayNumber)),
            Rows.Where(row => row is { IsFallback: true, RequiredTraits.Count: > 0 } && row.MatchesCharacter(character)),
            Rows.Where(row => row is { IsFallback: true, RequiredTraits.Count: 0 }),
        ];

        if (tiers.Select(tier => tier.ToList()).FirstOrDefault(rows => rows.Count > 0) is not { } pool)
        {
            Log.Warning($"[DialogueTableSO] No eligible dialogue row for character '{character?.Name}' "
                + $"on day {dayNumber}. Passing null to display stack.");
            return null;
        }

        var chosen = Rng.Pick(pool.Except(s_recentlyUsedRows).ToList() is { Count: > 0 } fresh ? fresh : pool);
        s_recentlyUsedRows.Add(chosen);
        return ApplyExplicitInstructions(new DialogueSO { Name = chosen.Name, Statements = chosen.Statements }, orderItems, context);
    }

    /// <summary>The dialogue itself, or a copy with its first placeholder filled in.</summary>
    public DialogueSO? ApplyExplicitInstructions(DialogueSO? authored, IReadOnlyList<ClothingItem> orderItems, SchedulerContext context)
    {
        List<ConversationStatement> statements = [.. authored?.Statements ?? []];
        var index = statements.FindIndex(statement => statement.Text == ExplicitInstructionsSentinel);
        if (authored is null || index < 0)
            return authored;

        statements[index] = statements[index].CreateWithText(ComposeExplicitInstructions(orderItems, context));
        return new DialogueSO { Name = authored.Name, Statements = statements };
    }

    public string ComposeExplicitInstructions(IReadOnlyList<ClothingItem> orderItems, SchedulerContext context) =>
        CareInstructions.Compose(new Load(orderItems), tool => Owns(tool, context) ?? false);

    public bool RowMeetsToolRequirements(DialogueRow row, SchedulerContext context) =>
        row.RequiredTools.All(tool => Owns(tool, context) ?? true);

    /// <summary>Also true while the shop sells none.</summary>
    public bool OwnsAnyDetergent(SchedulerContext context) =>
        DetergentVariants.Select(tool => Owns(tool, context)).OfType<bool>().DefaultIfEmpty(true).Contains(true);

    /// <summary>Null for a tool that is not sold.</summary>
    private bool? Owns(ToolType tool, SchedulerContext context) =>
        tool == ToolType.Detergent ? OwnsAnyDetergent(context)
        : ShopCatalog?.GetByToolType(tool) is { } item ? context.IsShopItemOwned(item)
        : null;
}
