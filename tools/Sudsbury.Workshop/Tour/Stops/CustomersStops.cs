using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

internal sealed class CustomersStops : TourArea
{
    private static GameContent Content => GameContent.Shipped;

    /// <summary>The first morning: nobody has been met but whoever is at the counter.</summary>
    public void Strangers()
    {
        using var run = Morning(out var user);
        Snap();
    }

    /// <summary>Half the town met, a few of them regulars with traits to show, and one just promoted.</summary>
    public void Acquainted()
    {
        using var run = Morning(out var user, () =>
        {
            var town = Content.Characters.Items;
            foreach (var (index, character) in town.Index().Where(each => each.Index % 3 != 2))
            {
                SaveSystem.MarkCharacterMet(character);
                for (var visit = 0; visit < index * 5 % 14; visit++)
                    SaveSystem.RecordCustomerVisit(character, 100 - 9 * visit - index, Content.Characters);
            }

            // Only the latest promotion is still news.
            NotificationCenter.ResetAll();
            NotificationCenter.Notify(NotificationCenter.Keys.Customer(Content.Get<CharacterSO>("Character_Mechanic")));
        });
        LetTheToastPass(run);
        Snap();
        user.SelectCustomer(user.Customers.Entries.First(entry => SaveSystem.GetDisplayLoyaltyCount(entry.Character!) is > 6 and < 12).Character!);
        Snap("regular");
        user.DragCustomers(2000);
        Snap("far-end");
    }

    private static GameRun Morning(out TabletUser user, Action? prepareSave = null)
    {
        var run = GameRun.OpenShop(() =>
        {
            (SaveSystem.Data.CurrentDay, SaveSystem.Data.DisableTutorials) = (6, true);
            prepareSave?.Invoke();
        });
        user = new TabletUser(new Hand(run));
        user.PickUp();
        user.Open(SubApp.Customers);
        return run;
    }
}
