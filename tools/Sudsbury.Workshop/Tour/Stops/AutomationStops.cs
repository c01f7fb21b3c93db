using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Workshop.Tour;

internal sealed class AutomationStops : TourArea
{
    public void NoneOwned()
    {
        using var run = AppMorning.Open(SubApp.Credits, out var user);
        user.Back();
        Snap("home");

        // Nobody can get here without a helper; the screen is shown as it would be.
        user.Tablet.ShowSubApp(SubApp.Automation);
        run.RunFor(0.3f);
        Snap();
    }

    /// <summary>Every helper and both speed-ups, with two helpers switched off.</summary>
    public void AllOwned()
    {
        using var run = AppMorning.Open(SubApp.Automation, out _, () =>
        {
            foreach (var item in GameContent.Shipped.Shop.Items.Where(item => item.Name.StartsWith("Auto") || item.Name.StartsWith("Fair")))
                SaveSystem.MarkOwned(item);

            AutomationSettings.SetEnabled(GameContent.Shipped.Get<ShopItemSO>("AutoRuler"), false);
            AutomationSettings.SetEnabled(GameContent.Shipped.Get<ShopItemSO>("Fairy"), false);
        });
        LetTheToastPass(run);
        Snap();
    }

    public void FirstOwned()
    {
        using var run = AppMorning.Open(SubApp.Automation, out _, () => SaveSystem.MarkOwned(GameContent.Shipped.Get<ShopItemSO>("AutoLintRoller")));
        LetTheToastPass(run);
        Snap();
    }
}
