using static Sudsbury.Game.Floor.ClothCondition;

namespace Sudsbury.Game.Days;

/// <summary>Grades each garment by one measure of its condition. List the bands from the lowest bound up.</summary>
public sealed class ClothConditionBandsTagRule : BandedTagRule<ClothConditionBandsTagRule.Band>
{
    /// <summary>Each runs from 0 to 1, apart from the lint, which is the number of dots left.</summary>
    public enum Field
    {
        DirtinessNormal,
        Wrinkle,
        Wetness,
        Fade,
        LintCount,
        DirtinessGrass,
        DirtinessGrease,
        DirtinessBlood,
        DirtinessAverage,
        Damage,
    }

    public Field SelectedField { get; init; }

    public float ReadField(ClothCondition item) => SelectedField switch
    {
        Field.DirtinessNormal => item.GetStain(StainType.Normal),
        Field.DirtinessGrass => item.GetStain(StainType.Grass),
        Field.DirtinessGrease => item.GetStain(StainType.Grease),
        Field.DirtinessBlood => item.GetStain(StainType.Blood),
        Field.DirtinessAverage => item.OverallDirtiness * 0.25f,
        Field.Wrinkle => item.Wrinkle,
        Field.Wetness => item.Wetness,
        Field.Fade => item.Fade,
        Field.Damage => item.Damage,
        Field.LintCount => item.ActiveLintCount,
        _ => 0,
    };

    protected override bool FallsInto(Band band, ClothCondition item) => ReadField(item) <= band.UpperBound;

    public sealed record Band : RuleBand
    {
        /// <summary>The highest value that still falls into this band.</summary>
        public required float UpperBound { get; init; }
    }
}
