using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Harness;

/// <summary>Works the tablet by pointer alone, and throws when something that it has to press cannot be reached.</summary>
public sealed partial class TabletUser(Hand hand)
{
    private const float SettleSeconds = 0.3f;

    private const int MostJumps = 6;

    public static bool IsOpen => PopupManager.Current?.IsOpen(PopupManager.PopupId.Tablet) ?? false;

    public TabletPopup Tablet => Stage.FindFirst<TabletPopup>() ?? throw new InvalidOperationException("The tablet is not open.");

    public ShopPopup Shop => Stage.FindFirst<ShopPopup>() ?? throw new InvalidOperationException("The shop is not open.");

    public bool Offers(SubApp app) => Tablet.GetConfig(app)?.Button.Object.IsActive ?? false;

    /// <summary>The app whose button one of Oona's notes will not let go of until it is pressed.</summary>
    public SubApp? InsistedOn => InsistedTarget is { } target
        ? Enum.GetValues<SubApp>().Cast<SubApp?>().FirstOrDefault(app => Tablet.GetConfig(app!.Value)?.Button.Rect == target)
        : null;

    /// <summary>Whatever a note will not let the player past without pressing, such as a tab in the shop.</summary>
    public static UiRect? InsistedTarget => TutorialManager.Current?.FocusBox is { IsForceClickActive: true, Target: UiRect target } ? target : null;

    /// <summary>Presses where the tablet stands on the counter, whatever may be in the way; on a gamepad, presses Start.</summary>
    public void PickUp()
    {
        if (hand.HoldsGamepad)
        {
            hand.Push(GamepadButton.Start);
        }
        else
        {
            var stand = Stage.FindFirst<CounterTablet>()!.Require<ColliderButton>().GetActualTransformPos();
            hand.Tap(Camera.Main.WorldToScreen(stand.Position));
        }

        hand.Run.RunFor(SettleSeconds);
    }

    /// <summary>On the home screen a gamepad jumps from app to app with the D-pad.</summary>
    public void Open(SubApp app)
    {
        var button = Tablet.GetConfig(app)!.Button;
        if (hand.HoldsGamepad && Tablet.ActiveSubApp is null)
            JumpTo(button);

        Press(button);
    }

    /// <summary>The back button, or a gamepad's East.</summary>
    public void Back()
    {
        if (!hand.HoldsGamepad)
        {
            Press(Tablet.BackButton);
            return;
        }

        hand.Push(GamepadButton.East);
        hand.Run.RunFor(SettleSeconds);
    }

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

    /// <summary>A few presses of the D-pad, for as long as each brings the cursor nearer.</summary>
    private void JumpTo(Button button)
    {
        for (var (jumps, gap) = (0, float.PositiveInfinity); jumps < MostJumps && !button.Rect.Contains(hand.Position); jumps++)
        {
            var before = gap;
            gap = Vector2.Distance(hand.JumpTowards(button.ScreenCenter), button.ScreenCenter);
            if (gap >= before)
                break;
        }
    }

    /// <summary>Taps the middle of a button; a gamepad whose cursor is on it already presses where it is.</summary>
    public void Press(Button button)
    {
        if (!button.IsReachable)
        {
            var cover = UiRaycast.Topmost(button.ScreenCenter)?.Object.Name;
            throw new InvalidOperationException(
                $"The tablet's {button.Object.Name} button cannot be pressed: usable {button.IsUsable}, at {button.ScreenCenter}, under {cover}"
                + $" (tutorial {TutorialManager.Current?.CurrentTutorialId?.ToString() ?? "none"}).");
        }

        if (hand.HoldsGamepad && button.Rect.Contains(hand.Position))
            hand.Tap();
        else
            hand.Tap(button.ScreenCenter);

        hand.Run.RunFor(SettleSeconds);
    }
}
