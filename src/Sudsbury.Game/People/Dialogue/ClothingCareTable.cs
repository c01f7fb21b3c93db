using static Sudsbury.Game.Station.ClothingItem.Type;

namespace Sudsbury.Game.People;

/// <summary>The garments whose labels ask for special care.</summary>
public static class ClothingCareTable
{
    public static bool IsDryCleanOnly(ClothingItem.Type type) =>
        type is Suit or Dress or FurCoat or Cashmere or LeatherJacket or LeatherPants;

    public static bool NeedsMeshBag(ClothingItem.Type type) => type is Bra or Lace or Underwear or Leggings or WoolSweater;
}
