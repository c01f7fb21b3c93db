namespace Sudsbury.Game.Foundation;

/// <summary>Tells the world whether the interface lies under the pointer, so that a click on a panel does not go through it.</summary>
public static class UIHelpers
{
    private static readonly List<Graphic> s_raycastResults = [];
    private static int s_blockingUIFrame = -1;
    private static bool s_blockingUIResult;

    static UIHelpers() => StaticState.OnReset(() =>
    {
        s_raycastResults.Clear();
        s_blockingUIFrame = -1;
    });

    /// <summary>The graphics under the pointer, nearest first. The list is shared, and good only until the next call.</summary>
    public static IReadOnlyList<Graphic> RaycastAtPointer(UiCanvas? canvas = null)
    {
        UiRaycast.All(PointerHandler.Position, s_raycastResults, canvas);
        return s_raycastResults;
    }

    /// <summary>For all canvases, the first answer of a frame holds for the rest of it.</summary>
    public static bool IsMouseOverBlockingUI(UiCanvas? canvas = null)
    {
        if (EventSystem.Current is null || !PointerHandler.HasAnyDevice)
            return false;

        if (canvas is not null)
            return RaycastAtPointer(canvas).Count > 0;

        if (s_blockingUIFrame != Time.Frame)
            (s_blockingUIFrame, s_blockingUIResult) = (Time.Frame, RaycastAtPointer().Count > 0);

        return s_blockingUIResult;
    }

    public static bool IsMouseOverClickableUI(UiCanvas? canvas = null) => GetItemUnderMouse<Control>(canvas) is not null;

    public static T? GetItemUnderMouse<T>(UiCanvas? canvas = null) where T : class
    {
        var hits = RaycastAtPointer(canvas);
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Get<T>() is { } item)
                return item;
        }

        return null;
    }
}
