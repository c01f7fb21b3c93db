namespace Sudsbury.Engine.Ui;

/// <summary>Something to press. It needs a graphic that blocks the pointer, on its object or below.</summary>
public abstract class Control : UiComponent, IHoverTarget, IPressTarget
{
    private static readonly List<Control> s_live = [];
    private bool _isHovered;
    private bool _isHeld;

    static Control() => StaticState.OnReset(() => s_live.Clear());

    public event Action<ControlState>? StateChanged;

    /// <summary>Raised when the player works the control, before its own event: the place for a sound.</summary>
    public event Action? Used;

    /// <summary>Every enabled control on an active object, whether it can be used or not.</summary>
    public static IReadOnlyList<Control> Live => s_live;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The graphic that takes <see cref="Colors"/>.</summary>
    public Graphic? Face { get; set; }

    public ControlColors? Colors
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public ControlState State { get; private set; }

    /// <summary>Whether it would answer a press that reached it.</summary>
    public bool IsUsable => IsLive && Interactable && !Object.IsDoomed && UiGroup.AllowInteraction(Transform);

    /// <summary>Whether a press on its middle would reach it and be answered: it is not covered, clipped or off the screen.</summary>
    public bool IsReachable =>
        IsUsable && Screen.Bounds.Contains(ScreenCenter)
        && Targets.Nearest<IPressTarget>(UiRaycast.Topmost(ScreenCenter)?.Object) == Object;

    public Vector2 ScreenCenter => Rect.ToWorld(Rect.LocalBounds.Center);

    public void OnPointerEntered(PointerEvent pointer) => Set(ref _isHovered, true);

    public void OnPointerLeft(PointerEvent pointer) => Set(ref _isHovered, false);

    public virtual void OnPressed(PointerEvent pointer) => Set(ref _isHeld, IsUsable);

    public virtual void OnReleased(PointerEvent pointer) => Set(ref _isHeld, false);

    public virtual void OnClicked(PointerEvent pointer) { }

    protected internal override void OnEnabled()
    {
        s_live.Add(this);
        ShowState();
    }

    protected internal override void OnDisabled()
    {
        s_live.Remove(this);
        _isHovered = _isHeld = false;
        ShowState();
    }

    protected void ReportUse() => Used?.Invoke();

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        ShowState();
    }

    private void ShowState()
    {
        var before = State;
        State = !Interactable ? ControlState.Disabled
            : _isHeld ? ControlState.Pressed
            : _isHovered && IsUsable ? ControlState.Hovered
            : ControlState.Normal;

        if (Colors is { } colors)
            Face?.Color = colors[State];

        if (State != before)
            StateChanged?.Invoke(State);
    }
}
