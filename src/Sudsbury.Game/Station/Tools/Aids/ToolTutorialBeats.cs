using TutorialId = Sudsbury.Game.Guidance.TutorialManager.TutorialId;

namespace Sudsbury.Game.Station;

/// <summary>
/// A beginner's two beats for one tool: pick it up when a garment that needs it arrives, and use it on that garment while it is
/// in the hand. Both are done for good once the tool has done its job. Only the first insists on being followed: the garment
/// that the second points at may not be the only one that needs the tool.
/// </summary>
/// <param name="zone">Where the garments that need the tool lie.</param>
/// <param name="isEligible">Whether a garment still needs the tool.</param>
public sealed class ToolTutorialBeats(DraggableTool tool, PlacementZone zone, TutorialId pickupId, TutorialId usageId, Func<Transform, bool> isEligible)
    : Component
{
    private bool _wasHeld;

    /// <summary>What the usage beat points at; the first garment that needs the tool when unset.</summary>
    public Func<Transform?>? UsageFocus { get; init; }

    public Transform? FindFirstEligible()
    {
        foreach (var item in zone.Items)
        {
            if (!item.IsMissing() && isEligible(item.Transform))
                return item.Transform;
        }

        return null;
    }

    protected override void OnCreated()
    {
        zone.OnItemPlaced += HandleItemPlaced;
        tool.OnJobDone += MarkComplete;
        TutorialManager.OnHidden += HandleTutorialHidden;
    }

    protected override void OnFrame()
    {
        var isHeld = tool.Pickupable.IsHeld;
        if (isHeld && !_wasHeld)
            ShowUsage();
        else if (!isHeld && _wasHeld)
            PutAway();

        _wasHeld = isHeld;
    }

    // A usage note left up with the tool on its shelf would go on holding every drop to the place it frames.
    private void PutAway()
    {
        if (FindFirstEligible() is not null)
            TryShowPickup(waitSeconds: 0);
        else if (TutorialManager.Current is { } tutorials && tutorials.CurrentTutorialId == usageId)
            tutorials.TryHideTutorial();
    }

    protected override void OnDestroyed()
    {
        zone.OnItemPlaced -= HandleItemPlaced;
        tool.OnJobDone -= MarkComplete;
        TutorialManager.OnHidden -= HandleTutorialHidden;
    }

    private void ShowUsage()
    {
        if ((UsageFocus?.Invoke() ?? FindFirstEligible()) is { } focus)
            TutorialManager.Current?.TryShowTutorial(usageId, focus, forcePlayerToClickFocus: false, waitSeconds: 0);
        else
            TutorialManager.Current?.TryHideTutorial();
    }

    // Never while the tool is in the hand: that would tell the player to pick up what they are holding.
    private bool IsOnItsShelf => !tool.Pickupable.IsHeld;

    private void HandleItemPlaced(Pickupable item)
    {
        if (IsOnItsShelf && isEligible(item.Transform))
            TryShowPickup(waitSeconds: -1);
    }

    private void HandleTutorialHidden()
    {
        if (IsOnItsShelf && FindFirstEligible() is not null)
            TryShowPickup(waitSeconds: -1);
    }

    private void TryShowPickup(float waitSeconds) =>
        TutorialManager.Current?.TryShowTutorial(pickupId, tool.Transform, forcePlayerToClickFocus: true, waitSeconds);

    private void MarkComplete()
    {
        if (TutorialManager.Current is not { } tutorials)
            return;

        tutorials.MarkTutorialCompleted(pickupId);
        tutorials.MarkTutorialCompleted(usageId);
        tutorials.TryHideTutorial();
    }
}
