using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

/// <summary>A morning a week or so in, with the tablet picked up and one app open.</summary>
internal static class AppMorning
{
    public static GameRun Open(SubApp app, out TabletUser user, Action? prepareSave = null, Action? beforeOpening = null)
    {
        var run = GameRun.OpenShop(() =>
        {
            (SaveSystem.Data.CurrentDay, SaveSystem.Data.CashCents, SaveSystem.Data.DisableTutorials) = (8, 2_875, true);
            SaveSystem.MarkOwned(GameContent.Shipped.Get<ShopItemSO>("LintRoller"));
            prepareSave?.Invoke();
        });
        beforeOpening?.Invoke();
        user = new TabletUser(new Hand(run));
        user.PickUp();
        user.Open(app);
        return run;
    }
}
