/*
 * Checks how a customer's opening line is chosen, how care instructions are worded and which
 * faults the speech rule reports. Most tests build a dialogue table with Table and question it
 * through Opening or Instructions, which hand it the order and a fresh Context. Context looks
 * tools up in _owned at the time of asking, so a test that adds a tool changes the answers from
 * its next call on. The shop is the same object in the table and in the Context, so both agree on
 * what is sold.
 */
using static Sudsbury.Game.Floor.ClothCondition.StainType;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.People;

public sealed class IntroTableTests : IDisposable
{
    private static readonly CharacterSO s_reader = new() { Name = "Priya", Traits = [CustomerTrait.Reader] };
    /// <summary>
    /// Half wet already counts as soaked here: rows for dry orders are passed over, and the
    /// instructions leave out the washer.
    /// </summary>
    private static readonly ClothingItem s_soaked = Soiled(Shirt, 0) with { OverrideWetness = 0.5f };

    private readonly HeadlessRun _run = new();
    /// <summary>
    /// xUnit makes a new instance for each test, so tools that one test adds are not owned in the
    /// next.
    /// </summary>
    private readonly HashSet<ToolType> _owned = [];
    /// <summary>
    /// Sells no Glove and no plain Detergent, only two particular detergents. The first test leans
    /// on both gaps.
    /// </summary>
    private readonly ShopCatalog _shop = new()
    {
        Items = [.. new[] { ToolType.LintRoller, ToolType.Iron, ToolType.Ruler, ToolType.DetergentGrass, ToolType.DetergentBlood }
            .Select(tool => new ShopItemSO { ToolType = tool })],
    };

    private SchedulerContext Context => new(1, [], item => _owned.Contains(item.ToolType), _ => false, _shop, _ => -1);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_row_is_spoken_only_when_everything_that_it_asks_for_holds()
    {
        // Owning one particular detergent is enough for a row that asks for Detergent, and a Glove
        // that the shop doesn't sell is not held against that row. The Iron is sold but not owned,
        // so its row drops out.
        _owned.Add(ToolType.DetergentBlood);
        // The grass is on the shirt and the lint on the pants, so "grass and lint" holds only if
        // each minimum may be met by a different garment. Both amounts sit exactly on their
        // minimum, which must count as enough.
        ClothingItem[] order = [Soiled(Shirt, 0.4f, Grass), Soiled(Pants) with { OverrideLint = 3 }];
        // One matching trait of those listed will do, since the reader is no Horse, but garments
        // are counted: one shirt can't answer for two. Both ends of the day range are included, so
        // 4 to 4 holds on day 4 while a MaxDay of 3 and a MinDay of 5 do not. The fallback asks
        // for nothing and still stays silent as long as an ordinary row suits.
        var table = Table(
            new() { Statements = Line("trait"), RequiredTraits = [CustomerTrait.Horse, CustomerTrait.Reader] },
            new() { Statements = Line("other trait"), RequiredTraits = [CustomerTrait.Horse] },
            new() { Statements = Line("any detergent, unsold tool"), RequiredTools = [ToolType.Detergent, ToolType.Glove] },
            new() { Statements = Line("iron"), RequiredTools = [ToolType.Iron] },
            new() { Statements = Line("both garments"), RequiredClothingTypes = [Pants, Shirt] },
            new() { Statements = Line("two shirts"), RequiredClothingTypes = [Shirt, Shirt] },
            new() { Statements = Line("grass and lint"), MinGrass = 0.4f, MinLint = 3 },
            new() { Statements = Line("blood"), MinBlood = 0.1f },
            new() { Statements = Line("today"), MinDay = 4, MaxDay = 4 },
            new() { Statements = Line("too late"), MaxDay = 3 },
            new() { Statements = Line("too soon"), MinDay = 5 },
            new() { Statements = Line("fallback"), IsFallback = true });
        // Kept in sorted order, because the openings heard are sorted before the two are compared.
        string[] suitable = ["any detergent, unsold tool", "both garments", "grass and lint", "today", "trait"];

        // None is heard twice before all have been heard once.
        Assert.Equal(suitable, suitable.Select(_ => Opening(table, s_reader, order)).Order());
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Contains(Opening(table, s_reader, order), suitable));
    }

    [Fact]
    public void A_soaked_order_passes_over_dry_rows_to_the_most_particular_fallback()
    {
        // The reader's fallback is chosen on day 4 in spite of its MinDay of 99, so that bound
        // does not hold a fallback back.
        var table = Table(
            new() { Statements = Line("dry") },
            new() { Statements = Line("anyone"), IsFallback = true },
            new() { Statements = Line("reader"), IsFallback = true, RequiredTraits = [CustomerTrait.Reader], MinDay = 99 });

        // The reader hears the same row twice although "anyone" is still unheard: among fallbacks,
        // the closer match goes before taking turns. With no character the trait can't match,
        // which leaves "anyone".
        Assert.Equal(["reader", "reader", "anyone"], new[] { s_reader, s_reader, null }.Select(who => Opening(table, who, s_soaked)));
        Assert.Null(Opening(Table(), s_reader));
        // Single also proves that the three calls that did find a row logged no warning.
        Assert.Contains("No eligible dialogue row for character 'Priya' on day 4.", Assert.Single(_run.Log.Warnings));
    }

    [Fact]
    public void A_customer_says_each_of_their_own_openings_before_any_of_them_twice_in_a_day()
    {
        DialogueSO[] own = [new() { Statements = Line("jam") }, new() { Statements = Line("wool") }, new() { Statements = Line("bus") }];
        var mabel = new CharacterSO { Name = "Mabel", CustomIntroDialogues = own };

        // Compared as sets, since the order within a round is left to chance. The fourth roll may
        // be any of the three.
        Assert.Equal(own.ToHashSet(), Enumerable.Range(0, 3).Select(_ => mabel.RollCustomIntroDialogue()!).ToHashSet());
        Assert.Contains(mabel.RollCustomIntroDialogue(), own);

        // A new day starts the round again: the second of it cannot be the first.
        CharacterSO.ClearIntrosHeard();
        var first = mabel.RollCustomIntroDialogue();
        Assert.NotEqual(first, mabel.RollCustomIntroDialogue());
    }

    [Fact]
    public void Care_instructions_name_only_the_tools_that_are_owned_and_needed()
    {
        var messy = Soiled(Lace, 0.15f, Grease) with { OverrideLint = 1, OverrideWrinkle = 0.2f, OverrideDamage = 1 };
        // Nothing is owned yet, so the lint, the grease and the creases go unmentioned and only
        // the machines remain.
        Assert.Equal("Run it through the washer and dryer. That's it.", Instructions(messy));
        Assert.Equal("It's already soaked through, so skip the washer — it just needs the dryer. That's it.", Instructions(s_soaked));

        // With every tool owned the steps appear in working order: lint, wash, iron, fold. The
        // damage of 1 still gets no sentence.
        _owned.UnionWith(Enum.GetValues<ToolType>());
        Assert.Equal(
            "Roll the lint off. Use detergent and run it through the washer and dryer. "
            + "Iron out the creases. Then fold it neatly. That's it.",
            Instructions(messy));
        // At 0.1 the grease brings no mention of detergent at the start, as 0.15 did above, and
        // one soaked garment among others doesn't excuse the order from the washer.
        Assert.StartsWith("Run it through", Instructions(Soiled(Shirt, 0.1f, Grease), Soiled(Shirt, 1), s_soaked));
        Assert.StartsWith("Use the dry clean spray", Instructions(Soiled(Suit, 0.2f, Blood)));
    }

    [Fact]
    public void Only_the_first_placeholder_is_filled_in_and_in_a_copy_leaving_the_authored_dialogue_as_it_was()
    {
        // The same instance stands in the dialogue twice. If its text were changed in place, the
        // third statement and the authored dialogue would change with it.
        var placeholder = new ConversationStatement { Text = DialogueTableSO.ExplicitInstructionsSentinel };
        var authored = new DialogueSO { Statements = [new() { Text = "Hello." }, placeholder, placeholder] };
        var plain = new DialogueSO { Statements = Line("Hello.") };

        var filled = Table().ApplyExplicitInstructions(authored, [Soiled(Shirt, 1)], Context)!;
        Assert.Equal(
            ["Hello.", "Run it through the washer and dryer. That's it.", DialogueTableSO.ExplicitInstructionsSentinel],
            filled.Statements.Select(statement => statement.Text));
        Assert.Equal(DialogueTableSO.ExplicitInstructionsSentinel, authored.Statements[1].Text);
        // Without a placeholder there is nothing to fill in, so the very same dialogue comes back
        // and no copy is made.
        Assert.Same(plain, Table().ApplyExplicitInstructions(plain, [Soiled(Shirt, 1)], Context));
    }

    [Fact]
    public void The_rule_for_speech_finds_what_would_not_fit_or_be_answered()
    {
        // Nineteen characters twenty times over make 380, too long for the bubble. The first 57,
        // three whole repeats, are already too long for a button.
        var speech = string.Concat(Enumerable.Repeat("And another thing. ", 20));
        var dialogue = new DialogueSO
        {
            Statements =
            [
                new() { Text = speech, HasWhatResponse = false },
                new() { Text = "Well?", YesResponse = new() { DisplayTextOverride = speech[..57] } },
            ],
        };

        // Collection wants exactly these three faults in this order, so an extra one fails the
        // test as surely as a missing one.
        Assert.Collection(
            SpeechRule.FaultsOf(dialogue),
            fault => Assert.Contains("the speech bubble", fault),
            fault => Assert.Contains("its button", fault),
            fault => Assert.Contains("Nobody answers", fault));
    }

    private static ConversationStatement[] Line(string text) => [new() { Text = text }];

    private DialogueTableSO Table(params DialogueRow[] rows) => new() { ShopCatalog = _shop, Rows = rows };

    /// <summary>
    /// Asks for day 4 each time, which the day bounds in the tables are written around. Null means
    /// that no row was found.
    /// </summary>
    private string? Opening(DialogueTableSO table, CharacterSO? who, params ClothingItem[] order) =>
        table.FindEligibleDialogue(who, order, Context, dayNumber: 4)?.StartStatement?.Text;

    /// <summary>
    /// The authored dialogue is the placeholder alone, so the text that comes back is the generated
    /// instructions and nothing else.
    /// </summary>
    private string Instructions(params ClothingItem[] order)
    {
        var authored = new DialogueSO { Statements = [new() { Text = DialogueTableSO.ExplicitInstructionsSentinel }] };
        return Table().ApplyExplicitInstructions(authored, order, Context)!.Statements[0].Text;
    }
}
