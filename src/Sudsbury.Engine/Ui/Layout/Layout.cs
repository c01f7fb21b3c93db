namespace Sudsbury.Engine.Ui;

/// <summary>
/// Places the children of its object. Layouts are rebuilt at the end of a frame in which something of theirs changed, or at
/// once through <see cref="RebuildNow"/>.
/// </summary>
public abstract class Layout : UiComponent, ILayoutRule
{
    private static readonly HashSet<UiRect> s_stale = [];
    private static bool s_isRebuilding;
    private readonly List<UiRect> _items = [];

    static Layout() => StaticState.OnReset(() =>
    {
        s_stale.Clear();
        s_isRebuilding = false;
    });

    public Insets Padding { get; init; }

    public float Spacing { get; init; }

    /// <summary>Where the children sit when they leave room over.</summary>
    public Vector2 Alignment { get; init; } = Anchor.TopLeft;

    public Fit Fit { get; init; }

    bool ILayoutRule.IsInForce => Enabled;

    /// <summary>Lays out a rectangle, all below it and the layouts that hold it.</summary>
    public static void RebuildNow(UiRect rect)
    {
        // What a rebuild resizes it also goes on to rebuild, so those changes need not be noted.
        s_isRebuilding = true;
        try
        {
            Rebuild(Outermost(rect));
        }
        finally
        {
            s_isRebuilding = false;
        }
    }

    /// <summary>Does now whatever would be done at the end of the frame.</summary>
    public static void RebuildPending()
    {
        foreach (var rect in s_stale)
        {
            if (rect.Object.IsActive)
                RebuildNow(rect);
        }

        s_stale.Clear();
    }

    void ILayoutRule.Apply()
    {
        _items.Clear();
        for (var i = 0; i < Rect.Children.Count; i++)
        {
            if (Rect.Children[i] is UiRect child && TakesPart(child))
                _items.Add(child);
        }

        Arrange(_items);
    }

    internal static void Invalidate(UiRect rect)
    {
        if (!s_isRebuilding && Outermost(rect) is var root && root.Object.Get<ILayoutRule>() is { IsInForce: true })
            s_stale.Add(root);
    }

    protected internal override void OnEnabled() => Invalidate(Rect);

    /// <summary>Sizes and places the items, calling <see cref="Rebuild"/> on each once its size is given.</summary>
    private protected abstract void Arrange(List<UiRect> items);

    private protected static void Rebuild(UiRect rect)
    {
        var rule = rect.Object.Get<ILayoutRule>() is { IsInForce: true } inForce ? inForce : null;
        rule?.Apply();
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { Object.IsActiveSelf: true } child && !(rule is Layout && TakesPart(child)))
                Rebuild(child);
        }
    }

    /// <summary>Takes the size that <see cref="Fit"/> asks for, and answers the room inside the padding.</summary>
    private protected Rect FitAround(Vector2 content)
    {
        if (Fit is Fit.Width or Fit.Both)
            Rect.Width = content.X + Padding.Total.X;

        if (Fit is Fit.Height or Fit.Both)
            Rect.Height = content.Y + Padding.Total.Y;

        return Padding.Shrink(Rect.LocalBounds);
    }

    /// <summary>Frees an item from its anchors, so that its size no longer follows this rectangle's.</summary>
    private protected static void Pin(UiRect item)
    {
        if (item.AnchorMin == Anchor.TopLeft && item.AnchorMax == Anchor.TopLeft)
            return;

        item.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);
        item.ExtraSize = Vector2.Max(item.ExtraSize, Vector2.Zero);
    }

    private protected static void PutTopLeft(UiRect item, Vector2 corner) =>
        item.LocalPosition = corner + item.Size * (item.Pivot - Anchor.TopLeft);

    private static bool TakesPart(UiRect child) =>
        child.Object is { IsActiveSelf: true, IsDoomed: false } && child.Object.Get<LayoutHint>() is not { IsIgnored: true };

    private static UiRect Outermost(UiRect rect) =>
        rect.Parent is UiRect parent && parent.Object.Get<Layout>() is not null ? Outermost(parent) : rect;
}
