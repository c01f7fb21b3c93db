/*
 * Builds one string of advice from sentences in a fixed order. Compose adds an optional sentence
 * when the worst garment reaches the threshold in DialogueTableSO and the tool is owned, while
 * Washing gives exactly one sentence for the whole load.
 */
using static Sudsbury.Game.Floor.ClothCondition.StainType;
using static Sudsbury.Game.People.DialogueTableSO;

namespace Sudsbury.Game.People;

/// <summary>Spells out what an order needs, naming only the tools that the player owns.</summary>
public static class CareInstructions
{
    /// <summary>
    /// Each optional sentence carries its own space, after it for lint and before it for the rest,
    /// so leaving any out keeps the spacing right.
    /// </summary>
    public static string Compose(Load load, Func<ToolType, bool> owns) => string.Concat(
        load.Lint >= LintRollerThreshold && owns(ToolType.LintRoller) ? "Roll the lint off. " : "",
        Washing(load, owns),
        load.Wrinkle >= IronWrinkleThreshold && owns(ToolType.Iron) ? " Iron out the creases." : "",
        load.Damage >= TornOrderThreshold && owns(ToolType.ThreadNeedle) ? " Stitch up the tears with the thread and needle." : "",
        owns(ToolType.Ruler) ? " Then fold it neatly." : "",
        " That's it.");

    private static string Washing(Load load, Func<ToolType, bool> owns)
    {
        // Tested first, so a single dry-clean garment decides the sentence for the whole load.
        if (load.Has(ClothingCareTable.IsDryCleanOnly))
            return "Use the dry clean spray instead of the washer and dryer.";

        if (load.IsOnlySoaked)
            return "It's already soaked through, so skip the washer — it just needs the dryer.";

        var meshBag = load.Has(ClothingCareTable.NeedsMeshBag) && owns(ToolType.DelicatesMeshBag);
        // The worst stain counts, not the sum: blood 0.1 with grease 0.14 stays under 0.15.
        var isHeavy = Math.Max(load.Stain(Blood), Math.Max(load.Stain(Grass), load.Stain(Grease))) >= HeavyStainThreshold;
        return (meshBag, isHeavy && owns(ToolType.Detergent)) switch
        {
            (true, true) => "Use detergent, a mesh bag, and run it through the washer and dryer.",
            (true, false) => "Use a mesh bag with the washer and dryer.",
            (false, true) => "Use detergent and run it through the washer and dryer.",
            (false, false) => "Run it through the washer and dryer.",
        };
    }
}
