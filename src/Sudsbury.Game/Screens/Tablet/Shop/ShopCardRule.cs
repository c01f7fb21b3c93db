/*
 * Measures the texts of each shop item against the room its card has for them, and reports those
 * that do not fit. Lock reasons depend on the state of a save, so they are gathered by asking a
 * new game.
 */
namespace Sudsbury.Game.Screens;

/// <summary>Everything that a shop card may have to say fits on it.</summary>
public sealed class ShopCardRule : IContentRule
{
    /// <summary>
    /// Serves as both the current day and the day an order was completed, so that in justDone the
    /// order was finished today.
    /// </summary>
    private const int LateDay = 999;

    public IEnumerable<ContentFault> Check(GameContent content) =>
        content.All<ShopItemSO>().SelectMany(item => FaultsOf(item).Select(fault => content.FaultIn(item, fault)));

    public static IEnumerable<string> FaultsOf(ShopItemSO item)
    {
        (string What, string Text, TextRoom Room)[] texts =
        [
            ("name", item.DisplayName, ShopCardBuilder.NameRoom),
            ("locked name", item.LockedDisplayName, ShopCardBuilder.NameRoom),
            ("description", item.DisplayDescription, ShopCardBuilder.DescriptionRoom),
            ("price", ShopContentFrame.PriceOf(item), ShopCardBuilder.PriceRoom),
            .. LockReasonsOf(item).Select(reason => ("lock reason", reason, ShopCardBuilder.DescriptionRoom)),
        ];
        return texts.Where(text => !text.Room.Holds(text.Text))
            .Select(text => $"The {text.What} \"{text.Text}\" does not fit its shop card. Shorten it.");
    }

    // An order that is waited for is described at greater length on the day that it is done.
    private static List<string> LockReasonsOf(ShopItemSO item) => SaveSystem.AskOfNewGame(() =>
    {
        var untouched = SaveSystem.BuildSaveContext() with { CurrentDay = LateDay };
        var justDone = untouched with { IsOrderCompleted = _ => true, GetOrderCompletedDay = _ => LateDay };
        // Each prerequisite is described in both contexts, so three of them give up to six texts
        // before duplicates go. ToList makes the descriptions while the new game is still being
        // asked.
        return item.Prerequisites.SelectMany(reason => new[] { untouched, justDone }.Select(reason.DescribeFailure)).Distinct().ToList();
    });
}
