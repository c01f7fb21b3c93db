using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Works the tablet by pointer alone, and throws when something that it has to press cannot be reached.</summary>
public sealed partial class TabletUser(Hand hand)
{
    private const float SettleSeconds = 0.3f;

    public static bool IsOpen => PopupManager.Current?.IsOpen(PopupManager.PopupId.Tablet) ?? false;

    public TabletPopup Tablet => Stage.FindFirst<TabletPopup>() ?? throw new InvalidOperationException("The tablet is not open.");

    public ShopPopup Shop => Stage.FindFirst<ShopPopup>() ?? throw new InvalidOperationException("The shop is not open.");

    public bool Offers(SubApp app) => Tablet.GetConfig(app)?.Button.Object.IsActive ?? false;

    /// <summary>The app whose button one of Oona's notes will not let go of until it is pressed.</summary>
    public SubApp? InsistedOn => TutorialManager.Current?.FocusBox is { IsForceClickActive: true, Target: { } target }
        ? Enum.GetValues<SubApp>().Cast<SubApp?>().FirstOrDefault(app => Tablet.GetConfig(app!.Value)?.Button.Rect == target)
        : null;

    /// <summary>Presses where the tablet stands on the counter, whatever may be in the way.</summary>
    public void PickUp()
    {
        var stand = Stage.FindFirst<CounterTablet>()!.Require<ColliderButton>().GetActualTransformPos();
        hand.Tap(Camera.Main.WorldToScreen(stand.Position));
        hand.Run.RunFor(SettleSeconds);
    }

    public void Open(SubApp app) => Press(Tablet.GetConfig(app)!.Button);

    public void Back() => Press(Tablet.BackButton);

    public void Choose(ShopTab tab) => Press(Shop.Tabs[tab].Button);

    public void WaitForRecap() => hand.Run.RunUntil(() => SaveSystem.Data.LastCompletedRecapDay == SaveSystem.CurrentDayNumber);

    /// <summary>Goes to the item's tab, drags its card into view and presses the price.</summary>
    public void Buy(ShopItemSO item)
    {
        if (Shop.ActiveTab != item.Tab)
            Choose(item.Tab);

        var button = Shop.EntryFor(item)?.PurchaseButton ?? throw new InvalidOperationException($"{item.Name} is not for sale.");
        for (var drags = 0; drags < Shop.Entries.Count && !button.IsReachable; drags++)
            DragStrip(MathF.Sign(Screen.Center.X - button.ScreenCenter.X) * 800);

        Press(button);
    }

    public void DragStrip(float pixels) => DragAcross(Shop.Strip.Viewport, new Vector2(pixels, 0));

    private void DragAcross(UiRect viewport, Vector2 pixels)
    {
        var middle = viewport.ScreenBounds.Center;
        hand.MoveTo(middle - pixels / 2);
        hand.Press();
        hand.MoveTo(middle + pixels / 2);

        // Held still before it is let go, so that it is not flung.
        hand.Run.RunFor(SettleSeconds);
        hand.Release();
    }

    public void Press(Button button)
    {
        if (!button.IsReachable)
        {
            var cover = UiRaycast.Topmost(button.ScreenCenter)?.Object.Name;
            throw new InvalidOperationException(
                $"The tablet's {button.Object.Name} button cannot be pressed: usable {button.IsUsable}, at {button.ScreenCenter}, under {cover}.");
        }

        hand.Tap(button.ScreenCenter);
        hand.Run.RunFor(SettleSeconds);
    }
}
