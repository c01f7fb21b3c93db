namespace Sudsbury.Harness;

// A tool hangs over the place where it is used, so once both are in view nothing has to be panned with the tool in hand.
public sealed partial class Hand
{
    /// <summary>The tool of this type; null until it has been bought.</summary>
    public static DraggableTool? Tool(ToolType type) => Stage.FindAll<DraggableTool>().Find(tool => tool.ToolType == type);

    /// <summary>Takes a tool off its shelf, with the thing that it is wanted for in view.</summary>
    public DraggableTool Take(ToolType type, Transform forUseOn)
    {
        var tool = Tool(type) ?? throw new InvalidOperationException($"There is no {type} on the shelves.");
        BringIntoView(() => forUseOn.Position);
        PickUp(tool.Pickupable);
        return tool;
    }

    public void AimAt(Vector2 worldPoint) => MoveTo(Camera.Main.WorldToScreen(worldPoint));

    /// <summary>One short press at a point in the world, and a moment for it to tell.</summary>
    public void Dab(Vector2 worldPoint)
    {
        AimAt(worldPoint);
        Tap();
        run.Step(3);
    }

    /// <summary>Keeps pressing and follows a point until there is none, or the tool has gone home.</summary>
    public void Rub(Func<Vector2?> nextPoint, float limitSeconds = 30)
    {
        var deadline = Time.Elapsed + limitSeconds;
        while (Pickupable.IsAnyHeld && nextPoint() is { } point)
        {
            if (Time.Elapsed > deadline)
                throw new InvalidOperationException($"Rubbing with {Pickupable.CurrentlyHeld?.Name} at {point} gets nowhere.");

            AimAt(point);
            Press();
            run.Step();
        }

        Release();
    }

    /// <summary>Puts a tool down unless it has gone by itself, and waits until it is on its shelf.</summary>
    public void PutBack(DraggableTool tool)
    {
        run.Step();
        if (tool.Pickupable.IsHeld)
            Dab(tool.Transform.Parent!.Position);

        run.RunUntil(() => !tool.Pickupable.IsHeld && !tool.IsReturning, limitSeconds: 2);
    }
}
