using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Guidance;

/// <summary>Once per size of table, says that a full table can be cleared, or bought longer, when one refuses a garment.</summary>
public sealed class TableFullTutorial(IReadOnlyList<TableFullTutorial.TableBinding> tables) : Component
{
    private TutorialId? _asked;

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

        // Next frame: the refused garment goes back where it came from, which may be the other table, and so hides the beat.
        var id = binding.TutorialIdsByTier[tier];
        if (tutorials.TryShowTutorial(id, zone.Transform, forcePlayerToClickFocus: false, waitSeconds: 0))
            _asked = id;
    }

    // Done once it has been seen; marked any sooner, the manager would drop it before it ever showed.
    protected override void OnLateFrame()
    {
        if (_asked is { } id && TutorialManager.Current is { } tutorials && tutorials.CurrentTutorialId == id)
        {
            tutorials.MarkTutorialCompleted(id);
            _asked = null;
        }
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
