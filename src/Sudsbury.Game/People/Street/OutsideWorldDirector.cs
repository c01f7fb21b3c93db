namespace Sudsbury.Game.People;

/// <summary>Opens and closes the street to new walkers.</summary>
public sealed class OutsideWorldDirector : Component
{
    public void SetLanesActive(bool active) =>
        Object.GetAllInChildren<OutsideActorLane>(includeInactive: true).ForEach(lane => lane.Enabled = active);
}
