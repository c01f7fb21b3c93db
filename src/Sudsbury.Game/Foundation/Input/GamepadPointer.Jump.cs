namespace Sudsbury.Game.Foundation;

// The D-pad jumps to the nearest control in its direction. Walking every control is only done on a press.
public sealed partial class GamepadPointer
{
    // Nearer than this, a control is where the cursor already is.
    private const float LeastJump = 4;

    // How far a control may stand off the line of the press, for each pixel along it.
    private const float WidestCone = 1.2f;

    private const float AcrossWeight = 2;

    private static readonly Dictionary<ScrollView, bool> s_scrollViewIsFrontmost = [];

    private void JumpTowards(Vector2 direction)
    {
        s_scrollViewIsFrontmost.Clear();
        var (best, bestScore) = ((Control?)null, float.PositiveInfinity);
        foreach (var control in Control.Live)
        {
            if (!control.IsUsable || control is Scrollbar || control.Object.GetInParents<UiCanvas>() is not { IsLive: true })
                continue;

            var offset = control.ScreenCenter - _position;
            var along = Vector2.Dot(direction, offset);
            var across = MathF.Abs(direction.X * offset.Y - direction.Y * offset.X);
            var score = along + AcrossWeight * across;
            if (along <= LeastJump || across > along * WidestCone || score >= bestScore || !CanBeSeen(control))
                continue;

            (best, bestScore) = (control, score);
        }

        if (best is null)
            return;

        var list = best.Object.GetInParents<ScrollView>();
        if (list is not null)
        {
            list.CenterOn(best.Rect);
            Layout.RebuildPending();
        }

        _position = best.ScreenCenter;
        if (list is not null && IsInAPickingList(best))
            Click(best);
    }

    /// <summary>A control in a list is seen when its list is in front; any other when nothing covers its middle.</summary>
    private static bool CanBeSeen(Control control) => control.Object.GetInParents<ScrollView>() is { } list
        ? IsFrontmost(list)
        : EventSystem.Current is null || IsOnOrUnder(UiRaycast.Topmost(control.ScreenCenter), control.Transform);

    private static bool IsFrontmost(ScrollView list)
    {
        if (!s_scrollViewIsFrontmost.TryGetValue(list, out var isFrontmost))
        {
            isFrontmost = EventSystem.Current is not null && list.Object.GetInParents<UiCanvas>() is { IsLive: true }
                && IsOnOrUnder(UiRaycast.Topmost(list.Viewport.ScreenBounds.Center), list.Transform);
            s_scrollViewIsFrontmost[list] = isFrontmost;
        }

        return isFrontmost;
    }

    private static bool IsOnOrUnder(Graphic? hit, Transform ancestor)
    {
        for (var transform = hit?.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>In these lists of the tablet, coming onto an entry is what chooses it.</summary>
    private static bool IsInAPickingList(Control control) =>
        control.Object.GetInParents<PodcastsScreen>() is not null
        || control.Object.GetInParents<TabletCustomersScreen>() is not null
        || control.Object.GetInParents<CustomizationScreen>() is not null;

    private static void Click(Control control)
    {
        if (EventSystem.Current is null)
            return;

        var click = new PointerEvent(PointerKind.VirtualMouse, control.ScreenCenter, ClickCount: 1);
        foreach (var target in control.Object.Components.OfType<IPressTarget>().Where(target => ((Component)target).IsLive).ToList())
            target.OnClicked(click);
    }
}
