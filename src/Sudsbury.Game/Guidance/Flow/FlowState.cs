/*
 * Runs a small state machine from Inactive through PickupShown and PlaceShown to Complete, driven
 * by zone, release, lid and tutorial events. The constructor subscribes at once, but the handlers
 * change nothing until Activate has been called. A request that the tutorial manager refuses
 * leaves its shown flag false, and HandleRetry asks again when a tutorial hides or the destination
 * opens. No handler leads out of Complete. Dispose has to be called, because the static events
 * would otherwise keep the flow alive and reacting.
 */
using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Guidance;

/// <summary>
/// One hand-over of the laundry loop: a pick-up beat on the first garment of the source and a place beat on the destination.
/// It follows what the player really does, and both beats are done once a garment lands where it should.
/// </summary>
public sealed class FlowState : IDisposable
{
    private readonly PlacementZone _source;
    private readonly PlacementZone _destination;
    private readonly TutorialId _pickupId;
    private readonly TutorialId _placeId;
    private readonly ApplianceBase? _destinationAppliance;
    // Written out as the flow is made: every machine's cycle asks again while tutorials are off, in the middle of play.
    private readonly string _pickupRefusal;
    private readonly string _placeRefusal;
    /// <summary>
    /// True once the manager accepts the request, and still true after that beat hides, so
    /// HandleRetry repeats refused beats but not accepted ones.
    /// </summary>
    private bool _pickupTutorialShown;
    private bool _placeTutorialShown;

    public FlowState(PlacementZone source, PlacementZone destination, TutorialId pickupId, TutorialId placeId, ApplianceBase? destinationAppliance)
    {
        (_source, _destination, _pickupId, _placeId, _destinationAppliance) = (source, destination, pickupId, placeId, destinationAppliance);
        (_pickupRefusal, _placeRefusal) = (RefusalWarning(pickupId), RefusalWarning(placeId));
        _source.OnItemPlaced += HandleSourcePlaced;
        _source.OnItemRemoved += HandleSourceRemoved;
        _destination.OnItemPlaced += HandleDestinationPlaced;
        Pickupable.OnItemReleased += HandleReleased;
        OnHidden += HandleRetry;
        if (_destinationAppliance is not null)
            _destinationAppliance.OnOpenedForLoading += HandleRetry;
    }

    public enum Phase
    {
        Inactive,
        PickupShown,
        PlaceShown,
        Complete,
    }

    public Phase CurrentPhase { get; private set; }

    private static TutorialManager? Tutorials => TutorialManager.Current;

    /// <summary>
    /// With no appliance the pattern fails, so a plain basket counts as open.
    /// </summary>
    private bool IsDestinationShut => _destinationAppliance is { IsOpenForLoading: false };

    public void Activate()
    {
        // A machine's later cycles call this again; a flow under way or complete stays as it is.
        if (CurrentPhase == Phase.Inactive)
            BackToPickup();
    }

    public void Dispose()
    {
        _source.OnItemPlaced -= HandleSourcePlaced;
        _source.OnItemRemoved -= HandleSourceRemoved;
        _destination.OnItemPlaced -= HandleDestinationPlaced;
        Pickupable.OnItemReleased -= HandleReleased;
        OnHidden -= HandleRetry;
        if (_destinationAppliance is not null)
            _destinationAppliance.OnOpenedForLoading -= HandleRetry;
    }

    /// <summary>
    /// The flags are cleared first because ShowPickup can return without setting one, and a false
    /// flag is what lets a later event ask again.
    /// </summary>
    private void BackToPickup()
    {
        (_pickupTutorialShown, _placeTutorialShown, CurrentPhase) = (false, false, Phase.PickupShown);
        ShowPickup();
    }

    private void ShowPickup()
    {
        if (IsDestinationShut || _source.Items is not [var first, ..])
            return;

        _pickupTutorialShown = Request(_pickupId, first.Transform, waitSeconds: -1, _pickupRefusal);
    }

    private void ShowPlace()
    {
        if (IsDestinationShut)
        {
            // The false flag brings ShowPlace back through HandleRetry when the machine opens.
            _placeTutorialShown = false;
            Tutorials?.TryHideTutorial();
            return;
        }

        _placeTutorialShown = Request(_placeId, _destination.Transform, waitSeconds: 0, _placeRefusal);
    }

    private static bool Request(TutorialId id, Transform target, float waitSeconds, string refusal)
    {
        // Counts as a refusal, though without a warning, so a later event can try again.
        if (Tutorials is not { } tutorials)
            return false;

        var accepted = tutorials.TryShowTutorial(id, target, forcePlayerToClickFocus: true, waitSeconds);
        if (!accepted)
            Log.Warning(refusal);

        return accepted;
    }

    private static string RefusalWarning(TutorialId id) => $"[MinigameFlowTutorial] TryShowTutorial({id}) returned false. "
        + "Either (a) no TutorialSO with this Id is in TutorialManager.tutorialAssets, "
        + "(b) the id is already in SaveSystem.Data.CompletedTutorialIds, (c) tutorials are globally disabled, "
        + "or (d) a higher-priority tutorial is currently showing (the beat retries when it hides).";

    private void HandleSourcePlaced(Pickupable item)
    {
        if (CurrentPhase == Phase.PickupShown && !_pickupTutorialShown)
            ShowPickup();
        else if (CurrentPhase == Phase.PlaceShown)
            BackToPickup();
    }

    private void HandleSourceRemoved(Pickupable item)
    {
        // A garment that leaves without being in the player's hand starts no place beat.
        if (!item.IsHeld || CurrentPhase is not (Phase.PickupShown or Phase.PlaceShown))
            return;

        (_placeTutorialShown, CurrentPhase) = (false, Phase.PlaceShown);
        ShowPlace();
    }

    private void HandleReleased(Pickupable item)
    {
        if (CurrentPhase != Phase.PlaceShown)
            return;

        BackToPickup();
        // With the source empty or the destination shut, no pick-up beat was accepted and the old
        // place beat would stay up. When one was accepted, hiding here would take away the new
        // beat.
        if (!_pickupTutorialShown)
            Tutorials?.TryHideTutorial();
    }

    private void HandleRetry()
    {
        if (CurrentPhase == Phase.PlaceShown && !_placeTutorialShown)
            ShowPlace();
        else if (CurrentPhase == Phase.PickupShown && !_pickupTutorialShown)
            ShowPickup();
    }

    private void HandleDestinationPlaced(Pickupable item)
    {
        // If a release is reported before the landing, HandleReleased has already gone back to
        // PickupShown, so that phase must count too.
        if (CurrentPhase is not (Phase.PickupShown or Phase.PlaceShown))
            return;

        // Set before hiding, so that an OnHidden raised by TryHideTutorial finds nothing for
        // HandleRetry to show again.
        CurrentPhase = Phase.Complete;
        if (Tutorials is { } tutorials)
        {
            tutorials.MarkTutorialCompleted(_pickupId);
            tutorials.MarkTutorialCompleted(_placeId);
            tutorials.TryHideTutorial();
        }
    }
}
