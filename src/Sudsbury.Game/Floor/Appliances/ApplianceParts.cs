namespace Sudsbury.Game.Floor;

/// <summary>The moving parts that a washer and a dryer have in common.</summary>
public sealed record ApplianceParts
{
    public required PlacementZone Drum { get; init; }

    public required ColliderButton StartButton { get; init; }

    public required ColliderButton LidButton { get; init; }

    /// <summary>"Intro" closes the lid and "Outro" opens it; the state "Open" shows it open.</summary>
    public required FrameAnimator CapAnimator { get; init; }

    /// <summary>"Intro" gets the drum going and "Outro" winds it down.</summary>
    public required FrameAnimator VfxAnimator { get; init; }

    /// <summary>Without one the lid is always automatic.</summary>
    public ShopItemSO? AutoLidUpgrade { get; init; }

    /// <summary>Shown only while the machine is open for loading.</summary>
    public IReadOnlyList<SceneObject> HideDuringCycle { get; init; } = [];
}
