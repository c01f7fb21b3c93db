/*
 * Checks the story flags, and what a delivered order writes into them. Flags, conditions and
 * effects are written as short texts, which StoryCondition and StoryEffect parse, so that a row
 * can state the flags before a delivery and those expected after it. StoryState is static and
 * holds the flags between the steps of a test.
 */
namespace Sudsbury.Tests.Days;

public sealed class StoryTests : IDisposable
{
    private const string Goat = "Character_MascotGoat";
    private const string Tonny = "Character_Chef_Italian";

    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A bare name fails at 2 as well as at 0, so it does not mean "anything but zero". Names are
    /// case-sensitive, and the spaces around an operator are optional.
    /// </summary>
    [Theory]
    [InlineData("two == 2, two != 1, two >= 2, two<3, unset == 0, unset < 1", true)]
    [InlineData("two, two != 2, two >= 3, two < 2, unset, Two == 2", false)]
    public void Conditions_compare_flags_and_an_unset_flag_reads_zero(string conditions, bool hold)
    {
        StoryState.Set("two", 2);

        Assert.All(conditions.Split(", "), text => Assert.Equal(hold, StoryState.Matches([StoryCondition.Parse(text)])));
    }

    /// <summary>
    /// The goat's outcome turns between 89 and 90 cleanliness. As an unset flag reads zero, "winner
    /// == 0" also holds where no winner was ever written.
    /// </summary>
    [Theory]
    [InlineData(Goat, "soccer.goats.pending, soccer.rabbits.pending", 89, false,
        "soccer.winner == 2, soccer.goats.sabotaged, soccer.goats.method, soccer.rabbits.pending == 0, history.sabotage")]
    [InlineData(Goat, "soccer.goats.pending, soccer.rabbits.pending", 90, false,
        "soccer.winner == 0, soccer.goats.resolved, soccer.goats.pending == 0, soccer.rabbits.pending, history.sabotage == 0")]
    [InlineData("Character_MascotBunny", "soccer.rabbits.pending", 10, false, "soccer.winner == 1")]
    [InlineData(Goat, "soccer.goats.pending, soccer.winner", 10, false,
        "soccer.winner, soccer.goats.resolved == 0, soccer.goats.satisfaction == 70")]
    [InlineData(Tonny, "food.tonny.pending = 2", 100, true, "food.winner == 2, food.tonny.method == 2")]
    [InlineData(Tonny, "food.tonny.pending = 2, food.minamoto.satisfaction = 99", 100, false, "food.winner == 0, food.tonny.resolved")]
    [InlineData(Tonny, "food.tonny.pending, food.minamoto.satisfaction = 70", 100, true, "food.winner == 0")]
    [InlineData("Character_Chef_Sushi", "food.minamoto.pending, food.tonny.satisfaction = 71", 100, false, "food.winner == 1")]
    [InlineData("Character_Poet", "nothing", 140, true,
        "visit.cleanliness == 100, visit.satisfaction == 70, visit.dryer_sheet, visit.tip_cents == 0")]
    public void A_delivery_settles_the_rivalry_that_hangs_on_it_in_one_save(
        string customer, string before, int cleanliness, bool dryerSheet, string after)
    {
        // These effects must not save, or the revision counted at the end would include more than
        // the delivery.
        StoryState.ApplyWithoutSaving([.. before.Split(", ").Select(StoryEffect.Parse)]);
        var order =
            new Order(new OrderSO { Story = new() { Key = "visit" } }, new CharacterSO { Name = customer }, new OrderSatisfaction());

        // The row for the poet shows the limits: a cleanliness of 140 is stored as 100 and a tip
        // of -5 as 0, under the order's story key "visit".
        StoryOrderOutcomes.RecordDelivery(order, cleanliness, satisfaction: 70, dryerSheet, tipCents: -5);

        Assert.All(after.Split(", "), text => Assert.True(StoryState.Matches([StoryCondition.Parse(text)]), text));
        Assert.Equal(1, SaveSystem.Data.SaveRevision);
    }
}
