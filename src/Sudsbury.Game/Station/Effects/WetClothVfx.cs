/*
 * Spawns drips on the cloths that the station reports as active. Each cloth has its own timer,
 * which counts up every frame and starts again when it reaches an interval set by wetness and by
 * being held. The cloth list is refreshed only every RescanInterval, so the frame loop has to
 * allow for cloths destroyed in between. A spawned drip moves and removes itself; here it only
 * counts towards the cap.
 */
namespace Sudsbury.Game.Station;

/// <summary>Lets the order's wet garments drip: the wetter the faster, and faster still while they are carried.</summary>
public sealed class WetClothVfx(MinigameManager station) : Component
{
    private readonly List<ClothCondition> _active = [];
    private readonly Dictionary<ClothCondition, float> _timers = [];
    private readonly List<SceneObject> _liveDrips = [];
    private float _rescanTimer;

    public required IReadOnlyList<Template<SceneObject>> EdgeDropletTemplates { get; init; }

    public required IReadOnlyList<Template<SceneObject>> BodyStreakTemplates { get; init; }

    public float EdgeDropletChance { get; init; } = 0.65f;

    public float WetnessThreshold { get; init; } = 0.01f;

    public float MaxDripInterval { get; init; } = 0.75f;

    public float MinDripInterval { get; init; } = 0.086f;

    public float IdleIntervalMultiplier { get; init; } = 3;

    public int MaxConcurrentDrips { get; init; } = 12;

    public float RescanInterval { get; init; } = 0.5f;

    public float VfxScale { get; init; } = 0.4f;

    protected override void OnFrame()
    {
        if ((_rescanTimer -= Time.Delta) <= 0)
            Rescan();

        foreach (var cloth in _active)
        {
            var isDripping = !cloth.IsDestroyed && cloth.Wetness > WetnessThreshold;
            var elapsed = isDripping ? _timers.GetValueOrDefault(cloth) + Time.Delta : 0;
            var isDue = isDripping && elapsed >= IntervalOf(cloth);
            // A due timer restarts even if SpawnDrip then declines, so drips refused at the cap
            // are dropped, not saved up.
            _timers[cloth] = isDue ? 0 : elapsed;
            if (isDue)
                SpawnDrip(cloth);
        }
    }

    protected override void OnDisabled()
    {
        _timers.Clear();
        _active.Clear();
        _liveDrips.Clear();
    }

    private void Rescan()
    {
        _rescanTimer = RescanInterval;
        station.CollectActiveCloth(_active);
        foreach (var (cloth, _) in _timers)
        {
            if (!_active.Contains(cloth))
                _timers.Remove(cloth);
        }
    }

    /// <summary>
    /// By default a soaked cloth (wetness 1) drips every 0.086 s when held and 0.258 s when not;
    /// one barely over the threshold, about 0.75 s and 2.25 s.
    /// </summary>
    private float IntervalOf(ClothCondition cloth) =>
        Calc.Lerp(MaxDripInterval, MinDripInterval, Calc.InverseLerp(WetnessThreshold, 1, cloth.Wetness))
        * (cloth.Get<Pickupable>() is { IsHeld: true } ? 1 : IdleIntervalMultiplier);

    private void SpawnDrip(ClothCondition cloth)
    {
        _liveDrips.RemoveAll(static drip => drip.IsDestroyed);
        if (_liveDrips.Count >= MaxConcurrentDrips)
            return;

        // The roll matters only when both kinds exist; otherwise the kind that has templates is
        // used.
        var fromEdge = BodyStreakTemplates.Count == 0 || EdgeDropletTemplates.Count > 0 && Rng.Cosmetic.NextSingle() < EdgeDropletChance;
        var templates = fromEdge ? EdgeDropletTemplates : BodyStreakTemplates;
        if (templates.Count == 0 || !cloth.TryGetRandomDripUV(fromEdge, out var uv))
            return;

        var drip = VfxHelper.SpawnVfx(templates[Rng.Cosmetic.Next(templates.Count)], cloth.SpriteUVToWorld(uv), scaleMultiplier: VfxScale);
        drip.Add(new WetDripVfx(cloth.Require<Pickupable>()));
        _liveDrips.Add(drip);
    }
}
