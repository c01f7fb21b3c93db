using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Guidance;

/// <summary>
/// Walks a beginner round the laundry loop: basket to washer (or straight to the dryer for a load that is only wet),
/// washer to dryer, dryer to out-basket. Each hand-over starts when the station opens or the machine before it finishes.
/// </summary>
public sealed class MinigameFlowTutorial(MinigameManager station) : Component
{
    public const float CleanThreshold = 0.01f;
    public const float WetThreshold = 0.3f;

    private FlowState[] _flows = [];

    public FlowState BasketToWasher => _flows[0];

    public FlowState BasketToDryer => _flows[1];

    public FlowState WasherToDryer => _flows[2];

    public FlowState DryerToBasket => _flows[3];

    /// <summary>A load with nothing to wash but something soaked can skip the washer.</summary>
    public static bool IsWetOnly(PlacementZone inBasket)
    {
        var garments = MinigameManager.GetClothConditionsInZone(inBasket).ToList();
        return inBasket.ItemCount > 0
            && garments.TrueForAll(garment => garment.OverallDirtiness <= CleanThreshold)
            && garments.Exists(garment => garment.Wetness >= WetThreshold);
    }

    protected override void OnCreated()
    {
        var (washer, dryer) = (station.WasherAppliance, station.DryerAppliance);
        _flows =
        [
            new(station.InBasketZone, station.WasherZone, TutorialId.BasketToWasherPickup, TutorialId.BasketToWasherPlace, washer),
            new(station.InBasketZone, station.DryerZone, TutorialId.BasketToDryerPickup, TutorialId.BasketToDryerPlace, dryer),
            new(station.WasherZone, station.DryerZone, TutorialId.WasherToDryerPickup, TutorialId.WasherToDryerPlace, dryer),
            new(station.DryerZone, station.OutBasketZone, TutorialId.DryerToBasketPickup, TutorialId.DryerToBasketPlace, null),
        ];
        station.OnActivated += HandleStationOpened;
        washer.OnCycleFinished += WasherToDryer.Activate;
        dryer.OnCycleFinished += DryerToBasket.Activate;
    }

    protected override void OnDestroyed()
    {
        station.OnActivated -= HandleStationOpened;
        station.WasherAppliance.OnCycleFinished -= WasherToDryer.Activate;
        station.DryerAppliance.OnCycleFinished -= DryerToBasket.Activate;
        foreach (var flow in _flows)
            flow.Dispose();
    }

    private void HandleStationOpened() => (IsWetOnly(station.InBasketZone) ? BasketToDryer : BasketToWasher).Activate();
}
