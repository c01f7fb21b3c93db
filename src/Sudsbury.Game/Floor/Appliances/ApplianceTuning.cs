using static Sudsbury.Game.Floor.ClothCondition;

namespace Sudsbury.Game.Floor;

public abstract record ApplianceTuning
{
    /// <summary>Without one the lid is always automatic.</summary>
    public ShopItemSO? AutoLidUpgrade { get; init; }

    /// <summary>How many garments make a load.</summary>
    public required IReadOnlyList<TableCapacityUpgrade.Tier> Drum { get; init; }
}

/// <summary>How hard the washer works. A range is the least and the most that one cycle does.</summary>
public sealed record WasherTuning : ApplianceTuning
{
    [AtLeast(0)]
    public float CycleDuration { get; init; } = 2;

    /// <summary>What comes out with no detergent.</summary>
    public Vector2 DirtBaseRange { get; init; } = new(0.2f, 0.4f);

    public Vector2 GrassBaseRange { get; init; } = new(0.05f, 0.15f);

    public Vector2 GreaseBaseRange { get; init; } = new(0.05f, 0.15f);

    public Vector2 BloodBaseRange { get; init; } = new(0.05f, 0.15f);

    public Vector2 WetnessAddRange { get; init; } = new(0.25f, 0.35f);

    public Vector2 GetBaseRangeFor(StainType stain) => stain switch
    {
        StainType.Grass => GrassBaseRange,
        StainType.Grease => GreaseBaseRange,
        StainType.Blood => BloodBaseRange,
        _ => DirtBaseRange,
    };
}

public sealed record DryerTuning : ApplianceTuning
{
    /// <summary>From left to right on the panel. Every one but the first counts as high heat.</summary>
    public required IReadOnlyList<DryerSetting> Settings { get; init; }

    public int DefaultSettingIndex { get; init; }

    [Within(0, 1)]
    public float WrinkleReductionPerSheet { get; init; } = 0.1f;

    [Within(0, 1)]
    public float LintRemovalChancePerSheet { get; init; } = 0.5f;
}

public sealed record DryerSetting
{
    /// <summary>A blank plate covers the button until this is bought.</summary>
    public ShopItemSO? RequiredItem { get; init; }

    public required Sprite OnSprite { get; init; }

    public required Sprite OffSprite { get; init; }

    [AtLeast(0)]
    public float DurationSeconds { get; init; } = 3;

    [Within(0, 1)]
    public float WetnessRemoved { get; init; } = 1;

    public Vector2 WrinkleAddRange { get; init; } = new(0.05f, 0.2f);
}
