namespace Sudsbury.Game.Station;

/// <summary>
/// The controls with which a strategy flies a tool. Its points are relative to the tool's shelf and not in the world, so that
/// the tool keeps its aim while the player pans the station.
/// </summary>
public sealed class ToolPilot(AutoToolUpgrade upgrade)
{
    private readonly Pickupable _pickupable = upgrade.Require<Pickupable>();
    private readonly ContactSensor _touch = upgrade.Require<ContactSensor>();
    private readonly Transform _shelf = upgrade.Transform.Parent!;

    public IAutoTargetProvider Provider { get; } = upgrade.Require<IAutoTargetProvider>();

    public bool IsHeld => _pickupable.IsHeld;

    public float SpeedMultiplier => upgrade.SpeedMultiplier;

    public Vector2 WorldPosition => upgrade.Transform.Position;

    public Vector2 Position
    {
        get => upgrade.Transform.LocalPosition;
        set => upgrade.Transform.LocalPosition = value;
    }

    public static bool IsSameSpot(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 0.0001f;

    public Rect FromWorld(Rect box) => Rect.FromCorners(_shelf.ToLocal(box.Min), _shelf.ToLocal(box.Max));

    public bool TryGetNearestTarget(out Vector2 target)
    {
        var isFound = Provider.TryGetNearestTarget(WorldPosition, out var worldTarget);
        target = _shelf.ToLocal(worldTarget);
        return isFound;
    }

    /// <summary>A quick flight that takes the same time however far it goes, and touches nothing on the way.</summary>
    public IEnumerator<Wait> MoveTo(Vector2 target)
    {
        var (start, duration) = (Position, upgrade.TravelDuration / SpeedMultiplier);
        _touch.Enabled = false;
        for (var elapsed = 0f; elapsed < duration && IsHeld;)
        {
            elapsed += Time.Delta;
            Position = Vector2.Lerp(start, target, Calc.Clamp01(elapsed / duration));
            yield return Wait.Frame;
        }

        _touch.Enabled = true;
        if (IsHeld)
            Position = target;
    }

    /// <summary>Glides to the point, or jumps there at no speed at all, and stops where it is as soon as it need not go on.</summary>
    public IEnumerator<Wait> MoveAtSpeed(Vector2 target, float speed, Func<bool> keepGoing)
    {
        // Crawling at no speed it would never arrive, and a tool under way can never be put down.
        if (speed <= 0)
        {
            Position = target;
            yield break;
        }

        while (keepGoing() && !IsSameSpot(Position, target))
        {
            Position = Calc.MoveTowards(Position, target, speed * Time.Delta);
            yield return Wait.Frame;
        }

        if (keepGoing())
            Position = target;
    }

    /// <summary>Tells the player why nothing happens.</summary>
    public void PlayNoTargetCue()
    {
        AudioManager.Current?.PlaySfx(upgrade.NoTargetSfxKey);
        Provider.TryGetNearestGarmentForCue(WorldPosition)?.Object.GetInParents<Pickupable>()?.PlayRejectionWiggle();
    }
}
