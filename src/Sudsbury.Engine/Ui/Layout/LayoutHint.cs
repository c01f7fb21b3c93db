namespace Sudsbury.Engine.Ui;

/// <summary>Tells the parent's layout how to treat this child.</summary>
public sealed class LayoutHint : UiComponent
{
    /// <summary>Leaves the child to its own anchors, as a background or a badge wants.</summary>
    public bool IsIgnored { get; init; }

    /// <summary>The child's share of the length that the others leave over in a row or column.</summary>
    public float Flex { get; init; }
}
