namespace Sudsbury.Game.Floor;

// A lint dot is (u, v, variant, the variant's aspect).
public sealed partial class ClothCondition
{
    public const int MaxLintCount = 25;

    // A dot may be drawn a tenth larger than its size and turned onto its diagonal.
    private const float LintMarginFactor = 1.1f * 1.4143f;

    private readonly DotList _lint = new(MaxLintCount);
    private List<Vector2>? _interiorPoints;
    private int _initialLintCount;
    private float _lintAmount = 1;

    /// <summary>How many dots the next <see cref="InitializeLintMask"/> lays out.</summary>
    public int LintCount
    {
        get;
        set => field = Math.Clamp(value, 0, MaxLintCount);
    } = 10;

    /// <summary>Whether some of the lint may be an animal's hair.</summary>
    public bool FurEligible { get; set; }

    public float LintDotSize
    {
        get;
        set => SetAmount(ref field, Math.Clamp(value, 0.005f, 0.15f));
    } = 0.04f;

    public float LintAmount
    {
        get => _lintAmount;
        set => SetAmount(ref _lintAmount, value);
    }

    /// <summary>How brightly the lint glows. The roller sets this every frame, so only a real change is passed on.</summary>
    public float LintHighlight
    {
        get;
        set
        {
            if (!Calc.NearlyEqual(field, Calc.Clamp01(value)))
                SetAmount(ref field, value);
        }
    }

    /// <summary>A factor on <see cref="LintDotSize"/>, for a garment whose lint should look coarser or finer.</summary>
    public float LintSizeScale { get; init; } = 1;

    public float EffectiveLintDotSize => ScaleToSizeReference(LintDotSize * LintSizeScale);

    public int ActiveLintCount => _lint.Count;

    public bool HasLint => _lint.Count > 0;

    /// <summary>Whether there was lint and all of it is gone.</summary>
    public bool IsLintCleared => _initialLintCount > 0 && !HasLint;

    /// <summary>The share of the lint that has been removed; 1 for a garment that never had any.</summary>
    public float LintScore => _initialLintCount == 0 ? 1 : 1 - (float)_lint.Count / _initialLintCount;

    private List<Vector2> InteriorPoints => _interiorPoints ??= FindInteriorPoints();

    /// <summary>Lays out <see cref="LintCount"/> dots, each in a place of its own, clears the stickers and places the tears anew.</summary>
    public void InitializeLintMask()
    {
        EnsureSizeReference();
        var points = _interiorPoints = FindInteriorPoints();
        _initialLintCount = Math.Min(LintCount, points.Count);
        _lint.Clear();
        for (var i = 0; i < _initialLintCount; i++)
        {
            var drawn = Rng.Range(i, points.Count);
            (points[i], points[drawn]) = (points[drawn], points[i]);
            AddLintDot(points[i]);
        }

        LintAmount = 1;
        InitializeStickerPositions();
        InitializeTears();
    }

    /// <returns>How many dots there was room for.</returns>
    public int AddLint(int count)
    {
        count = Math.Min(count, MaxLintCount - _lint.Count);
        if (count <= 0 || InteriorPoints.Count == 0)
            return 0;

        for (var i = 0; i < count; i++)
            AddLintDot(Rng.Pick(InteriorPoints));

        _initialLintCount = Math.Max(_initialLintCount, _lint.Count);
        LintAmount = 1;
        return count;
    }

    /// <returns>How many dots went.</returns>
    public int RemoveLintByChance(float chancePerDot)
    {
        var before = _lint.Count;
        for (var i = before - 1; i >= 0 && chancePerDot > 0; i--)
        {
            if (chancePerDot >= 1 || Rng.Value <= chancePerDot)
                _lint.RemoveAt(i);
        }

        return AnnounceLintRemoved(before);
    }

    public void EraseLintAt(Vector2 uv, float radius)
    {
        var before = _lint.Count;
        while (_lint.TopmostWithin(uv, LintDotSize * 0.5f + radius) is var slot and >= 0)
            _lint.RemoveAt(slot);

        AnnounceLintRemoved(before);
    }

    /// <summary>Rolls off the lint around a point, and refills <paramref name="removedDots"/> with what went.</summary>
    public void EraseLintWithinWorldRadius(Vector2 worldPos, float worldRadius, List<Vector4>? removedDots = null)
    {
        removedDots?.Clear();
        var before = _lint.Count;
        for (var i = before - 1; i >= 0; i--)
        {
            var dot = _lint[i];
            if (IsWithinReach(dot, worldPos, EffectiveLintDotSize * LintLibrary.GetSizeMultiplier((int)dot.Z), worldRadius))
            {
                removedDots?.Add(dot);
                _lint.RemoveAt(i);
            }
        }

        AnnounceLintRemoved(before);
    }

    /// <returns>How many positions were appended.</returns>
    public int GetLintWorldPositions(List<Vector2> results) => AppendWorldPositions(_lint, results);

    public float GetLintDotWorldDiameter()
    {
        var scale = Vector2.Abs(Transform.WorldScale);
        return LongerSide * 2 * EffectiveLintDotSize * MathF.Max(scale.X, scale.Y);
    }

    private void AddLintDot(Vector2 uv)
    {
        var variant = LintLibrary.PickVariant(withFur: FurEligible, withGrass: HasStain(StainType.Grass));
        _lint.Add(uv, variant, LintLibrary.Atlas?.AspectOf(variant) ?? 1);
    }

    private int AnnounceLintRemoved(int countBefore)
    {
        var removed = countBefore - _lint.Count;
        if (removed > 0)
            ApplyBlock();

        return removed;
    }

    /// <summary>The places where even the largest dot lies wholly on the cloth, or as nearly as a narrow garment allows.</summary>
    private List<Vector2> FindInteriorPoints()
    {
        if (Picture is not { } picture)
            return [];

        var margin = EffectiveLintDotSize * LintMarginFactor * LintLibrary.MaxSizeMultiplier;
        return new ClothShape(picture).PointsInside(MarginOnEachSide(margin), wanted: MaxLintCount);
    }
}
