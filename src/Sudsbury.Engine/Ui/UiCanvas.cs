namespace Sudsbury.Engine.Ui;

/// <summary>
/// Shows the interface objects below it, over the world and in the order of the hierarchy. A canvas inside another is sorted
/// on its own and escapes the clips above it.
/// </summary>
public sealed class UiCanvas : UiComponent
{
    private static readonly List<UiCanvas> s_live = [];
    private static bool s_needsSorting;

    static UiCanvas() => StaticState.OnReset(() => s_live.Clear());

    /// <summary>Higher draws later and meets the pointer first.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            s_needsSorting = true;
        }
    }

    internal static List<UiCanvas> BackToFront
    {
        get
        {
            if (s_needsSorting)
                s_live.Sort(static (a, b) => (a.SortingOrder, a.Serial).CompareTo((b.SortingOrder, b.Serial)));

            s_needsSorting = false;
            return s_live;
        }
    }

    /// <summary>Whether a child is drawn and hit with its parent, and not as a canvas of its own.</summary>
    internal static bool IsPartOfParent(UiRect child) => child.Object.IsActive && child.Object.Get<UiCanvas>() is not { IsLive: true };

    protected internal override void OnEnabled()
    {
        s_live.Add(this);
        s_needsSorting = true;
    }

    protected internal override void OnDisabled() => s_live.Remove(this);
}
