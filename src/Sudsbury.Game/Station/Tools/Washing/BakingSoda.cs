namespace Sudsbury.Game.Station;

/// <summary>Lifts blood and grease in one go, and nothing else.</summary>
public sealed class BakingSoda(ToolParts parts, PlacementZone requiredZone) : StainTool(parts, requiredZone)
{
    protected override void Treat(ClothCondition cloth)
    {
        cloth.SetStain(ClothCondition.StainType.Blood, 0);
        cloth.SetStain(ClothCondition.StainType.Grease, 0);
    }
}
