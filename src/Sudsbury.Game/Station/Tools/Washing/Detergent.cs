namespace Sudsbury.Game.Station;

/// <summary>Pours one dose of its kind into the open washer.</summary>
public sealed class Detergent(ToolParts parts, DetergentType type) : ClickPerUseTool(parts)
{
    /// <summary>How dirty a garment must be for a beginner to be shown the detergent.</summary>
    public const float TutorialDirtinessThreshold = 0.4f;

    public DetergentType Type => type;

    public static bool IsDirtyEnough(Transform garment) => garment.Object.Get<ClothCondition>() is { OverallDirtiness: > TutorialDirtinessThreshold };

    protected override bool IsValidTarget(Collider other) => other.Object.GetInParents<Washer>() is not null;

    protected override bool IsComplete() => false;

    protected override Vector2 GetClickVfxPosition(Collider other) => PointerHandler.WorldPosition;

    protected override bool OnClick(Collider other)
    {
        if (other.Object.GetInParents<Washer>() is not { IsOpenForLoading: true } washer || !TryConsume())
            return false;

        washer.AddDetergent(type);
        ReportJobDone();
        return true;
    }
}
