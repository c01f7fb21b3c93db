namespace Sudsbury.Engine.Ui;

/// <summary>The sides of a rectangle that take their length from what it holds.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>A component that sizes its own rectangle, or places its children, when the layout is rebuilt.</summary>
internal interface ILayoutRule
{
    bool IsInForce { get; }

    void Apply();
}
