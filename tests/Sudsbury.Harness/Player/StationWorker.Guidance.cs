namespace Sudsbury.Harness;

// A highlight that insists is obeyed where the worker knows how, and otherwise put away with the note's own button, as is
// one that merely points out something while the worker has other work in hand.
public sealed partial class StationWorker
{
    private const int MostBeatsInARow = 40;

    private static TutorialManager? Tutorials => TutorialManager.Current;

    /// <summary>Asked first at each insisting beat; answers whether it did something else instead of what was asked.</summary>
    public Func<TutorialManager.TutorialId, bool>? Strays { get; set; }

    /// <summary>Does what each insisting beat asks until none is left: presses, carries or takes the tool that it frames.</summary>
    public void DoAsATutorialInsists()
    {
        for (var beats = 0; Tutorials?.FocusBox is { IsForceClickActive: true, Target: { } target } && Station.IsActive; beats++)
        {
            if (beats > MostBeatsInARow)
                throw new InvalidOperationException($"The tutorial {Tutorials.CurrentTutorialId} keeps asking for {target.Object.Name}.");

            if (!(StraysFrom(Tutorials.CurrentTutorialId) || PressTheFramedButton(target) || CarryTheFramedGarment(target) || TakeUpAToolAsTold(target)))
                DismissTheNote();

            hand.Run.Step(2);
        }

        PutAwayANoteInTheWay();
    }

    /// <summary>
    /// A note that only points something out, such as a table being full, still dims and holds every press to what it frames;
    /// the worker has read it and closes it before going on with its own work.
    /// </summary>
    private void PutAwayANoteInTheWay()
    {
        if (Tutorials is { IsTutorialActive: true, FocusBox: { IsActive: true, IsForceClickActive: false } } && !Pickupable.IsAnyHeld && Station.IsActive)
        {
            DismissTheNote();
            hand.Run.Step(2);
        }
    }

    private bool StraysFrom(TutorialManager.TutorialId? beat) => beat is { } id && Strays?.Invoke(id) == true;

    /// <summary>Puts the note away without doing what it asks, as a player may.</summary>
    public void DismissTheNote()
    {
        var close = Tutorials!.TutorialInstance.Button;
        if (!close.IsReachable)
            throw new InvalidOperationException($"The note for {Tutorials.CurrentTutorialId} cannot be put away.");

        hand.Tap(close.ScreenCenter);
    }

    private bool PressTheFramedButton(Transform target)
    {
        ApplianceBase[] machines = [Station.WasherAppliance, Station.DryerAppliance];
        if (machines.FirstOrDefault(machine => machine.StartButton.GetActualTransformPos() == target) is not { } machine)
            return false;

        hand.Tap(target);
        hand.Run.RunUntil(() => !machine.IsRunning);
        return true;
    }

    /// <summary>Lifts the framed garment and drops it where the next beat points, or where it came from without one.</summary>
    private bool CarryTheFramedGarment(Transform target)
    {
        if (target.Object.Get<Pickupable>() is not { } garment || garment.Get<ClothCondition>() is null || !hand.TryPickUp(garment))
            return false;

        hand.Run.Step(2);
        var destination = Tutorials?.FocusBox.Target?.Object.Get<PlacementZone>() ?? garment.PlacedInZone ?? Station.InBasketZone;
        hand.DropAt(() => destination.Transform.Position);
        return true;
    }
}
