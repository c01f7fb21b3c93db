/*
 * Checks how an order is judged: the satisfaction meter, the bill of rewards and penalties, the
 * tip and the final grade. OrderEvaluator runs a rule set over the garments, either for a live
 * satisfaction delta or for the finished bill, and stamps tags that later rules can read.
 * OrderSatisfaction and MinigameResultEvaluator are tested by themselves, with the percentages
 * passed in directly. Garments come from the base class, soiled only as far as a case needs.
 */
using static Sudsbury.Game.Days.ActionTagRule.TagMode;
using static Sudsbury.Game.Days.TagRuleSO.TriggerType;
using static Sudsbury.Game.Station.MinigameResult;

namespace Sudsbury.Tests.Garments;

public sealed class ScoringTests : GarmentTest
{
    /// <summary>
    /// A garment takes the first band whose upper bound it does not exceed, the bound included: 0.1
    /// is Crisp, 0.3 is Creased, and 0.95 lies above both and gets nothing.
    /// </summary>
    private static readonly ClothConditionBandsTagRule s_creases = new()
    {
        SelectedField = ClothConditionBandsTagRule.Field.Wrinkle,
        Bands =
        [
            new() { UpperBound = 0.1f, TagName = "Crisp", BonusReward = 10 },
            new() { UpperBound = 0.9f, TagName = "Creased", BonusReward = -5, SatisfactionDelta = -6 },
        ],
    };

    [Fact]
    public void The_meter_averages_rules_about_garments_and_counts_rules_about_the_order_in_full()
    {
        var softener = new ActionTagRule { ActionTag = GarmentTags.DryerSheetUsed, Mode = AnyItemHasTag, SatisfactionDelta = -10 };
        var rules = new TagRuleSetSO { Rules = [s_creases, softener], Strictness = 3 };
        var fussiness = new TagRuleSatisfactionTraitEffect { Rule = s_creases, Apply = TraitApply.Multiply, Value = 2 };
        var traits = new TraitCatalog { Items = [new TraitProfileSO { Trait = CustomerTrait.NeatFreak, Effects = [fussiness] }] };
        OrderItem[] items = [Item(), Item(soil: cloth => cloth.Wrinkle = 0.5f), Item()];
        float DeltaFor(CharacterSO? customer) => new OrderEvaluator(rules, customer, traits).ComputeActiveSatisfactionDelta(items);

        // One creased garment of three gives -6 / 3 = -2, and the missing dryer sheet counts in
        // full at -10. The strictness of 3 does not touch the meter.
        Assert.Equal(-12, DeltaFor(null));
        // The trait doubles only the crease rule, so -4 - 10 = -14.
        Assert.Equal(-14, DeltaFor(new CharacterSO { DisplayName = "Fussy", Portrait = Sprite.White, Traits = [CustomerTrait.NeatFreak] }));
        // One tagged garment is enough to settle the softener rule for the order, which leaves
        // only the -2 for creases.
        items[2].Condition.Require<GameplayTagContainer>().AddTag(GarmentTags.DryerSheetUsed);
        Assert.Equal(-2, DeltaFor(null));
    }

    [Fact]
    public void The_bill_lists_what_fired_with_strict_penalties_and_later_rules_see_the_tags_of_earlier_ones()
    {
        // The order of the rules matters: s_creases stamps Crisp on the first garment, and the
        // three rules after it look for that tag.
        var rules = new TagRuleSetSO
        {
            Strictness = 1.5f,
            Rules =
            [
                s_creases,
                new ActionTagRule { ActionTag = "Crisp", Mode = AnyItemHasTag, Trigger = OnMet, TagName = "Pressed", BonusReward = 98 },
                new ActionTagRule { ActionTag = "Crisp", Mode = ItemHasTag, Trigger = OnMissed, TagName = "Ironing", BonusReward = -20 },
                new ActionTagRule { ActionTag = "Crisp", Mode = NoItemHasTag, Trigger = OnMet, TagName = "Idle", BonusReward = -999 },
            ],
        };
        OrderItem[] items = [.. new[] { 0.1f, 0.3f, 0.95f }.Select(wrinkle => Item(soil: cloth => cloth.Wrinkle = wrinkle))];
        var name = items[0].DisplayName;

        var bill = new OrderEvaluator(rules, null, new TraitCatalog()).Evaluate(items, 1000, 130, new EconomySO());

        // Strictness turns -5 into -7.5, rounded to -8, and -20 into -30 for each of the two
        // garments that are not Crisp. Idle is absent because one garment has the tag. Lines about
        // the whole order carry no garment name.
        Assert.Equal(
            [($"{name} - Crisp", 10), ($"{name} - Creased", -8), ("Pressed", 98), ($"{name} - Ironing", -30), ($"{name} - Ironing", -30)],
            bill.Adjustments.Select(line => (line.Label, line.RewardCents)));
        // The bonus is 10 - 8 + 98 - 30 - 30 = 40, the tip is 5% of 1000 + 40, and a satisfaction
        // of 130 is cut to 100.
        Assert.Equal((40, 52, 100), (bill.BonusRevenueCents, bill.TipCents, bill.SatisfactionPercent));
        // Pressed is stamped on this garment though it is not Crisp itself, while Ironing, which
        // fires on a missing tag, leaves no tag behind.
        Assert.Equal([GarmentTags.Clothing, "Creased", "Pressed"], items[1].Condition.Require<GameplayTagContainer>().Tags);
    }

    /// <summary>
    /// Both -7.5 and -2.5 lie halfway and go to the even neighbour, -8 and -2; a reward passes
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData(-10, 1.5f, -15)]
    [InlineData(-5, 1.5f, -8)]
    [InlineData(-5, 0.5f, -2)]
    [InlineData(10, 1.5f, 10)]
    public void Strictness_bends_penalties_only_rounding_half_cents_to_even(int cents, float strictness, int expected) =>
        Assert.Equal(expected, OrderEvaluator.ApplyStrictness(cents, strictness));

    /// <summary>
    /// The rows fit a straight line from 5% at 75 to 17.5% at 100: 88 is 13/25 of the way, so 11.5%
    /// of 1000 is 115. Below 75 there is no tip, and above 100 it grows no further.
    /// </summary>
    [Theory]
    [InlineData(74, 0)]
    [InlineData(75, 50)]
    [InlineData(88, 115)]
    [InlineData(100, 175)]
    [InlineData(130, 175)]
    public void Without_economy_settings_the_tip_starts_at_five_percent_from_the_cliff(int satisfaction, int tipCents) =>
        Assert.Equal(tipCents, new OrderEvaluator(null, null, new TraitCatalog()).Evaluate([], 1000, satisfaction, economy: null).TipCents);

    [Fact]
    public void The_meter_drains_under_its_overlay_and_speaks_only_when_the_percent_changes()
    {
        var meter = new OrderSatisfaction();
        List<int> heard = [];
        meter.OnChanged += heard.Add;

        // The start is cut to 100, and draining 5.25 leaves 94.75. With the overlay of 5 that
        // still rounds to 100, so nothing is heard; with -0.25 it is 94.5, which rounds to 94.
        meter.Begin(130, decayPerSecond: 1);
        meter.SetRuleDelta(5);
        meter.Tick(5.25f);
        meter.SetRuleDelta(-0.25f);
        meter.SetRuleDelta(-200);
        // Stopping ends the drain but not the overlay: the tick of 10 is ignored, and clearing the
        // delta brings back 94.75, heard as 95.
        meter.Stop();
        meter.Tick(10);
        meter.SetRuleDelta(0);

        Assert.Equal([100, 94, 0, 95], heard);
    }

    /// <summary>
    /// The rows at 74 and below shed one flaw at a time, which shows the ranking: blood, other
    /// stains, creases, folding, lint, slowness. From 75 up the customer overlooks more, but damage
    /// decides even at 100. The row with traces sits exactly on the limits, which do not yet count
    /// as flaws.
    /// </summary>
    [Theory]
    [InlineData(100, "blood lint", Perfect)]
    [InlineData(90, "blood", Amazing)]
    [InlineData(89, "", Good)]
    [InlineData(75, "lint", GoodWithMinorFlaws)]
    [InlineData(74, "slow lint ruler creases dirt blood", StillHasStainBlood)]
    [InlineData(74, "slow lint ruler creases dirt", StillHasStainNormal)]
    [InlineData(74, "slow lint ruler creases", NotIroned)]
    [InlineData(74, "slow lint ruler", NotFolded)]
    [InlineData(10, "slow lint", NotLinted)]
    [InlineData(74, "slow", VerySlow)]
    [InlineData(50, "traces", Okay)]
    [InlineData(49, "", Bad)]
    [InlineData(100, "nicked", LightlyDamaged)]
    [InlineData(100, "ruined", HeavilyDamaged)]
    public void The_grade_names_the_worst_flaw_that_the_customer_is_in_a_mood_to_notice(
        int satisfaction, string flaws, MinigameResult expected)
    {
        // A flaw is matched as a substring of the row's text, so no flaw word may be contained in
        // another one.
        float When(string flaw, float amount) => flaws.Contains(flaw) ? amount : 0;
        var flawed = Item(ClothingItem.Type.Jeans, cloth =>
        {
            cloth.SetStain(ClothCondition.StainType.Blood, When("blood", 0.11f) + When("traces", 0.1f));
            cloth.SetStain(ClothCondition.StainType.Normal, When("dirt", 1));
            cloth.Wrinkle = When("creases", 0.21f) + When("traces", 0.2f);
            cloth.Damage = When("nicked", 0.01f) + When("ruined", 0.74f);
            cloth.AddLint((int)When("lint", 1));
        });

        // Slow means just past 240 seconds. The word ruler passes the fold tool as unlocked, and
        // only then is an unfolded garment held against the player.
        var (grade, subject) =
            MinigameResultEvaluator.Evaluate([Item(), flawed], satisfaction, 240 + When("slow", 0.5f), flaws.Contains("ruler"));

        Assert.Equal(expected, grade);
        // Only a damage grade names the kind of garment at fault; for the others the subject is
        // null.
        Assert.Equal(expected is LightlyDamaged or HeavilyDamaged ? [ClothingItem.Type.Jeans] : null, subject);
    }

    /// <summary>
    /// The 600 seconds and the unlocked fold tool would draw a complaint about slowness or folding
    /// if there were a garment in the order.
    /// </summary>
    [Theory]
    [InlineData(60, Okay)]
    [InlineData(80, Good)]
    public void An_order_with_nothing_left_in_it_has_nothing_to_be_critiqued_for_however_long_it_took(int satisfaction, MinigameResult expected)
    {
        Assert.Equal((expected, null), MinigameResultEvaluator.Evaluate([], satisfaction, elapsedSeconds: 600, isFoldToolUnlocked: true));
    }
}
