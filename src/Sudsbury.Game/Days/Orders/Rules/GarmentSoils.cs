using static Sudsbury.Game.Floor.ClothCondition;

namespace Sudsbury.Game.Days;

/// <summary>Which tool takes each soil off, for the rules that keep what a garment brings within what the player owns.</summary>
public static class GarmentSoils
{
    /// <summary>The stains that need a detergent of their own. Plain dirt washes out in the washer alone.</summary>
    public static readonly IReadOnlyDictionary<StainType, ToolType> StainTools = new Dictionary<StainType, ToolType>
    {
        [StainType.Grass] = ToolType.DetergentGrass,
        [StainType.Grease] = ToolType.DetergentGrease,
        [StainType.Blood] = ToolType.DetergentBlood,
    };

    /// <summary>The soils that a garment is written to arrive with, each with the tool that treats it.</summary>
    public static IEnumerable<(string Soil, ToolType Tool)> WrittenOn(ClothingItem item)
    {
        if (item.OverrideLint > 0)
            yield return ("lint", ToolType.LintRoller);

        if (item.OverrideWrinkle > 0)
            yield return ("creases", ToolType.Iron);

        if (item.OverrideStickers > 0)
            yield return ("stickers", ToolType.StickerScraper);

        if (item.OverrideDamage > 0)
            yield return ("a tear", ToolType.ThreadNeedle);

        foreach (var stain in item.OverrideStains.Where(stain => stain.Level > 0))
        {
            if (StainTools.TryGetValue(stain.Kind, out var tool))
                yield return ($"{stain.Kind.ToString().ToLowerInvariant()} stains", tool);
        }
    }

    /// <summary>The colourways that can stand for the garment.</summary>
    public static List<ClothingSO> CandidatesFor(GameContent content, ClothingItem.Type kind) =>
        [.. content.All<ClothingSO>().Where(clothing => clothing.Types.Contains(kind))];
}
