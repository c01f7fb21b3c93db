namespace Sudsbury.Engine.Ui;

/// <summary>
/// The transform of an interface object: a rectangle tied to two anchors within its parent's rectangle, or within the screen
/// when it has no such parent. Its world space is the screen, in pixels.
/// </summary>
public sealed class UiRect : Transform, IUiElement
{
    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>The point that is positioned, turned and scaled about, as a fraction of this rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>How far the pivot lies from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            field = value;
            base.LocalPosition = AnchorPoint + value;
        }
    }

    /// <summary>How much larger this is than the span of its anchors: the whole size while they coincide.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Degrees about the upright axis through the pivot, drawn in perspective. The pointer does not see it.</summary>
    public float Yaw { get; set; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect LocalBounds { get; private set; }

    public Rect ScreenBounds => LocalBounds.Transformed(LocalToWorld);

    public override Vector2 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Size
    {
        get => LocalBounds.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize with { Y = value - AnchorSpan.Y };
    }

    UiRect IUiElement.Rect => this;

    private Rect Frame => (Parent as UiRect)?.LocalBounds ?? Screen.Bounds;

    private Vector2 AnchorSpan => Frame.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => Frame.PointAt(AnchorMin) + AnchorSpan * Pivot;

    /// <summary>Makes an interface object that fills its parent.</summary>
    public static UiRect Create(string name, Transform? parent)
    {
        var rect = (UiRect)new SceneObject(name, parent, new UiRect()).Transform;
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        return rect;
    }

    public T Add<T>(T component) where T : Component => Object.Add(component);

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    /// <summary>Puts the lower left and upper right corners at these distances from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + ExtraSize * Pivot;
    }

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) && LocalBounds.Contains(Vector2.Transform(screenPoint, toLocal));

    protected internal override void OnActivityChanged() => Layout.Invalidate(this);

    protected override void OnParentChanged() => Place();

    protected override void OnChildrenChanged() => Layout.Invalidate(this);

    private void Reshape(ref Vector2 current, Vector2 value)
    {
        if (current == value)
            return;

        current = value;
        Place();
    }

    private void Place()
    {
        base.LocalPosition = AnchorPoint + AnchoredPosition;
        var size = AnchorSpan + ExtraSize;
        var bounds = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (bounds == LocalBounds)
            return;

        LocalBounds = bounds;
        Layout.Invalidate(this);
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.Place();
    }
}
