namespace Sudsbury.Engine.Ui;

/// <summary>A component of an object made by <see cref="UiRect.Create"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Transform;
}
