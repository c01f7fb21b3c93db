namespace Sudsbury.Engine.Ui;

/// <summary>An interface rectangle or a component on one, for helpers that take either.</summary>
public interface IUiElement
{
    UiRect Rect { get; }
}

/// <summary>A component of an object made by <see cref="UiRect.Create"/>.</summary>
public abstract class UiComponent : Component, IUiElement
{
    public UiRect Rect => (UiRect)Transform;
}
