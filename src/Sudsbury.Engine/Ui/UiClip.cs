namespace Sudsbury.Engine.Ui;

/// <summary>Hides whatever of its children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class UiClip : UiComponent
{
    public float CornerRadius { get; init; }
}
