namespace Sudsbury.Game.Guidance;

/// <summary>One beat of the tutorial: what the panel says, and how it behaves.</summary>
public sealed class TutorialSO : DataAsset
{
    public enum Anchor
    {
        Bottom,
        Top,
    }

    public required TutorialManager.TutorialId Id { get; init; }

    public required string Text { get; init; }

    public bool ShowPointer { get; init; } = true;

    /// <summary>The edge where the panel sits, unless it would cover the highlight there or the highlighted screen seats it.</summary>
    public Anchor PanelAnchor { get; init; }

    /// <summary>A beat on the screen refuses those of a lower priority.</summary>
    public int Priority { get; init; }

    /// <summary>From the middle of a world target to the fingertip, in world units. Zero leaves it to the highlight.</summary>
    public Vector2 PointerOffset { get; init; }
}
