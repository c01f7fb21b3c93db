namespace Sudsbury.Game.Station;

/// <summary>A tool that automation can drive: it says where it wants to go and what to do there.</summary>
public interface IAutoTargetProvider
{
    /// <summary>How far around itself the tool treats during a sweep.</summary>
    float AutoSweepEffectRadius => 0;

    /// <summary>Of two that are equally near, the one that came first.</summary>
    static Transform? NearestZoneItem(PlacementZone zone, Vector2 from)
    {
        var nearest = new Nearest<Transform>(from);
        for (var i = 0; i < zone.Items.Count; i++)
        {
            if (zone.Items[i].OrNull() is { } item)
                nearest.Offer(item.Transform, item.Transform.Position);
        }

        return nearest.Item;
    }

    /// <summary>The point to move to next; zero when there is none.</summary>
    bool TryGetNearestTarget(Vector2 from, out Vector2 worldTarget);

    /// <summary>One use at the point, for a tool whose automated use does not come from a contact.</summary>
    bool ApplyAutoTick(Vector2 probeWorld) => false;

    /// <summary>The garment to wiggle when there is nothing to do.</summary>
    Transform? TryGetNearestGarmentForCue(Vector2 from) => null;

    /// <summary>The garment to sweep next.</summary>
    Transform? TryGetNextGarmentNeedingTool(Vector2 from) => null;
}
