namespace Sudsbury.Game.Station;

/// <summary>A click tool for the garments on one table. It is used up on a clean garment as on a stained one.</summary>
public abstract class StainTool(ToolParts parts, PlacementZone requiredZone) : ClickPerUseTool(parts)
{
    protected PlacementZone RequiredZone => requiredZone;

    protected abstract void Treat(ClothCondition cloth);

    protected override bool IsValidTarget(Collider other) => GetClothCondition(other) is { } cloth && IsInZone(cloth);

    protected override bool IsRedundantTarget(Collider other) => GetClothCondition(other) is not null;

    protected override bool IsComplete() => false;

    protected override bool OnClick(Collider other) => TryTreat(GetClothCondition(other)!);

    protected bool IsInZone(ClothCondition cloth) => cloth.Get<Pickupable>()?.PlacedInZone == requiredZone;

    protected bool TryTreat(ClothCondition cloth)
    {
        if (!TryConsume())
            return false;

        Treat(cloth);
        return true;
    }
}
