/*
 * Checks the reading of YAML content: references between assets, the wording and place of fault
 * reports, the writing in of stable ids, and the rule for dialogues. Tests pass file names and
 * texts to Read, which writes them to a temporary content folder and loads the whole of it. Faults
 * are collected in the library and not thrown, so a test can look at the faults or at the assets.
 * One test of ids calls the assigner directly, without any files.
 */
using System.Text.RegularExpressions;

namespace Sudsbury.Tests.Content;

public sealed class ContentLoaderTests : IDisposable
{
    private readonly ContentFolder _folder = new(Directory.CreateTempSubdirectory("sudsbury-content-").FullName);

    public void Dispose() => Directory.Delete(_folder.Root, recursive: true);

    [Fact]
    public void Assets_refer_to_each_other_across_files_in_circles_and_by_folder()
    {
        // Last and Iron require each other from different files, so neither can be complete when
        // the other is first met. Iron is also the name of a dialogue, which is allowed because
        // names need to differ only within one kind.
        var content = Read(
            ("all.yaml", "Shop: !ShopCatalog [Last, shop/]\nLast: !ShopItem {prerequisites: !ShopItemOwned Iron}"),
            ("shop/2.yaml", "--- !ShopItem\nIron: &tool {tab: upgrades, priceCents: 5, prerequisites: [!ShopItemOwned Last, !MinDay 3]}\n"
                + "Glove: {<<: *tool, priceCents: 9}"),
            ("shop/1.yaml", "--- !ShopItem\n- displayName: Nameless\n--- !Dialogue\nIron: [Hello., {text: Bye., conditions: met >= 2}]"));

        Assert.Empty(content.Library.Faults);
        var (last, iron, glove) = (content.Get<ShopItemSO>("Last"), content.Get<ShopItemSO>("Iron"), content.Get<ShopItemSO>("Glove"));
        // The catalog lists Last first and then the folder's items by file name, although 2.yaml
        // was written before 1.yaml. An item without a name goes by its file and line, and the
        // dialogue in the same folder is left out.
        Assert.Equal(["Last", "shop/1.yaml:2", "Iron", "Glove"], content.Shop.Items.Select(item => item.Name));
        Assert.Same(iron, Assert.IsType<ShopItemOwnedPrerequisite>(Assert.Single(last.Prerequisites)).Item);
        Assert.Same(last, Assert.IsType<ShopItemOwnedPrerequisite>(iron.Prerequisites[0]).Item);
        // Glove takes its tab from Iron through the merge key, while its own price of 9 overrides
        // the 5.
        Assert.Equal((ShopTab.Upgrades, 9), (glove.Tab, glove.PriceCents));
        Assert.Equal([new("met", 2, StoryComparison.GreaterOrEqual)], content.Get<DialogueSO>("Iron").Statements[1].Conditions);
    }

    [Theory]
    [InlineData("ShopItem", "priceCent: 5", "ShopItem has no key 'priceCent'. Did you mean 'priceCents'?")]
    [InlineData("ShopItem", "stableId: b", "'stableId' is given twice")]
    [InlineData("ShopItem", "priceCents: -1", "-1 is out of range. Use 0 or more.")]
    [InlineData("ShopItem", "priceCents: 2.5", "not a whole number")]
    [InlineData("ShopItem", "priceCents: 9999999999", "out of range")]
    [InlineData("ShopItem", "priceCents: [5]", "A single value belongs here")]
    [InlineData("ShopItem", "priceCents:", "is not a number")]
    [InlineData("ShopItem", "isOptional: no", "neither true nor false")]
    [InlineData("ShopItem", "tab: Gadgets", "Use one of: None, Repairs")]
    [InlineData("ShopItem", "icon: tools/iron-hled", "There is no picture art/tools/iron-hled.svg")]
    [InlineData("ShopItem", "prerequisites: !ShopItemOwned Thign", "no ShopItem named 'Thign'. Did you mean 'Thing'?")]
    [InlineData("ShopItem", "prerequisites: !MinDays 3", "Did you mean '!MinDay'?")]
    [InlineData("ShopItem", "prerequisites: {minDay: 3}", "Say which kind this is")]
    [InlineData("ShopItem", "prerequisites: !CounterMet {target: 3}", "needs 'counterKey'")]
    [InlineData("ShopItem", "displayName: Note: hot", "put text with : # or , in quotes")]
    [InlineData("ShopItem", "displayName: *nowhere", "no anchor &nowhere")]
    [InlineData("ShopItem", "displayName: [Steam Iron\n  sortOrder: 3", "A bracket is opened here and never closed.")]
    [InlineData("Chapter", "orders: oders/", "There is no 'oders/' in content/data")]
    [InlineData("Character", "mouthOffset: [1]", "Write [x, y].")]
    [InlineData("SeasonalCurrency", "celebrationTextColor: #ff0000", "Write a colour in quotes")]
    [InlineData("Order", "introDialogue: [{text: Well, dear}]", "put text with a comma in quotes")]
    [InlineData("Order", "story: {conditions: met = 2}", "'met = 2' cannot be read")]
    public void A_slip_is_reported_with_its_place_and_its_cure(string kind, string line, string advice)
    {
        var faults = Read(("a.yaml", $"--- !{kind}\nThing:\n  stableId: a\n  {line}\n")).Library.Faults;

        // One slip must give exactly one fault, with no others following from it.
        Assert.StartsWith("content/data/a.yaml:4: ", Assert.Single(faults).ToString());
        Assert.Contains(advice, faults[0].Message);
    }

    [Fact]
    public void One_broken_file_hides_no_fault_in_another()
    {
        var faults = Read(
            ("a.yaml", "Open: !Order {items: [Shirt\nNext: {"),
            ("b.yaml", "Iron: !ShopItem {colour: red, sortOrder: first}"),
            ("c.yaml", "Iron: !ShopItem\nOdd: {tab: None}")).Library.Faults;

        // The broken a.yaml gives one fault, while b.yaml and c.yaml still give two each. Sorting
        // makes the order of the reports irrelevant.
        Assert.Equal(["a", "b", "b", "c", "c"], faults.Select(fault => Path.GetFileNameWithoutExtension(fault.File)).Order());
        Assert.Contains(faults, fault => fault.Message.Contains("already a ShopItem named 'Iron', at data/b.yaml:1"));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Ids_are_written_in_without_disturbing_anything_else(string lineEnd)
    {
        // NEW marks the four places where an id must appear, in block and in flow style. The
        // comments, odd spacing, anchor and non-ASCII text must come through unchanged, and Two
        // keeps the id it has.
        var expected = """
            --- !Chapter
            # Café 🧺 opens.
            One: &first
              stableId: NEW
              displayName:   One  # short
              orders:
                - stableId: NEW
                  items: Shirt
                - {items: [Pants], stableId: NEW }
            Two: {stableId: 0123456789abcdef0123456789abcdef}
            Three: {stableId: NEW}
            """.ReplaceLineEndings(lineEnd);
        // The draft is the expected text with the ids taken out. The first alternative removes a
        // line and the next line's indent, so that "- stableId: NEW" over "items: Shirt" becomes
        // "- items: Shirt". The second removes an entry inside braces, with its leading comma if
        // there is one.
        var draft = Regex.Replace(expected, @"stableId: NEW\r?\n *|(, )?stableId: NEW", "");

        var (_, text, assigned) = Assert.Single(StableIdAssigner.EnsureAssigned(Read(("a.yaml", draft)).Library));

        // New ids differ from run to run, so any 32 hex digits are turned back into NEW; the
        // lookahead spares the id that Two had from the start.
        Assert.Equal((expected, 4), (Regex.Replace(text, "(?!0123456789ab)[0-9a-f]{32}", "NEW"), assigned));
        Assert.Empty(new StableIdRule().Check(Read(("a.yaml", text))));
        // This read writes the draft over the same a.yaml, so the rule sees the four gaps again.
        Assert.Equal(4, new StableIdRule().Check(Read(("a.yaml", draft))).Count());
    }

    /// <summary>
    /// The rows are an asset without an id, an asset that has one, and no asset at all, where the
    /// empty id must stay empty.
    /// </summary>
    [Theory]
    [InlineData(true, "", true)]
    [InlineData(true, "0123456789abcdef0123456789abcdef", false)]
    [InlineData(false, "", false)]
    public void An_id_is_given_only_to_an_asset_that_has_none_and_is_never_changed(bool assetExists, string? id, bool isGiven)
    {
        var before = id;
        StableIdAssigner.EnsureAssigned(assetExists ? new AchievementSO() : null, ref id);

        Assert.Equal(isGiven, id != before);
        // The shape is checked just where an id was given; the id is passed along as the message
        // for a failure.
        Assert.True(!isGiven || Regex.IsMatch(id!, "^[0-9a-f]{32}$"), id);
    }

    /// <summary>
    /// The first dialogue has a single statement, so 4 points past its end. The second gives a
    /// reward without a key. In the third, yes costs 5 and the what answer is switched off, which
    /// leaves nothing that a player without money could choose.
    /// </summary>
    [Theory]
    [InlineData("[{text: Hi, yesResponse: 4}]", "leads to statement 4")]
    [InlineData("[{text: Hi, whatResponse: {rewardCents: 5}}]", "needs a onceKey")]
    [InlineData("[{text: Hi, yesResponse: {costCents: 5, onceKey: a}, hasWhatResponse: false}]", "no answer that is free")]
    public void A_dialogue_that_could_strand_the_player_is_refused(string statements, string complaint)
    {
        var content = Read(("a.yaml", $"Chat: !Dialogue {statements}"));

        Assert.Contains(complaint, Assert.Single(new DialogueRule().Check(content)).Message);
    }

    /// <summary>
    /// Writes the files and loads the folder without checking for faults, since many tests are
    /// after those. Files from an earlier call in the same test stay in the folder unless a new one
    /// has the same name.
    /// </summary>
    private GameContent Read(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
        {
            var path = _folder.PathOf("data/" + name);
            // Names such as shop/1.yaml need their folder made first.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        return GameContent.Read(_folder);
    }
}
