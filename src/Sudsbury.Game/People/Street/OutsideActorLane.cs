/*
 * Keeps one spawn time, and once it has passed, books the next and tries to send a single walker.
 * Templates already walking in any lane are left out, as is the customer at the counter. A walker
 * is made as a child of the lane, and its OutsideActor then moves it and destroys it at EndLocalX.
 */
namespace Sudsbury.Game.People;

/// <summary>Sends walkers one way along the street, at uneven intervals.</summary>
public sealed class OutsideActorLane(IReadOnlyList<WalkerSO> templates) : Component
{
    private double _nextSpawnAt;

    public enum LaneDirection
    {
        Right = 1,
        Left = -1,
    }

    public LaneDirection Direction { get; init; } = LaneDirection.Right;

    public float StartLocalX { get; init; } = -10;

    /// <summary>
    /// Must lie beyond StartLocalX in the walking direction: going left from -10 to 10, a walker is
    /// already past its end and goes in its first frame.
    /// </summary>
    public float EndLocalX { get; init; } = 10;

    public SortingLayer SortingLayer { get; init; }

    public int SortingOrder { get; init; } = -100;

    public (float Min, float Max) SpawnIntervalRange { get; init; } = (2, 5);

    public void Spawn()
    {
        // The content check refuses a walker with no frames; one that slipped past it is never sent.
        var candidates = templates
            .Where(walker => walker.Frames.Count > 0 && !OutsideActor.IsActive(walker)
                && (walker.Character is null || walker.Character != OutsideActor.InShopCharacter))
            .ToList();
        if (candidates.Count == 0)
            return;

        var template = candidates[Rng.Cosmetic.Next(candidates.Count)];
        var walker = new SceneObject(template.Name, Transform);
        walker.Transform.LocalPosition = new Vector2(StartLocalX, 0);
        var renderer = walker.Add(new SpriteRenderer(template.Frames[0]) { SortingLayer = SortingLayer, SortingOrder = SortingOrder });
        // The direction's 1 or -1 becomes the sign, so a roll of 1.5 to the left gives -1.5.
        var speed = Rng.Cosmetic.Range(template.SpeedRange.X, template.SpeedRange.Y);
        walker.Add(new OutsideActor(template, renderer, speed * (int)Direction, EndLocalX));
    }

    protected override void OnCreated()
    {
        foreach (var frame in templates.SelectMany(walker => walker.Frames))
            frame.Prepare();
    }

    protected override void OnEnabled() => ScheduleNext();

    protected override void OnFrame()
    {
        if (Time.Elapsed < _nextSpawnAt)
            return;

        // Booked before spawning, so a lane with no candidates waits a whole interval instead of
        // searching again every frame.
        ScheduleNext();
        Spawn();
    }

    /// <summary>Seconds until the next walker may be sent.</summary>
    public float RollInterval() => Rng.Cosmetic.Range(SpawnIntervalRange.Min, SpawnIntervalRange.Max);

    private void ScheduleNext() => _nextSpawnAt = Time.Elapsed + RollInterval();
}
