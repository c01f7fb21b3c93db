namespace Sudsbury.Game.Floor;

/// <summary>The part of a garment to click for one fold. Its object is active only while that fold can be made.</summary>
public sealed class FoldRegion(FoldRegion.RegionType type, FoldRegion.FoldLineEdge edge, BoxCollider box) : Component
{
    public enum RegionType
    {
        ShirtLeftSleeve,
        ShirtRightSleeve,
        ShirtBottom,
        PantsLeg,
        PantsKnee,
        PantsWaist,
        SockBody,
        UnderwearFold1,
        UnderwearFold2,
        DelicateBody,
        TowelFold1,
        TowelFold2,
    }

    public enum FoldLineEdge
    {
        Top,
        Bottom,
        Left,
        Right,
        MiddleHorizontal,
        MiddleVertical,
    }

    public RegionType Type => type;

    /// <summary>Where on the box the dashed guide line runs.</summary>
    public FoldLineEdge Edge => edge;

    public BoxCollider Box => box;

    public Vector2 HighlightCenterWorld => Transform.ToWorld(box.Offset);
}
