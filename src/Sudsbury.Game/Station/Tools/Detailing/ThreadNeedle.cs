/*
 * Bills each use, then tries to mend a tear within the radius, answering with a stitch sound and
 * an effect at the needle, or with a refusal. Unlike the scraper it keeps no flag for the press,
 * so one long press can mend several tears.
 */
namespace Sudsbury.Game.Station;

/// <summary>Mends the tears within its reach, one on each physics step.</summary>
public sealed class ThreadNeedle(ToolParts parts, PlacementZone table) : DetailingTool(parts, table), IAutoTargetProvider
{
    public float RepairRadius { get; init; } = 0.4f;

    public Template<SceneObject>? RepairVfx { get; init; }

    public float RepairVfxLifetime { get; init; } = 1;

    protected override float Radius => RepairRadius;

    protected override bool HasSpots(ClothCondition cloth) => cloth.ActiveTearCount > 0;

    protected override void CollectSpots(ClothCondition cloth, List<Vector2> spots) => cloth.GetTearWorldPositions(spots);

    protected override bool IsHoverHot(Collider other) => GetClothCondition(other)!.HasTearWithinWorldRadius(Transform.Position, RepairRadius);

    protected override void OnWhileActive(Collider other)
    {
        TryConsume();
        if (!GetClothCondition(other)!.RepairTearWithinWorldRadius(Transform.Position, RepairRadius))
        {
            PlayInvalidUseFeedback(other);
            return;
        }

        // After one mend, dragging on across whole cloth towards the next tear brings no refusal
        // during the same press.
        MarkUseProductiveThisPress();
        AudioManager.Current?.PlayOneOf(Sounds.Stitches);
        VfxHelper.SpawnPooledVfx(RepairVfx, Transform.Position, lifetime: RepairVfxLifetime, parent: MinigameManager.Current?.Transform);
    }
}
