/*
 * Turns a finished delivery into story flags. RecordDelivery gathers the visit's own numbers under
 * its key, adds what Settle yields when the customer stands for a side in a rivalry, and hands the
 * whole list to StoryState.Apply at once. Settle decides a rivalry only if the side's pending flag
 * was set beforehand; otherwise it yields just the satisfaction, which the other side may later be
 * measured against.
 */
namespace Sudsbury.Game.Days;

/// <summary>Writes into the story how a delivery went, and settles the town's two rivalries.</summary>
public static class StoryOrderOutcomes
{
    public const string DryerSheetTag = "DryerSheet_Used";

    private const int SoccerSabotageCleanliness = 90;
    private const int DryerSheetMethod = 2;

    private static readonly Dictionary<string, Side> s_sides = new()
    {
        ["Character_MascotGoat"] = new("soccer.goats", Rival: "soccer.rabbits", RivalNumber: 2),
        ["Character_MascotBunny"] = new("soccer.rabbits", Rival: "soccer.goats", RivalNumber: 1),
        ["Character_Chef_Italian"] = new("food.tonny", Rival: "food.minamoto", RivalNumber: 2),
        ["Character_Chef_Sushi"] = new("food.minamoto", Rival: "food.tonny", RivalNumber: 1),
    };

    /// <summary>The prefix of the flags of a customer's side in a rivalry, or null.</summary>
    public static string? TargetForCharacter(string characterName) => s_sides.GetValueOrDefault(characterName)?.Key;

    public static void RecordDelivery(Order? order, int cleanliness, int satisfaction, bool dryerSheet, int tipCents)
    {
        if (order is null)
            return;

        cleanliness = Math.Clamp(cleanliness, 0, 100);
        satisfaction = Math.Clamp(satisfaction, 0, 100);

        List<StoryEffect> effects = [];
        if (order.Template.IsStory)
        {
            var key = order.Template.Story.Key;
            effects.Add(new($"{key}.cleanliness", cleanliness));
            effects.Add(new($"{key}.satisfaction", satisfaction));
            effects.Add(new($"{key}.dryer_sheet", dryerSheet ? 1 : 0));
            effects.Add(new($"{key}.tip_cents", Math.Max(0, tipCents)));
        }

        // AddRange runs Settle to its end here, so its reads see the flags as they stood before
        // this delivery is written.
        if (s_sides.TryGetValue(order.Character?.Name ?? "", out var side))
            effects.AddRange(Settle(side, cleanliness, satisfaction, dryerSheet));

        StoryState.Apply(effects);
    }

    private static IEnumerable<StoryEffect> Settle(Side side, int cleanliness, int satisfaction, bool dryerSheet)
    {
        yield return new($"{side.Key}.satisfaction", satisfaction);

        // The story sets this when the rival asks the player to spoil this side's laundry, and says how.
        var method = StoryState.Get($"{side.Key}.pending");
        // Zero means nothing is pending. A soccer rivalry that has its winner is not settled
        // again, and the pending flag then stays as it was.
        if (method <= 0 || (side.IsSoccer && StoryState.Get(side.WinnerKey) != 0))
            yield break;

        // Soccer goes by cleanliness whatever the method: 89 is sabotage, 90 is not. For food,
        // method 2 needs a dryer sheet, and any other needs less satisfaction than the rival's
        // recorded figure. A tie is no sabotage, nor is any result against a rival without a
        // figure, which reads 0.
        var sabotaged = side.IsSoccer ? cleanliness < SoccerSabotageCleanliness
            : method == DryerSheetMethod ? dryerSheet
            : satisfaction < StoryState.Get($"{side.Rival}.satisfaction");

        yield return new($"{side.Key}.pending", 0);
        yield return new($"{side.Key}.resolved");
        yield return new($"{side.Key}.sabotaged", sabotaged ? 1 : 0);
        yield return new($"{side.Key}.method", sabotaged ? method : 0);
        if (!sabotaged)
            yield break;

        if (side.IsSoccer)
            yield return new($"{side.Rival}.pending", 0);

        yield return new("history.sabotage");
        // Sabotaged goats make soccer.winner 2; sabotaged rabbits make it 1.
        yield return new(side.WinnerKey, side.RivalNumber);
    }

    /// <param name="RivalNumber">What the winner flag becomes when this side is sabotaged.</param>
    private sealed record Side(string Key, string Rival, int RivalNumber)
    {
        public bool IsSoccer => Key.StartsWith("soccer.", StringComparison.Ordinal);

        public string WinnerKey => IsSoccer ? "soccer.winner" : "food.winner";
    }
}
