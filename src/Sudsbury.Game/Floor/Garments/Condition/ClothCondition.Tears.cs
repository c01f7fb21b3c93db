namespace Sudsbury.Game.Floor;

// A tear's dot is (u, v, variant, the variant's aspect).
public sealed partial class ClothCondition
{
    public const int MaxTearCount = 3;

    private readonly DotList _tears = new(MaxTearCount);
    private List<Vector2>? _tearPoints;

    /// <summary>The damage from which there are one, two and three tears.</summary>
    public IReadOnlyList<float> TearDamageThresholds { get; init; } = [0.25f, 0.5f, 0.75f];

    public float TearDotSize { get; init; } = 0.06f;

    /// <summary>How far out from the middle tears may be: 1 allows the whole cloth.</summary>
    public float TearCenterBias { get; init; } = 0.6f;

    public float EffectiveTearDotSize => ScaleToSizeReference(TearDotSize);

    public int ActiveTearCount => _tears.Count;

    /// <summary>Mends the topmost tear in reach, and lowers the damage to the least that the remaining tears stand for.</summary>
    public bool RepairTearWithinWorldRadius(Vector2 worldPos, float worldRadius)
    {
        var slot = TopmostWithinReach(_tears, worldPos, EffectiveTearDotSize, worldRadius);
        if (slot < 0)
            return false;

        _tears.RemoveAt(slot);
        _damage = _tears.Count > 0 ? TearDamageThresholds[_tears.Count - 1] : 0;
        ApplyBlock();
        return true;
    }

    public bool HasTearWithinWorldRadius(Vector2 worldPos, float worldRadius) =>
        TopmostWithinReach(_tears, worldPos, EffectiveTearDotSize, worldRadius) >= 0;

    /// <returns>How many positions were appended.</returns>
    public int GetTearWorldPositions(List<Vector2> results) => AppendWorldPositions(_tears, results);

    /// <summary>Takes every tear away and opens as many as the damage calls for, in new places.</summary>
    public void InitializeTears()
    {
        _tears.Clear();
        _tearPoints = null;
        SyncTearsToDamage();
        ApplyBlock();
    }

    /// <summary>Closes the newest tears or opens new ones until there are as many as the damage calls for, or no room is left.</summary>
    public void SyncTearsToDamage()
    {
        var wanted = TearDamageThresholds.Take(MaxTearCount).Count(threshold => threshold <= _damage);
        while (_tears.Count > wanted)
            _tears.RemoveAt(_tears.Count - 1);

        while (_tears.Count < wanted && PlaceTear())
        {
        }
    }

    /// <returns>False when there are three tears already, or no place on the cloth for one.</returns>
    public bool PlaceTear()
    {
        if (_tears.IsFull)
            return false;

        EnsureSizeReference();
        if (_tearPoints is not { Count: > 0 })
            _tearPoints = FindTearCandidates();

        if (_tearPoints.Count == 0)
            return false;

        var uv = _tears.PickClearPoint(_tearPoints, EffectiveTearDotSize);
        var variant = TearLibrary.PickRandomVariant();
        _tears.Add(uv, variant, TearLibrary.Atlas?.AspectOf(variant) ?? 1);
        ApplyBlock();
        return true;
    }

    /// <summary>The places where a whole tear lies on the cloth, nearer the middle than the edges.</summary>
    public List<Vector2> FindTearCandidates()
    {
        if (Picture is not { } picture)
            return [];

        var margin = MarginOnEachSide(EffectiveTearDotSize);
        var points = new ClothShape(picture).PointsInside(new Vector2(MathF.Max(margin.X, margin.Y)));
        if (points.Count == 0)
            points = FindInteriorPoints();

        if (points.Count == 0)
            return points;

        var middle = points.Aggregate(Vector2.Add) / points.Count;
        var reach = TearCenterBias * points.Max(point => Vector2.Distance(point, middle));

        // The middle of a pair of trousers is the gap between the legs, so nothing may be near it.
        return points.FindAll(point => Vector2.Distance(point, middle) <= reach) is { Count: > 0 } central ? central : points;
    }
}
