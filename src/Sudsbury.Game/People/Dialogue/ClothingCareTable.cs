/*
 * Sorts garment types into two fixed sets, which CareInstructions queries through the predicates
 * to word its washing sentence.
 */
using static Sudsbury.Game.Station.ClothingItem.Type;

namespace Sudsbury.Game.People;

/// <summary>The garments whose labels ask for special care.</summary>
public static class ClothingCareTable
{
    /// <summary>
    /// Shares no type with MeshBagTypes. CareInstructions asks about this set first, so a type in
    /// both would get no mesh bag.
    /// </summary>
    public static IReadOnlySet<ClothingItem.Type> DryCleanTypes { get; } =
        new HashSet<ClothingItem.Type> { Suit, Dress, FurCoat, Cashmere, LeatherJacket, LeatherPants };

    public static IReadOnlySet<ClothingItem.Type> MeshBagTypes { get; } = new HashSet<ClothingItem.Type> { Bra, Lace, Underwear, Leggings, WoolSweater };

    public static bool IsDryCleanOnly(ClothingItem.Type type) => DryCleanTypes.Contains(type);

    public static bool NeedsMeshBag(ClothingItem.Type type) => MeshBagTypes.Contains(type);
}
