namespace Sudsbury.Game.Scenes;

/// <summary>The colours of something pressable: its face, and the lip that shows beneath.</summary>
public sealed record Tone(Color Face, Color Lip)
{
    /// <summary>For the thing that the player most likely wants to do.</summary>
    public static readonly Tone Mint = new(Palette.MintLight, Palette.Mint);
    public static readonly Tone Paper = new(Palette.Paper, Color.Hex("#d9c3a0"));
    public static readonly Tone Butter = new(Palette.ButterLight, Palette.Butter);
    public static readonly Tone Coral = new(Palette.CoralLight, Palette.Coral);
    public static readonly Tone Sky = new(Palette.SkyLight, Palette.Sky);
    public static readonly Tone Lilac = new(Palette.LilacLight, Palette.Lilac);

    public ControlColors Colors => new(Face, Face.Lighter(0.35f), Color.Lerp(Face, Lip, 0.3f), Palette.Muted);
}
