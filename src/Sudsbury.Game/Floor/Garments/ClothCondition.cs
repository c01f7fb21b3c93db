namespace Sudsbury.Game.Floor;

/// <summary>How dirty, creased, wet, faded and damaged a garment is.</summary>
public sealed partial class ClothCondition : Component
{
    public enum StainType
    {
        Normal,
        Grass,
        Grease,
        Blood,
    }
}
