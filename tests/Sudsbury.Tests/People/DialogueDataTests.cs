/*
 * Tests the rules in the dialogue data without a counter or a speech bubble: paying for and being
 * paid by answers, following fallbacks between statements, and choosing parting lines. The tests
 * set cash and flags in the static SaveSystem and StoryState, call the data objects directly and
 * read the result back. The HeadlessRun provides that state for the length of one test and
 * collects the warnings.
 */
namespace Sudsbury.Tests.People;

public sealed class DialogueDataTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_paid_answer_needs_the_cash_and_a_once_key_and_charges_once()
    {
        var bribe = new ConversationResponse { CostCents = 500, OnceKey = "bribe", StoryEffects = [new("bribed")] };
        SaveSystem.Data.CashCents = 499;
        // One cent short, so the answer is refused. The revision of 1 at the end shows that this
        // attempt saved nothing.
        Assert.False(bribe.TryApply());

        SaveSystem.Data.CashCents = 500;
        // The cash would do here, and it is the missing once key that has the answer refused.
        Assert.False(new ConversationResponse { CostCents = 500 }.TryApply());
        // The second call also succeeds, since the key records the answer as paid, but it takes no
        // more cash and does not save again.
        Assert.True(bribe.TryApply() && bribe.TryApply());
        Assert.Equal((0, 1, 1), (SaveSystem.Data.CashCents, StoryState.Get("bribed"), SaveSystem.Data.SaveRevision));
    }

    [Fact]
    public void A_reward_is_read_from_its_flag_before_the_answer_clears_it()
    {
        StoryState.Set("owed", 3);
        var payment = new ConversationResponse
        {
            RewardCents = 100,
            RewardFromFlag = "owed",
            RewardMultiplier = 2,
            OnceKey = "pay",
            StoryEffects = [new("owed", 0)],
        };

        payment.TryApply();

        // The flag's 3 times 2 plus the fixed 100 makes 106. Had the story effect cleared the flag
        // first, only 100 would be paid.
        Assert.Equal(106, SaveSystem.Data.CashCents);
    }

    [Fact]
    public void Fallbacks_are_followed_and_a_circle_of_them_ends_the_conversation()
    {
        var dialogue = new DialogueSO
        {
            Name = "Jam",
            Statements =
            [
                new() { Text = "A", Conditions = [new("a")], FallbackStatementIndex = 1 },
                new() { Text = "B", Conditions = [new("b")], FallbackStatementIndex = 0 },
            ],
        };

        // Neither flag is set, so A falls back to B and B to A. Meeting A again stops the search
        // with one warning and no statement.
        Assert.Null(dialogue.StartStatement);
        Assert.Equal("[Dialogue] Conditional fallback cycle in 'Jam'.", Assert.Single(_run.Log.Warnings));
        // Now B's condition holds, so the same fallback from A ends there.
        StoryState.Set("b", 1);
        Assert.Equal("B", dialogue.StartStatement?.Text);
    }

    [Fact]
    public void Parting_lines_go_from_the_particular_to_the_general_before_any_repeats()
    {
        // The general row comes first and the sock row last, so the order heard cannot come from
        // the order of the rows.
        var library = new MinigameResponseLibrarySO
        {
            Rows =
            [
                Row("general", isFallback: true, []),
                Row("trait default", isFallback: true, [CustomerTrait.Old]),
                Row("trait", isFallback: false, [CustomerTrait.Old]),
                Row("someone else's", isFallback: false, [CustomerTrait.Gamer]),
                Row("about socks", isFallback: true, [], ClothingItem.Type.Socks),
            ],
        };
        var walter = new CharacterSO { Traits = [CustomerTrait.Old] };
        string? Hear(params ClothingItem.Type[] about) => library.GetRandomResponse(MinigameResult.Good, walter, about)?.Text;

        // The lines run from garment to trait, to the trait's fallback, to the general one. The
        // sock row is left out when socks are not mentioned, and the gamer's row never fits
        // Walter. Once the fitting rows are used up, the fifth call starts again with the most
        // particular.
        Assert.Equal(
            ["about socks", "trait", "trait default", "general", "trait"],
            [Hear(ClothingItem.Type.Socks), Hear(ClothingItem.Type.Shirt), Hear(), Hear(), Hear()]);
        Assert.Null(library.GetRandomResponse(MinigameResult.Bad, walter, null));

        // Someone's own library says nothing rather than repeat itself within the day, so that the town's lines can answer.
        var own = new MinigameResponseLibrarySO { Rows = [Row("his own", isFallback: true, [])] };
        // The second call would have to repeat the only row, so with repeats forbidden it returns
        // null.
        Assert.Equal(
            ["his own", null],
            [own.GetRandomResponse(MinigameResult.Good, walter, null, allowRepeats: false)?.Text,
                own.GetRandomResponse(MinigameResult.Good, walter, null, allowRepeats: false)?.Text]);

        static MinigameResponseRow Row(string text, bool isFallback, CustomerTrait[] traits, params ClothingItem.Type[] types) =>
            new()
            {
                Result = MinigameResult.Good,
                IsFallback = isFallback,
                RequiredTraits = traits,
                RequiredClothingTypes = types,
                Response = new() { Text = text },
            };
    }
}
