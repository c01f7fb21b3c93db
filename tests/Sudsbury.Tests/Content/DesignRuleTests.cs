namespace Sudsbury.Tests.Content;

/// <summary>
/// Each rule that keeps the content playable, on a small town: two chapters, a shop whose ruler, spray and glove come with
/// the second, a plain shirt, a dry-clean-only dress and pocketed jeans. Each case is a broken file, the complaint it must
/// draw, and the same file mended, which must draw none.
/// </summary>
public sealed class DesignRuleTests : IDisposable
{
    private const string Town = """
        Shop: !ShopCatalog [shop/, change.yaml]
        Chapters: !ChaptersCatalog [change.yaml, chapters/]
        """;

    private const string Tools = """
        --- !ShopItem
        LintRoller: {tab: Upgrades, toolType: LintRoller, isOptional: false}
        Iron: {tab: Upgrades, toolType: Iron, isOptional: false, prerequisites: !ShopItemOwned LintRoller}
        Ruler: {tab: Upgrades, toolType: Ruler, isOptional: false, prerequisites: !ChapterCompleted One}
        Spray: {tab: Upgrades, toolType: ChemicalSpray, isOptional: false, prerequisites: !ChapterCompleted One}
        Glove: {tab: Upgrades, toolType: Glove, isOptional: false, prerequisites: !ShopItemOwned Ruler}
        GrassSoap: {tab: Upgrades, toolType: DetergentGrass, isOptional: false, prerequisites: !ChapterCompleted One}
        """;

    private const string Garments = """
        --- !GarmentCut
        Plain: {types: [Shirt, Socks], fold: Shirt, stages: [], regions: []}
        Delicate: {types: [Dress], dryCleanOnly: true, fold: Shirt, stages: [], regions: []}
        Pocketed: {types: [Jeans], fold: Pants, stages: [], regions: [], pockets: [[[0, 0], [20, 20]]]}
        --- !Clothing
        White Shirt: {cut: Plain}
        Sundress: {cut: Delicate}
        Blue Jeans: {cut: Pocketed}
        """;

    private const string Chapters = """
        --- !Chapter
        One: {storyCompletionFlag: c1.complete, orders: [Opening, Closing]}
        Two: {}
        --- !Order
        Opening: {items: Shirt, story: c1.open}
        Closing: {prerequisites: !OrderCompleted Opening, story: {key: c1.close, completionEffects: c1.complete}}
        """;

    private readonly ContentFolder _folder = new(Directory.CreateTempSubdirectory("sudsbury-rules-").FullName);

    public void Dispose() => Directory.Delete(_folder.Root, recursive: true);

    public static TheoryData<string, string, string, string> Cases => new()
    {
        {
            nameof(GarmentKindRule), "Odd: !Order {items: [Shirt, Hoodie]}", "Odd: !Order {items: [Shirt, Shirt]}",
            "asks for a Hoodie, and no garment"
        },
        {
            nameof(SockPairRule), "Odd: !Order {items: [Socks, Socks, Socks], requiredTools: Ruler}",
            "Odd: !Order {items: [Socks, Socks], requiredTools: Ruler}", "odd number of socks (3)"
        },
        { nameof(SockPairRule), "Odd: !Order {items: [Socks, Socks]}", "Odd: !Order {items: [Socks, Socks], requiredTools: Ruler}", "Add Ruler" },
        {
            nameof(DryCleanRule), "Odd: !Order {items: [Shirt, Dress]}", "Odd: !Order {items: [Shirt, Dress], requiredTools: ChemicalSpray}",
            "can be Sundress, which is dry-clean-only"
        },
        {
            nameof(PocketClueRule), "Odd: !Order {items: [Jeans], story: {key: x, pocketClueId: clue.x}}",
            "Odd: !Order {items: [Jeans], requiredTools: Glove, story: {key: x, pocketClueId: clue.x}}", "Add Glove"
        },
        {
            nameof(PocketClueRule), "Odd: !Order {items: [Jeans, Shirt], requiredTools: Glove, story: {key: x, pocketClueId: clue.x, pocketClueItemIndex: 1}}",
            "Odd: !Order {items: [Jeans, Shirt], requiredTools: Glove, story: {key: x, pocketClueId: clue.x, pocketClueItemIndex: 0}}",
            "a cut with no pocket"
        },
        {
            nameof(BasketRule), $"Odd: !Order {{items: [{Shirts(BasketRule.OutBasketRoom + 1)}]}}",
            $"Odd: !Order {{items: [{Shirts(BasketRule.OutBasketRoom)}]}}", "the baskets hold"
        },
        {
            nameof(ChapterToolsRule), "--- !Order\nOpening: {items: [Socks, Socks], requiredTools: Ruler, story: c1.open}",
            "--- !Order\nOpening: {items: [Shirt], story: c1.open}", "which the shop first offers in Two"
        },
        {
            nameof(ChapterToolsRule), "--- !Order\nOpening: {items: {kind: Shirt, overrideStains: {kind: Grass, level: 0.5}}, story: c1.open}",
            "--- !Order\nOpening: {items: {kind: Shirt, overrideStains: {kind: Normal, level: 0.5}}, story: c1.open}",
            "comes with grass stains, which need the DetergentGrass"
        },
        {
            // A visit may show the soil that its chapter's new tool is for before the tool is bought.
            nameof(ChapterToolsRule),
            "--- !Chapter\nOne: {storyCompletionFlag: c1.complete, orders: [Opening, Closing]}\nTwo: {orders: Pitch}\n--- !Order\nPitch: {items: {kind: Shirt, overrideStains: {kind: Grass, level: 0.5}}}",
            "--- !Chapter\nOne: {storyCompletionFlag: c1.complete, orders: [Opening, Closing]}\nTwo: {orders: Pitch}\n--- !Order\nPitch: {items: {kind: Shirt, overrideStains: {kind: Grass, level: 0.5}}, story: c2.pitch}",
            "comes with grass stains, which need the DetergentGrass"
        },
        {
            nameof(ChapterToolsRule), "Odd: !Order {items: {kind: Shirt, overrideLint: 4}}",
            "Odd: !Order {items: {kind: Shirt, overrideLint: 4}, requiredTools: LintRoller}", "Add LintRoller to its requiredTools"
        },
        {
            nameof(RandomSoilRule), "Orders: !OrdersCatalog {lintRequirements: !ShopItemOwned LintRoller}",
            "Orders: !OrdersCatalog {lintRequirements: !ShopItemOwned LintRoller, wrinkleRequirements: !ShopItemOwned Iron, "
                + "stainTypeRequirements: [[Grass, !ShopItemOwned GrassSoap]]}",
            "wrinkleRequirements let that soil come at random before the Iron"
        },
        {
            nameof(ChapterRuleSetRule),
            "--- !ClothConditionBandsTagRule\nGreen: {selectedField: DirtinessGrass, bands: {upperBound: 0, tagName: Grassy, satisfactionDelta: -5}}\n"
                + "--- !TagRuleSet\nStrict: {rules: Green}\n--- !Chapter\nOne: {ruleSet: Strict, storyCompletionFlag: c1.complete, orders: [Opening, Closing]}",
            "--- !ClothConditionBandsTagRule\nGreen: {selectedField: DirtinessGrass, bands: {upperBound: 0, tagName: Clean, satisfactionDelta: 5}}\n"
                + "--- !TagRuleSet\nStrict: {rules: Green}\n--- !Chapter\nOne: {ruleSet: Strict, storyCompletionFlag: c1.complete, orders: [Opening, Closing]}",
            "needs the DetergentGrass, which the shop first offers in Two"
        },
        {
            nameof(GuidedShelfRule), Guided("LintRoller: !ShopItem {tab: Upgrades, toolType: LintRoller, isOptional: false, prerequisites: !MinDay 2}"),
            Guided("LintRoller: !ShopItem {tab: Upgrades, toolType: LintRoller, isOptional: false, prerequisites: !MinDay 1}"), "first day's end"
        },
        {
            nameof(GuidedShelfRule), Guided("LintRoller: !ShopItem {tab: Cosmetics, toolType: LintRoller}"), Guided("LintRoller: !ShopItem {tab: Upgrades, toolType: LintRoller, isOptional: false}"),
            "must not wait its turn"
        },
        {
            nameof(GuidedShelfRule), Guided("", gate: "One"), Guided("", gate: "Two"), "revealed only in Two"
        },
        {
            nameof(ShopGoodsRule), "Bag: !ShopItem {tab: Upgrades, toolType: DelicatesMeshBag}", "Bag: !ShopItem {tab: Upgrades, toolType: Glove}",
            "the station has no tool for"
        },
        {
            nameof(ShopGoodsRule), "Jar: !ShopItem {tab: Upgrades}", "Jar: !ShopItem {tab: Upgrades}\nEconomy: !Economy {tipTiers: [[Jar, 12]]}",
            "Buying it changes nothing"
        },
        {
            nameof(UnlockOrderRule), "Jar: !ShopItem {tab: Upgrades}\nUnlockOrder: !UnlockOrder {optionalOrder: []}",
            "Jar: !ShopItem {tab: Upgrades}\nUnlockOrder: !UnlockOrder {optionalOrder: [Jar]}", "never revealed"
        },
        {
            nameof(ActiveEventRule), "Fair: !Event {}\nOdd: !Order {items: Shirt, prerequisites: !ActiveEvent Fair}",
            "Fair: !Event {}\nOdd: !Order {items: Shirt, prerequisites: !MinDay 3}", "never counts as running"
        },
        {
            nameof(NormalPayRule), "Economy: !Economy {normalRepeatMultipliers: [1, 0.5, 0.8]}",
            "Economy: !Economy {normalRepeatMultipliers: [1, 0.8, 0.5]}", "rises from 0.5 to 0.8"
        },
        {
            nameof(NormalPayRule), "Economy: !Economy {normalRepeatMultipliers: [1, 1]}", "Economy: !Economy {normalRepeatMultipliers: [1, 0.9]}",
            "never falls"
        },
        {
            nameof(StoryFlagRule), "Chat: !Dialogue [{text: Hi., conditions: kind.gus, yesResponse: {storyEffects: kind.gsu}}]",
            "Chat: !Dialogue [{text: Hi., conditions: kind.gus, yesResponse: {storyEffects: kind.gus}}]", "Did you mean 'kind.gsu'?"
        },
        {
            nameof(StoryFlagRule), "Odd: !Order {items: Shirt, story: {key: x, conditions: c1.opn.done}}",
            "Odd: !Order {items: Shirt, story: {key: x, conditions: c1.open.done}}", "tests the flag c1.opn.done, which nothing sets"
        },
        {
            nameof(StoryFlagRule), LaterChapter("{orders: Filler}"), LaterChapter("{}"), "tests the flag kind.pip, which nothing sets"
        },
        {
            nameof(ChapterEndRule),
            "--- !Order\nOpening: {items: Shirt, story: {key: c1.open, conditions: c1.choice == 2}}\nChat: !Dialogue [{text: Hi., yesResponse: {storyEffects: c1.choice = 2}}]",
            "--- !Order\nOpening: {items: Shirt, story: {key: c1.open}}\nChat: !Dialogue [{text: Hi., yesResponse: {storyEffects: c1.choice = 2}}]",
            "Its closing visit Closing waits for Opening"
        },
        {
            // A visit that stays open comes back until it is settled, so waiting for that is waiting for something sure.
            nameof(ChapterEndRule),
            "--- !Order\nOpening: {items: Shirt, story: {key: c1.open, conditions: c1.settled}}\nChat: !Dialogue [{text: Hi., yesResponse: {storyEffects: c1.settled}}]",
            "--- !Order\nOpening: {items: Shirt, story: {key: c1.open, completionRequiredFlag: c1.settled}}\n"
                + "Closing: {prerequisites: !OrderCompleted Opening, story: {key: c1.close, conditions: c1.settled, completionEffects: c1.complete}}\n"
                + "Chat: !Dialogue [{text: Hi., yesResponse: {storyEffects: c1.settled}}]",
            "Its closing visit Closing waits for Opening"
        },
        {
            nameof(ChapterEndRule), "--- !Order\nClosing: {prerequisites: !OrderCompleted Opening, story: {key: c1.close}}",
            "--- !Order\nClosing: {prerequisites: !OrderCompleted Opening, story: {key: c1.close, completionEffects: c1.complete}}",
            "Nothing in it sets c1.complete"
        },
        {
            nameof(CustomerCardRule),
            $"--- !Character\nCharacter_Gus: {{displayName: Gus, collectionDescription: {string.Join(' ', Enumerable.Repeat("Listens to engines.", 12))}}}",
            "--- !Character\nCharacter_Gus: {displayName: Gus, collectionDescription: Listens to engines through the wall.}", "does not fit the customer's card"
        },
        {
            nameof(PlayerNamesRule), "--- !Character\nCharacter_Gus: {displayName: Gus}\nCharacter_Gus2: {displayName: \"gus \"}",
            "--- !Character\nCharacter_Gus: {displayName: Gus}\nCharacter_Gus2: {displayName: Gus Junior}", "is also that of Character_Gus"
        },
        {
            // A card's name kept apart from the trait's effects would silently lose one or the other.
            nameof(TraitProfileRule),
            "--- !TraitProfile\n- {trait: Stingy, effects: !TipPercent {apply: Multiply, value: 0.6}}\n- {trait: Stingy, displayName: Thrifty}",
            "--- !TraitProfile\n- {trait: Stingy, displayName: Thrifty, effects: !TipPercent {apply: Multiply, value: 0.6}}",
            "Stingy already has a profile"
        },
        {
            nameof(WalkerRule), "--- !Walker\nStroller: {frames: []}", "--- !Walker\nStroller: {frames: [street/walkers/poet-1]}", "no frames"
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_rule_names_what_is_wrong_and_is_content_once_it_is_put_right(string rule, string broken, string mended, string complaint)
    {
        var check = (IContentRule)Activator.CreateInstance(typeof(ContentCheck).Assembly.GetTypes().Single(type => type.Name == rule))!;

        Assert.Contains(check.Check(Read(broken)), fault => fault.Message.Contains(complaint));
        Assert.Empty(check.Check(Read(mended)));
    }

    [Fact]
    public void The_timeline_follows_what_an_item_waits_for_and_sees_through_a_circle()
    {
        var content = Read("Loop: !ShopItem {prerequisites: !ShopItemOwned Knot}\nKnot: !ShopItem {prerequisites: !ShopItemOwned Loop}");
        var timeline = new ShopTimeline(content);

        Assert.Equal(
            (0, 1, 1, ShopTimeline.Never),
            (timeline.ChapterOf(content.Get<ShopItemSO>("Iron")), timeline.ChapterOf(content.Get<ShopItemSO>("Glove")),
                timeline.ChapterOfTool(ToolType.Glove), timeline.ChapterOf(content.Get<ShopItemSO>("Loop"))));
    }

    [Fact]
    public void A_colourway_may_name_only_colours_that_its_cut_is_drawn_with_in_either_case()
    {
        var content = Read("""
            Wardrobe: !ClothingCatalog {items: [garments.yaml, change.yaml]}
            --- !GarmentCut
            Cloth: {types: [Towel], fold: Towel, stages: [garments/towel/flat, garments/towel/folded], regions: []}
            --- !Clothing
            Dyed: {cut: Cloth, colors: {"#A8E0C8": "#ffb997", "#123456": "#f47c6b"}}
            """);

        var complaint = Assert.Single(new WardrobeRule().Check(content), fault => fault.Message.Contains("is not a colour"));
        Assert.Contains("Dyed: #123456", complaint.Message);
    }

    /// <summary>A third chapter whose visit tests a flag that nothing sets, after a second chapter written as given.</summary>
    private static string LaterChapter(string second) => $$$"""
        --- !Chapter
        One: {storyCompletionFlag: c1.complete, orders: [Opening, Closing]}
        Two: {{{second}}}
        Three: {orders: Later}
        --- !Order
        Filler: {items: Shirt, story: c2.fill}
        Later: {items: Shirt, story: {key: c3.late, conditions: kind.pip}}
        """;

    private static string Shirts(int count) => string.Join(", ", Enumerable.Repeat("Shirt", count));

    private static string Guided(string lintRoller, string gate = "Two") => $$"""
        {{lintRoller}}
        GuidedPurchases: !GuidedPurchases
          lintRoller: LintRoller
          iron: Iron
          normalBusinessHours: Iron
          dirtDetergent: Iron
          grassDetergent: GrassSoap
          greaseDetergent: GrassSoap
          greaseChapterGate: {{gate}}
          bloodDetergent: Iron
          bloodChapterGate: One
        """;

    /// <summary>The town, with <paramref name="change"/> laid over it: an asset there replaces the town's of that name.</summary>
    private GameContent Read(string change)
    {
        var files = new Dictionary<string, string>
        {
            ["town.yaml"] = Town,
            ["shop/tools.yaml"] = Tools,
            ["garments.yaml"] = Garments,
            ["chapters/one.yaml"] = Chapters,
            ["change.yaml"] = change,
        };
        var replaced = NamesIn(change);
        foreach (var (name, text) in files)
        {
            var path = _folder.PathOf("data/" + name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, name == "change.yaml" ? text : Without(text, replaced));
        }

        var content = GameContent.Read(_folder);
        Assert.True(content.Library.Faults.Count == 0, string.Join('\n', content.Library.Faults));
        return content;
    }

    /// <summary>The names of the assets written one to a line, at the left margin.</summary>
    private static HashSet<string> NamesIn(string yaml) =>
        [.. yaml.Split('\n').Select(line => line.Split(':')[0]).Where(name => name.Length > 0 && char.IsLetter(name[0]))];

    /// <summary>The text without the one-line assets that <paramref name="names"/> replace.</summary>
    private static string Without(string text, HashSet<string> names) =>
        string.Join('\n', text.Split('\n').Where(line => !names.Contains(line.Split(':')[0])));
}
