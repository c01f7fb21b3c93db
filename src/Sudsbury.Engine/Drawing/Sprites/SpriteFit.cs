namespace Sudsbury.Engine.Drawing;

/// <summary>How a sprite fills an area that is not its own size.</summary>
public enum SpriteFit
{
    Stretched,

    /// <summary>The corners keep their size and the rest stretches.</summary>
    Sliced,

    /// <summary>Repeats from the lower left corner.</summary>
    Tiled,
}
