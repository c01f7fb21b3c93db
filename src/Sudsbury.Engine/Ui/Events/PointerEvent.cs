namespace Sudsbury.Engine.Ui;

/// <summary>What the pointer did to an interface object.</summary>
/// <param name="Kind">The device.</param>
/// <param name="Position">Where it is on the screen.</param>
/// <param name="ClickCount">1 for a single click, 2 for the second of a quick pair, and so on.</param>
public readonly record struct PointerEvent(PointerKind Kind, Vector2 Position, int ClickCount)
{
    public bool IsTouch => Kind == PointerKind.Touch;
}

/// <summary>Hears of the pointer coming over its object or anything below it, and of it leaving.</summary>
public interface IHoverTarget
{
    void OnPointerEntered(PointerEvent pointer);

    void OnPointerLeft(PointerEvent pointer) { }
}

/// <summary>Hears of presses. A press goes to the nearest object, from the graphic hit upwards, that has such a target.</summary>
public interface IPressTarget
{
    void OnPressed(PointerEvent pointer) { }

    /// <summary>The press has ended: anywhere at all, or by turning into another object's drag.</summary>
    void OnReleased(PointerEvent pointer) { }

    /// <summary>The press has ended on the object that it began on.</summary>
    void OnClicked(PointerEvent pointer) { }
}

public interface IDragTarget
{
    bool CanDrag => true;

    void OnDragStarted(PointerEvent pointer) { }

    /// <summary>Called on every frame of the drag, whether the pointer moved or not.</summary>
    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}

public interface IWheelTarget
{
    void OnWheel(Vector2 notches);
}

/// <summary>Cuts holes, for the pointer, into the graphics on and below its object.</summary>
public interface IPointerFilter
{
    bool Blocks(Vector2 screenPoint);
}
