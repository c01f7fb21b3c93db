using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Guidance;

/// <summary>Once per size of table, says that a full table can be cleared, or bought longer, when one refuses a garment.</summary>
public sealed class TableFullTutorial(IReadOnlyList<TableFullTutorial.TableBinding> tables) : Component
{
    protected override void OnCreated()
    {
        foreach (var table in tables)
        {
            table.Zone.OnPlacementRejectedFull += HandleRejectedFull;
            table.Zone.OnItemPlaced += HandleTableActivity;
            table.Zone.OnItemRemoved += HandleTableActivity;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var table in tables)
        {
            table.Zone.OnPlacementRejectedFull -= HandleRejectedFull;
            table.Zone.OnItemPlaced -= HandleTableActivity;
            table.Zone.OnItemRemoved -= HandleTableActivity;
        }
    }

    private void HandleRejectedFull(PlacementZone zone, Pickupable item)
    {
        if (TutorialManager.Current is not { } tutorials || MinigameManager.Current is null)
            return;

        if (tables.FirstOrDefault(table => table.Zone == zone) is not { CapacityUpgrade: { HasLargerCapacityTier: true } upgrade } binding)
            return;

        if (upgrade.ActiveTierIndex is var tier && (tier < 0 || tier >= binding.TutorialIdsByTier.Count))
            return;

        var id = binding.TutorialIdsByTier[tier];
        if (tutorials.TryShowTutorial(id, zone.Transform, forcePlayerToClickFocus: false, waitSeconds: -1))
            tutorials.MarkTutorialCompleted(id);
    }

    // The player is already doing what the beat asks.
    private void HandleTableActivity(Pickupable item)
    {
        if (TutorialManager.Current is { CurrentTutorialId: { } shown } tutorials
            && tables.Any(table => table.TutorialIdsByTier.Contains(shown)))
            tutorials.TryHideTutorial();
    }

    public sealed record TableBinding(PlacementZone Zone, TableCapacityUpgrade CapacityUpgrade, IReadOnlyList<TutorialId> TutorialIdsByTier);
}
