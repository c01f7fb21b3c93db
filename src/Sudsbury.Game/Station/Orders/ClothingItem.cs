namespace Sudsbury.Game.Station;

/// <summary>One garment of an order, and the state that it arrives in.</summary>
public sealed record ClothingItem
{
    public enum Type
    {
        Shirt,
        Pants,
        Socks,
        Underwear,
        Bra,
        Dress,
        WeddingDress,
        Suit,
        LinenShirt,
        LinenPants,
        LinenElephantPants,
        Towel,
        BaptismalTowel,
        MedicalScrubsTop,
        MedicalScrubsBottom,
        Tablecloth,
        BabyTop,
        BabyBottom,
        Diaper,
        Hoodie,
        Lace,
        WoolShirt,
        WoolSweater,
        Cashmere,
        LeatherJacket,
        LeatherPants,
        FurCoat,
        WaiterUniform,
        MaidUniform,
        Apron,
        Costume,
        Shorts,
        Sportswear,
        Jeans,
        Longsleeve,
        Fancy,
        Funny,
        Leggings,
        RestaurantClothes,
    }

    [Shorthand]
    public Type Kind { get; init; }

    /// <summary>How many dots of lint; negative for a random number.</summary>
    public int OverrideLint { get; init; } = -1;

    /// <summary>How many stickers; negative for a random number, once the scraper is owned.</summary>
    public int OverrideStickers { get; init; } = -1;

    /// <summary>Negative for a random amount.</summary>
    public float OverrideWrinkle { get; init; } = -1;

    public float OverrideWetness { get; init; }

    public float OverrideDamage { get; init; }

    /// <summary>Empty for a random amount of plain dirt.</summary>
    public IReadOnlyList<StainOverride> OverrideStains { get; init; } = [];

    /// <summary>The types that the line stands for, which for one garment of an order is only ever its own.</summary>
    public IEnumerable<Type> GetTypes()
    {
        yield return Kind;
    }
}
