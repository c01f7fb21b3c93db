/*
 * Gives each of the six pieces of furniture an Examinable with a description and a title. It needs
 * finished StationParts, and adds without checking, so a second call would put a second Examinable
 * on every piece.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>
/// What the magnifier says about the furniture. The tools and the dryer's heats are described by what the shop sells.
/// </summary>
internal static class StationDescriptions
{
    public static void Describe(StationParts parts)
    {
        parts.InBasket.Object.Add(new Examinable(
            "Where every order lands. Nothing in it is as bad as it looks, apart from the things that are.", "In-basket"));
        parts.DetailingTable.Object.Add(new Examinable(
            "For the close work before a wash: lint, stickers, tears, and whatever is in the pockets.", "Detailing table"));
        parts.Washer.Object.Add(new Examinable(
            "Oona's washer. Add detergent while it is open if a stain needs it, then shut the lid and press the green button.",
            "Washer"));
        // This goes on the dryer's body, where the appliance is installed, and not on the drum's
        // drop area, which is a child object. The text names the lid and the green button, so it
        // has to change if those controls do.
        parts.Dryer.Object.Add(new Examinable(
            "It dries whatever the washer soaked. Close the lid and press the green button; it will not be hurried.", "Dryer"));
        parts.FoldingTable.Object.Add(new Examinable(
            "For the finishing touches: the iron, the ruler, and folding things until they look proud of themselves.",
            "Folding table"));
        parts.OutBasket.Object.Add(new Examinable(
            "Finished laundry goes here. When the whole order is in, it goes to the counter for its owner.", "Out-basket"));
    }
}
