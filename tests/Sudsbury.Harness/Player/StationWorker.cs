namespace Sudsbury.Harness;

/// <summary>
/// Takes the order at the station from the in-basket to the hand-in. It reads the game's state and acts only through its
/// <see cref="Hand"/>. It keeps no plan: each step moves a garment on to where it is next needed,
/// or uses a tool on one, or else starts a machine.
/// </summary>
public sealed partial class StationWorker(Hand hand)
{
    private const int MostSteps = 500;

    private readonly Dictionary<Pickupable, int> _washes = [];
    private string? _lastFumble;

    /// <summary>It gives up on a stain after this many.</summary>
    public int MostWashes { get; init; } = 4;

    /// <summary>Hands the order back unwashed and untreated, as it was asked to by somebody's rival.</summary>
    public bool Spoils { get; set; }

    private static MinigameManager Station => MinigameManager.Current!;

    private static IEnumerable<Pickupable> Garments => Station.TrackedZones.Reverse().SelectMany(zone => zone.Items);

    private static bool IsHandingIn => !Station.IsActive || Station.OutBasketZone.LogicalItemCount >= Station.NumItems;

    /// <summary>Returns once the station has left the screen.</summary>
    public void FinishOrder()
    {
        WorkUntil(() => IsHandingIn);
        hand.Run.RunUntil(() => !Station.IsActive && !Station.OutBasketZone.IsDelivering);
        _washes.Clear();
    }

    public void WorkUntil(Func<bool> isDone)
    {
        hand.Run.RunUntil(() => Station.IsActive && !Tween.IsAnyRunningOn(Station.Transform));
        for (var steps = 0; !isDone(); steps++)
        {
            DoAsATutorialInsists();
            if (isDone())
                break;

            if (steps > MostSteps || !(TryAStep() || WaitForTheFairy()))
            {
                var places = Stage.FindAll<ClothCondition>().Select(cloth => cloth.Require<Pickupable>())
                    .Select(garment => $"{garment.Name} in {garment.PlacedInZone?.Name ?? (garment.IsHeld ? "a hand" : "no zone")}");
                throw new InvalidOperationException(
                    $"Stuck at the station with {string.Join(", ", places)}, {Station.OutBasketZone.LogicalItemCount} of {Station.NumItems} handed in"
                    + (_lastFumble is null ? "." : $"; the last move that the fairy spoilt, some time before: {_lastFumble}"));
            }
        }
    }

    private static bool IsFairyAbout => Stage.FindFirst<FairyHelper>() is { IsAutomationEnabled: true };

    /// <summary>
    /// One move. With the fairy about, she may fly in front of a tool, take the garment it reached for or empty a drum it
    /// meant to start; then it lifts its finger, waits a moment and looks again. Whatever is still on the cursor
    /// goes down with its next move, as it would for a person.
    /// </summary>
    private bool TryAStep()
    {
        try
        {
            return MoveAGarmentOn() || DoAChore() || RunAMachine();
        }
        catch (InvalidOperationException fumble) when (IsFairyAbout)
        {
            _lastFumble = fumble.Message;
            if (Pickupable.IsAnyHeld)
                hand.Release();

            hand.Run.RunFor(0.5f);
            return true;
        }
    }

    /// <summary>While the fairy carries a garment, the hand has nothing to do but watch.</summary>
    private bool WaitForTheFairy()
    {
        if (!IsFairyAbout || !Garments.Any() && Stage.FindFirst<FairyHelper>() is not { IsWorking: true })
            return false;

        hand.Run.RunFor(0.25f);
        return true;
    }

    /// <summary>Where a garment needs to be; the zone that it lies in while there is work for it there.</summary>
    private PlacementZone NextStop(Pickupable garment)
    {
        var cloth = garment.Require<ClothCondition>();
        var mayGoInMachines = garment.Get<DryCleanOnly>() is null;
        if (Spoils)
            return mayGoInMachines && cloth.Wetness > 0.01f ? Station.DryerZone : Station.OutBasketZone;

        if (NextOf(Detailing, cloth) is not null)
            return Station.DetailingTableZone;

        if (mayGoInMachines && cloth.OverallDirtiness > 0.01f && _washes.GetValueOrDefault(garment) < MostWashes)
            return Station.WasherZone;

        if (mayGoInMachines && cloth.Wetness > 0.01f)
            return Station.DryerZone;

        return NextOf(Finishing, cloth) is not null ? Station.FoldingTableZone : Station.OutBasketZone;
    }

    private bool MoveAGarmentOn()
    {
        hand.Run.RunUntil(() => !Garments.Any(garment => Tween.IsAnyRunningOn(garment.Transform)));
        var next = Garments.FirstOrDefault(garment => NextStop(garment) is var stop
            && stop != garment.PlacedInZone && !stop.IsLocked && stop.ItemCount < stop.MaxCapacity && Hand.GripOn(garment) is not null);
        if (next is null)
            return false;

        var stop = NextStop(next);
        if (!hand.TryPickUp(next))
            throw new InvalidOperationException($"{next.Name} could not be lifted from {next.PlacedInZone?.Name ?? "no zone"}.");

        // A lesson that comes up as the garment is lifted holds the drop to the place it frames, as the wet garments'
        // way from the basket to the dryer does.
        hand.Run.Step(2);
        if (Tutorials?.FocusBox is { IsForceClickActive: true, Target: { } framed } && framed.Object.Get<PlacementZone>() is { } told)
            stop = told;

        hand.DropAt(() => stop.Transform.Position);
        if (next.PlacedInZone != stop)
            throw new InvalidOperationException($"{next.Name} ended in {next.PlacedInZone?.Name ?? "no zone"}, not {stop.Name}.");

        return true;
    }
}
