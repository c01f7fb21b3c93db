/*
 * Works through the customer wall with one customer of each standing, then checks that the
 * restarted game shows what the save holds. Prepare records the meetings and visits, Use scrolls
 * the wall and reads the cards, and CheckAfterRestart compares portraits and the regular's card
 * with SaveSystem. Card flattens the details panel into one string, so that a whole card is
 * compared at once. Use and CheckAfterRestart are iterators, and a failed check throws while the
 * caller is enumerating.
 */
using static Sudsbury.Game.Screens.EncyclopediaContentEntry;
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Looks through the customers: a regular, a newcomer and a stranger, with the wall scrolled both ways.</summary>
public sealed class CustomersWalk : AppWalk
{
    /// <summary>
    /// The restart check expects the loyalty label to read Regular and as many known traits as the
    /// character has, so a lower number must still bring about both.
    /// </summary>
    private const int RegularVisits = 7;

    private static GameContent Content => GameContent.Shipped;

    private static CharacterSO Regular => Content.Get<CharacterSO>("Character_Mechanic");

    private static CharacterSO Newcomer => Content.Get<CharacterSO>("Character_JamLady");

    public override SubApp App => SubApp.Customers;

    public override void Prepare()
    {
        SaveSystem.MarkCharacterMet(Newcomer);
        SaveSystem.MarkCharacterMet(Regular);
        // The scores fall by five a visit, from 95 on the first to 65 on the seventh.
        for (var visit = 0; visit < RegularVisits; visit++)
            SaveSystem.RecordCustomerVisit(Regular, 95 - 5 * visit, Content.Characters);
    }

    public override IEnumerable<string> Use(TabletUser user, GameRun run)
    {
        var screen = user.Customers;
        yield return $"opened on {Describe(screen.Selected)}, {MetCount(screen)} of {screen.Entries.Count} in colour";
        if (!NotificationCenter.IsActive(NotificationCenter.Keys.Customer(Regular)))
            throw Broken($"{Regular.DisplayName} became a regular, but their badge is not up");

        var top = user.CustomerList.Position;
        user.DragCustomers(3000);
        // Position runs from 0 to 1, so a change of 0.99 means that the wall went from one end to
        // the other. It can pass only if the wall opened at an end.
        if (MathF.Abs(user.CustomerList.Position - top) < 0.99f)
            throw Broken($"The wall does not scroll to its end: it went from {top:F2} to {user.CustomerList.Position:F2}");

        // The wall must be back at its start before the scrollbar is tried, or the next check
        // would pass on the position that the drag had left.
        user.DragCustomers(-3000);
        yield return "dragged the wall to its end and back";

        user.PressCustomerScrollbar(0);
        if (MathF.Abs(user.CustomerList.Position - top) < 0.99f)
            throw Broken($"A press at the foot of the scrollbar left the wall at {user.CustomerList.Position:F2}");

        user.PressCustomerScrollbar(1);
        yield return "pressed the foot of the scrollbar and then its head";

        // Last throws when no customer on the wall is unknown, so Prepare has to leave at least
        // one unmet.
        var stranger = screen.Entries.Last(entry => entry.CurrentState == State.Unknown).Character!;
        // For a stranger with two traits this gives "??? | ???, ??? | New Face".
        var strangerCard = $"??? | {string.Join(", ", stranger.Traits.Select(_ => "???"))} | New Face";
        foreach (var customer in (CharacterSO[])[stranger, Regular, Newcomer])
        {
            user.SelectCustomer(customer);
            // Reported before the checks, so that the card is already in the report when one of
            // them throws.
            yield return $"chose {Describe(customer)}: {Card(screen)}";
            if (screen.Selected != customer || !screen.EntryFor(customer)!.IsSelected)
                throw Broken($"Pressing {customer.Name} chose {screen.Selected?.Name}");

            if (customer == stranger && Card(screen) != strangerCard)
                throw Broken($"A stranger's card reads \"{Card(screen)}\"");
        }
    }

    public override IEnumerable<string> CheckAfterRestart(TabletUser user, GameRun run)
    {
        user.PickUp();
        user.Open(SubApp.Customers);
        var screen = user.Customers;
        // Compares the picture that is showing, not the entry's CurrentState, with the save.
        var wrong = screen.Entries.Where(entry => Shown(entry) != (SaveSystem.HasMetCharacter(entry.Character) ? State.Known : State.Unknown)).ToList();
        // The two named customers are tested apart, because a save that had forgotten them would
        // agree with their silhouettes.
        if (wrong.Count > 0 || Shown(screen.EntryFor(Regular)!) != State.Known || Shown(screen.EntryFor(Newcomer)!) != State.Known)
            throw Broken($"The wall does not show whom the save has met: {string.Join(", ", wrong.Select(entry => entry.Character!.Name))}");

        yield return $"{MetCount(screen)} of {screen.Entries.Count} in colour, as the save has met them";
        yield return $"opened on {Describe(screen.Selected)}, the first on the wall, for a choice is not kept";

        user.SelectCustomer(Regular);
        var known = SaveSystem.GetOrCreateCustomerProgress(Regular).KnownTraits;
        var expected = $"{Regular.DisplayName} | {string.Join(", ", Regular.Traits.Select(trait => known.Contains(trait) ? screen.FormatTrait(trait) : "???"))} | Regular";
        // The count is checked as well, since a card with "???" on it could otherwise match a save
        // that had lost some traits.
        if (known.Count != Regular.Traits.Count || Card(screen) != expected)
            throw Broken($"{Regular.Name}'s card reads \"{Card(screen)}\" where the save holds \"{expected}\"");

        yield return $"{Describe(Regular)}: {Card(screen)}";
    }

    private static string Card(TabletCustomersScreen screen)
    {
        // Cells that are switched off are left out, so they add no traits to the text.
        var traits = screen.TraitGridRoot.Children.Where(cell => cell.Object.IsActiveSelf)
            .Select(cell => cell.Object.GetInChildren<Label>(includeInactive: true)!.Text);
        return $"{screen.NameLabel.Text} | {string.Join(", ", traits)} | {screen.LoyaltyLabel.Text}";
    }

    /// <summary>Whether the tile on screen is the portrait or the silhouette.</summary>
    private static State Shown(CustomerContentEntry entry) => entry.Frames.Single(frame => frame.Object.IsActiveSelf).FrameType;

    private static int MetCount(TabletCustomersScreen screen) => screen.Entries.Count(entry => entry.CurrentState == State.Known);

    private static string Describe(CharacterSO? customer) => customer is null ? "nobody" : customer.Name;
}
