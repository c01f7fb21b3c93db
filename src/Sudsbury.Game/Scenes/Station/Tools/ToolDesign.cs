namespace Sudsbury.Game.Scenes;

/// <summary>How a tool looks and sounds.</summary>
/// <param name="Type">Which perch it stands on, and so which shop item brings it.</param>
/// <param name="Art">What the names of its pictures in tools/ begin with.</param>
/// <param name="Sounds">Picking it up, using it and putting it down.</param>
/// <param name="Tip">The working point of its held picture, in pixels from the middle.</param>
internal sealed record ToolDesign(ToolType Type, string Art, ToolSounds Sounds, Vector2 Tip)
{
    /// <summary>The radius around the tip within which it touches things.</summary>
    public float Reach { get; init; } = 0.2f;

    /// <summary>Whether its two frames of use loop.</summary>
    public bool WorksWhileHeldDown { get; init; }

    /// <summary>Whether the resting picture stays on the shelf, and only a piece of it is carried.</summary>
    public bool LeavesItsBox { get; init; }
}
