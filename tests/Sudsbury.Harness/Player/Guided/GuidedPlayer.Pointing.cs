namespace Sudsbury.Harness;

// What the highlight frames or the idle hand points at is all that this player goes by.
public sealed partial class GuidedPlayer
{
    private const float MostSecondsAtATool = 30;

    private static FocusBox Box => Tutorials!.FocusBox;

    private bool FollowTheHighlight()
    {
        if (Box.Target is not { } target)
            return false;

        // A note that only says something is read and put away.
        if (!Box.IsForceClickActive)
            return Tap(Tutorials!.TutorialInstance.Button);

        if (target is UiRect rect)
        {
            _hand.Tap(rect.ScreenBounds.Center);
            run.RunFor(0.3f);
            return true;
        }

        if (target.Object.Get<Pickupable>() is { } item)
            return Carry(item, () => Box.IsActive && Box.Target is { } next && next != target ? next : null);

        _hand.Tap(target);
        run.Step(2);
        return true;
    }

    private bool FollowTheHand()
    {
        if (NudgeManager.Current is not { Active: { Kind: not NudgeManager.NudgeKind.None } nudge })
            return false;

        if (nudge.Kind == NudgeManager.NudgeKind.Tapping)
        {
            _hand.Tap(nudge.Start!);
            run.Step(2);
            return true;
        }

        var end = nudge.End!;
        if (nudge.Start!.Object.Get<Pickupable>() is not { } item)
            return false;

        return Carry(item, () => end) || LiftWhatLiesOnTop(item, end);
    }

    /// <summary>
    /// A garment pointed at under another is reached by taking the top one along first, or, where that would leave no room for
    /// the one below, by putting it aside in the in-basket.
    /// </summary>
    private bool LiftWhatLiesOnTop(Pickupable buried, Transform whereTo)
    {
        var top = Pickupable.TopmostPickupableAt(buried.Transform.Position);
        if (top is null || top == buried || top.Get<ClothCondition>() is null)
            return false;

        if (whereTo.Object.Get<PlacementZone>() is { } zone && zone.ItemCount + 1 >= zone.MaxCapacity && MinigameManager.Current is { } station)
        {
            Count("put aside the garment lying on the one pointed at");
            return Carry(top, () => station.InBasketZone.Transform);
        }

        Count("lift the garment lying on the one pointed at");
        return Carry(top, () => whereTo);
    }

    /// <summary>Lifts the thing and takes it where it is shown to go; a tool is worked there until it goes home by itself.</summary>
    private bool Carry(Pickupable item, Func<Transform?> whereTo)
    {
        if (!_hand.TryPickUp(item))
            return false;

        run.Step(2);
        Remember();
        if (item.Get<DraggableTool>() is { } tool)
            return Work(tool, whereTo);

        var to = whereTo() ?? item.Transform;
        _hand.DropAt(() => to.Position);
        run.Step(2);
        return true;
    }

    /// <summary>Rubs the tool back and forth over what it is shown, as a person would, until it goes home by itself.</summary>
    private bool Work(DraggableTool tool, Func<Transform?> whereTo)
    {
        var deadline = Time.Elapsed + MostSecondsAtATool;
        while (tool.Pickupable.IsHeld && Time.Elapsed < deadline)
        {
            var sweep = new Queue<Vector2>(Sweep(whereTo() ?? tool.Transform));
            _hand.Rub(() => sweep.Count > 0 ? sweep.Dequeue() : null);
            run.Step(2);
            Remember();
        }

        if (tool.Pickupable.IsHeld)
            _hand.PutBack(tool);

        return true;
    }

    /// <summary>Rows across the thing, or its middle when it has no size.</summary>
    private static IEnumerable<Vector2> Sweep(Transform target)
    {
        if (target.Object.GetInChildren<Collider>() is not { } area)
            return [target.Position];

        var bounds = area.Bounds;
        const int rows = 6, stops = 8;
        return Enumerable.Range(0, rows * stops).Select(i =>
        {
            var (row, stop) = (i / stops, i % stops);
            var across = row % 2 == 0 ? stop : stops - 1 - stop;
            return bounds.PointAt(new Vector2((across + 0.5f) / stops, (row + 0.5f) / rows));
        });
    }
}
