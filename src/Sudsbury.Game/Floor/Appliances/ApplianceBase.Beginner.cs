namespace Sudsbury.Game.Floor;

// A beginner whose laundry comes out not done yet is shown the start button again.
public abstract partial class ApplianceBase
{
    protected abstract TutorialManager.TutorialId AgainTutorial { get; }

    /// <summary>Whether a garment that this machine has just had needs another go in it.</summary>
    protected abstract bool NeedsAnotherCycle(ClothCondition garment);

    private void CompleteAgainTutorial() => TutorialManager.Current?.CompleteIfShowing(AgainTutorial);

    private void TryShowAgainTutorial()
    {
        if (TutorialManager.Current is { } tutorials && MinigameManager.Current is not null && HasGarmentNeedingAnotherCycle())
            tutorials.TryShowTutorial(AgainTutorial, StartButton.GetActualTransformPos(), forcePlayerToClickFocus: true, waitSeconds: -1);
    }

    // Asked at the end of every cycle, so a loop rather than a query that would be made anew each time.
    private bool HasGarmentNeedingAnotherCycle()
    {
        var items = PlacementZone.Items;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Get<ClothCondition>() is { } garment && NeedsAnotherCycle(garment))
                return true;
        }

        return false;
    }
}
