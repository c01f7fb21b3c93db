namespace Sudsbury.Game.Station;

/// <summary>A stain that a garment arrives with.</summary>
public sealed record StainOverride
{
    public ClothCondition.StainType Kind { get; init; }

    public float Level { get; init; }
}
