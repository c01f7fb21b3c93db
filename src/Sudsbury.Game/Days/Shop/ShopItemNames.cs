namespace Sudsbury.Game.Days;

/// <summary>The shop items that the game's own code finds by name. The content check counts these as doing something.</summary>
public static class ShopItemNames
{
    public const string RepairPane = "RepairPane";
    public const string RepairSign = "RepairSign";
    public const string RepairPipe = "RepairPipe";
    public const string RepairLamp = "RepairLamp";
    public const string Fairy = "Fairy";
    public const string FairyUpgrade = "FairyUpgrade";
    public const string FasterAutomation = "FasterAutomation";
    public const string SeveralAtOnce = "SeveralAtOnce";
    public const string LintSpotter = "LintSpotter";

    public static IReadOnlySet<string> All { get; } = new HashSet<string>
    {
        RepairPane, RepairSign, RepairPipe, RepairLamp, Fairy, FairyUpgrade, FasterAutomation, SeveralAtOnce, LintSpotter,
    };
}
