namespace Sudsbury.Game.Floor;

/// <summary>A garment that customers bring: a cut in one colourway. The player sees its name on the bill.</summary>
public sealed class ClothingSO : DataAsset
{
    public required GarmentCutSO Cut { get; init; }

    /// <summary>The drawing's colours that this colourway exchanges, each as "#rrggbb".</summary>
    public IReadOnlyDictionary<string, string>? Colors { get; init; }

    /// <summary>The kinds of garment in an order that this one can stand for.</summary>
    public IReadOnlyList<ClothingItem.Type> Types => Cut.Types;
}

public sealed class ClothingCatalogSO : Catalog<ClothingSO>
{
    public List<ClothingSO> GetAllOfType(ClothingItem.Type type) => [.. Items.Where(clothing => clothing.Types.Contains(type))];
}
