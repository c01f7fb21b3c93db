/*
 * Names the tools a shop item can sell, with None first so that an item left unset sells none.
 */
namespace Sudsbury.Game.Days;

public enum ToolType
{
    None,
    LintRoller,
    Iron,
    DetergentDirt,
    BakingSoda,
    ChemicalSpray,
    DetergentGrease,
    DetergentBlood,
    DryerMedium,
    DryerHigh,
    DryerSheet,
    Ruler,
    StickerScraper,
    DelicatesMeshBag,
    LeatherCleanerPrewash,
    DetergentGrass,
    Detergent,
    Glove,
    ThreadNeedle,
}
