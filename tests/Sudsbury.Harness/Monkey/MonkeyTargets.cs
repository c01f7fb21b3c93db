namespace Sudsbury.Harness;

/// <summary>Where a random pointer heads: anywhere on the screen, or near something that can be pressed or lifted.</summary>
public static class MonkeyTargets
{
    public static Vector2 Pick(Random dice)
    {
        var roll = dice.NextDouble();
        var near = roll < 0.35 ? null
            : roll < 0.7 ? PickControl(dice)
            : PickInWorld(dice);
        var jitter = new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * 60;
        var point = near is { } middle ? middle + jitter : new Vector2(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);
        return Vector2.Clamp(point, Vector2.Zero, Screen.Size - Vector2.One);
    }

    private static Vector2? PickControl(Random dice)
    {
        var usable = Control.Live.Where(control => control.IsUsable).ToList();
        return usable.Count == 0 ? null : usable[dice.Next(usable.Count)].ScreenCenter;
    }

    /// <summary>A garment, a tool, a machine's button or a zone to drop something in.</summary>
    private static Vector2? PickInWorld(Random dice)
    {
        List<Transform> things =
        [
            .. Stage.FindAll<Pickupable>().Where(item => item.IsLive).Select(item => item.Transform),
            .. Stage.FindAll<ColliderButton>().Where(button => button.IsLive).Select(button => button.GetActualTransformPos()),
            .. Stage.FindAll<PlacementZone>().Where(zone => zone.IsLive).Select(zone => zone.Transform),
        ];
        return things.Count == 0 ? null : Camera.Main.WorldToScreen(things[dice.Next(things.Count)].Position);
    }
}
