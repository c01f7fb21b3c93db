namespace Sudsbury.Harness;

/// <summary>What a burst of nonsense is made of.</summary>
public enum BurstKind
{
    Mouse,
    Touch,
    Pen,
    Keys,
    Gamepad,

    /// <summary>The window loses and regains focus, and is minimised now and then.</summary>
    Focus,

    /// <summary>Frames of half a second to three, as when the machine stalls.</summary>
    LongFrames,

    /// <summary>A little of everything at once.</summary>
    Mixed,

    /// <summary>The game is closed in good order and started again.</summary>
    Restart,

    /// <summary>The process is killed between two frames and started again.</summary>
    Kill,
}
