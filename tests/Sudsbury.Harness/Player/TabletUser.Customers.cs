namespace Sudsbury.Harness;

public sealed partial class TabletUser
{
    public TabletCustomersScreen Customers =>
        Stage.FindFirst<TabletCustomersScreen>() ?? throw new InvalidOperationException("The customers app is not open.");

    public ScrollView CustomerList => ((UiRect)Customers.ContentViewport.Parent!).Object.Get<ScrollView>()!;

    /// <summary>Drags the wall of portraits up by so many pixels, or down when negative, in strokes that stay on it.</summary>
    public void DragCustomers(float pixels)
    {
        var view = Customers.ContentViewport.ScreenBounds;
        var stroke = view.Height * 0.8f;
        for (var left = pixels; MathF.Abs(left) > 0.5f; left -= Math.Clamp(left, -stroke, stroke))
        {
            var length = Math.Clamp(left, -stroke, stroke);
            hand.MoveTo(view.Center - new Vector2(0, length / 2));
            hand.Press();
            hand.MoveTo(view.Center + new Vector2(0, length / 2));

            // Held still before it is let go, so that the wall is not flung.
            hand.Run.RunFor(SettleSeconds);
            hand.Release();
        }
    }

    /// <summary>Presses the wall's scrollbar so far up its track, from 0 at the foot to 1 at the head.</summary>
    public void PressCustomerScrollbar(float height)
    {
        var track = CustomerList.Scrollbar!.Rect.ScreenBounds;
        hand.Tap(new Vector2(track.Center.X, Calc.Lerp(track.Bottom + 24, track.Top - 24, height)));
        hand.Run.RunFor(SettleSeconds);
    }

    /// <summary>Drags the customer's tile into view and presses it.</summary>
    public void SelectCustomer(CharacterSO character)
    {
        var tile = Customers.EntryFor(character)?.SelectButton ?? throw new InvalidOperationException($"{character.Name} is not listed.");
        var view = Customers.ContentViewport;
        for (var drags = 0; drags < 20 && !IsWhollyInside(tile.Rect, view); drags++)
            DragCustomers(MathF.Sign(view.ScreenBounds.Center.Y - tile.ScreenCenter.Y) * 300);

        Press(tile);
    }

    private static bool IsWhollyInside(UiRect rect, UiRect view) =>
        rect.ScreenBounds.Bottom >= view.ScreenBounds.Bottom && rect.ScreenBounds.Top <= view.ScreenBounds.Top;
}
