namespace Sudsbury.Game.Floor;

/// <summary>
/// How dirty, creased, wet, faded and damaged a garment is, each from 0 to 1, and the lint, stickers and tears on it.
/// Every change goes straight to the garment's material, so its look always follows.
/// </summary>
public sealed partial class ClothCondition(SpriteRenderer renderer) : Component
{
    public enum StainType
    {
        Normal,
        Grass,
        Grease,
        Blood,
    }

    private readonly float[] _stains = new float[4];
    private float _damage;
    private FoldableBase? _foldable;

    /// <summary>Raised after any amount was set, any dot changed or the garment was folded.</summary>
    public event Action? OnConditionChanged;

    public float Wrinkle
    {
        get;
        set => SetAmount(ref field, value);
    }

    public float Wetness
    {
        get;
        set => SetAmount(ref field, value);
    }

    public float Fade
    {
        get;
        set => SetAmount(ref field, value);
    }

    /// <summary>Tears open and close as this crosses the <see cref="TearDamageThresholds"/>.</summary>
    public float Damage
    {
        get => _damage;
        set
        {
            _damage = Calc.Clamp01(value);
            SyncTearsToDamage();
            ApplyBlock();
        }
    }

    /// <summary>The sum of the four stains, so from 0 to 4.</summary>
    public float OverallDirtiness => _stains[0] + _stains[1] + _stains[2] + _stains[3];

    /// <inheritdoc cref="OverallDirtiness"/>
    public float Dirtiness => OverallDirtiness;

    /// <summary>1 without a stain, down to 0 once the stains add up to a whole one.</summary>
    public float Cleanliness => 1 - Calc.Clamp01(OverallDirtiness);

    /// <summary>The heaviest stain. Plain dirt loses every tie, and a spotless garment answers grass.</summary>
    public StainType DominantStain => _stains switch
    {
        [var normal, var grass, var grease, var blood] when normal > grass && normal > grease && normal > blood => StainType.Normal,
        [_, var grass, var grease, var blood] when blood > grass && blood > grease => StainType.Blood,
        [_, var grass, var grease, _] when grease > grass => StainType.Grease,
        _ => StainType.Grass,
    };

    public Color CurrentDirtColor => ColorForStain(DominantStain);

    public Color NormalDirtColor { get; init; } = new(0.38f, 0.26f, 0.12f);

    public Color GrassDirtColor { get; init; } = new(0.25f, 0.55f, 0.2f);

    public Color GreaseDirtColor { get; init; } = new(0.95f, 0.6f, 0.1f);

    public Color BloodDirtColor { get; init; } = new(0.7f, 0.1f, 0.1f);

    public Color ColorForStain(StainType kind) => kind switch
    {
        StainType.Grass => GrassDirtColor,
        StainType.Grease => GreaseDirtColor,
        StainType.Blood => BloodDirtColor,
        _ => NormalDirtColor,
    };

    public float GetStain(StainType kind) => _stains[SlotOf(kind)];

    public bool HasStain(StainType kind) => GetStain(kind) > 0;

    public void SetStain(StainType kind, float level) => SetAmount(ref _stains[SlotOf(kind)], level);

    public void AdjustStain(StainType kind, float delta) => SetStain(kind, GetStain(kind) + delta);

    public void AddDamage(float amount)
    {
        if (amount > 0)
            Damage += amount;
    }

    protected override void OnCreated()
    {
        _foldable = Get<FoldableBase>();
        ApplyBlock();
    }

    protected override void OnEnabled() => _foldable?.OnFoldAdvanced += FollowFold;

    protected override void OnDisabled() => _foldable?.OnFoldAdvanced -= FollowFold;

    private static int SlotOf(StainType kind) => kind is >= StainType.Grass and <= StainType.Blood ? (int)kind : 0;

    private void SetAmount(ref float amount, float value)
    {
        amount = Calc.Clamp01(value);
        ApplyBlock();
    }
}
