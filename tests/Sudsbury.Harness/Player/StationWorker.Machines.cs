namespace Sudsbury.Harness;

public sealed partial class StationWorker
{
    /// <summary>Shuts the lid if it has to and presses start.</summary>
    public void StartCycle(ApplianceBase machine)
    {
        if (machine.NeedsLidClosedByHand)
        {
            hand.Tap(machine.LidTapTarget);
            hand.Run.RunUntil(() => machine.Lid == ApplianceBase.LidState.Closed, limitSeconds: 2);
        }

        hand.Tap(machine.StartButton.GetActualTransformPos());
        if (!machine.IsRunning)
            throw new InvalidOperationException($"The {machine.Name} did not start: lid {machine.Lid}, {machine.PlacementZone.ItemCount} inside, "
                + $"under the button {Pickupable.TopmostPickupableAt(machine.StartButton.GetActualTransformPos().Position)?.Name ?? "nothing to lift"}.");
    }

    /// <summary>
    /// Waits for the cycle to end and the lid to come to rest, as somebody else may have just shut it, runs a machine again
    /// while a tutorial insists, and opens the lid if it has to.
    /// </summary>
    public void FinishCycle(ApplianceBase machine)
    {
        hand.Run.RunUntil(() => !machine.IsRunning && machine.Lid is ApplianceBase.LidState.Open or ApplianceBase.LidState.Closed);
        DoAsATutorialInsists();
        if (machine.NeedsLidOpenedByHand)
            hand.Tap(machine.LidTapTarget);

        hand.Run.RunUntil(() => machine.IsOpenForLoading, limitSeconds: 2);
    }

    public void RunCycle(ApplianceBase machine)
    {
        StartCycle(machine);
        FinishCycle(machine);
    }

    /// <summary>Runs whichever machines have work to do, side by side, and sees through any that is already shut.</summary>
    private bool RunAMachine()
    {
        ApplianceBase[] machines = [Station.DryerAppliance, Station.WasherAppliance];
        var busy = machines.Where(machine => !machine.IsOpenForLoading || HasWork(machine)).ToList();
        foreach (var machine in busy.Where(machine => machine.IsOpenForLoading))
        {
            foreach (var garment in machine is Washer ? machine.PlacementZone.Items : [])
                _washes[garment] = _washes.GetValueOrDefault(garment) + 1;

            AddSupplies(machine);
            StartCycle(machine);
        }

        busy.ForEach(FinishCycle);
        return busy.Count > 0;
    }

    private bool HasWork(ApplianceBase machine) => machine.PlacementZone.Items.Any(garment => NextStop(garment) == machine.PlacementZone);
}
