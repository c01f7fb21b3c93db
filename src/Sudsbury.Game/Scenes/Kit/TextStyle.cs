namespace Sudsbury.Game.Scenes;

/// <summary>A size, weight and colour of lettering. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, bool Bold, Color Color)
{
    /// <summary>No text is ever smaller, however it has to shrink.</summary>
    public const float SmallestSize = 24;

    public static readonly TextStyle Title = new(58, Bold: true, Palette.Ink);
    public static readonly TextStyle Heading = new(42, Bold: true, Palette.Ink);
    public static readonly TextStyle Strong = new(33, Bold: true, Palette.Ink);
    public static readonly TextStyle Body = new(33, Bold: false, Palette.Ink);
    public static readonly TextStyle Caption = new(26, Bold: false, Palette.SoftInk);
    public static readonly TextStyle Small = new(SmallestSize, Bold: true, Palette.Ink);

    /// <summary>Pale with an ink outline, to be read over any picture.</summary>
    public static readonly TextStyle Banner = new(58, Bold: true, Palette.PaperLight) { Outline = 6 };

    public float Outline { get; init; }
}
