namespace Sudsbury.Engine.Ui;

/// <summary>The sides of a rectangle that take their length from what it holds.</summary>
public enum Fit
{
    None,
    Width,
    Height,
    Both,
}

/// <summary>A component that sizes its own rectangle, or places its children, when the layout is rebuilt.</summary>
internal interface ILayoutRule
{
    bool IsInForce { get; }

    void Apply();
}
