namespace Sudsbury.Game.Floor;

/// <summary>The tags that the game itself puts on garments. Scoring rules name them in content, and add their own.</summary>
public static class GarmentTags
{
    /// <summary>Every garment has this one, which is what the baskets, tables and machines accept.</summary>
    public const string Clothing = "Clothing";

    public const string Washed = "Washed";
    public const string DetergentUsed = "Detergent_Used";
    public const string DryerSheetUsed = "DryerSheet_Used";
    public const string DryerHighHeat = "Dryer_HighHeat";
    public const string ChemicalSprayUsed = "ChemicalSpray_Used";
}
