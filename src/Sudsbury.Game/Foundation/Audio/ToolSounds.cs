namespace Sudsbury.Game.Foundation;

/// <summary>The sounds of one tool, whose keys all start with its name.</summary>
public sealed class ToolSounds(string tool)
{
    public static ToolSounds DetergentDirt { get; } = new("detergent_dirt");
    public static ToolSounds DetergentGrass { get; } = new("detergent_grass");
    public static ToolSounds DetergentGrease { get; } = new("detergent_grease");
    public static ToolSounds DetergentBlood { get; } = new("detergent_blood");
    public static ToolSounds BakingSoda { get; } = new("baking_soda");
    public static ToolSounds ChemicalSpray { get; } = new("chemical_spray");
    public static ToolSounds DryerSheet { get; } = new("dryer_sheet");
    public static ToolSounds Iron { get; } = new("iron");
    public static ToolSounds LintRoller { get; } = new("lint_roller");
    public static ToolSounds StickerScraper { get; } = new("sticker_scraper");
    public static ToolSounds ThreadNeedle { get; } = new("thread_needle");
    public static ToolSounds Ruler { get; } = new("ruler");
    public static ToolSounds Glove { get; } = new("glove");

    public string PickUp { get; } = tool + "_pickup";

    /// <summary>One click of a tool that is clicked, or one pulse of a tool that is held down.</summary>
    public string Use { get; } = tool + "_use";

    public string Drop { get; } = tool + "_drop";
}
