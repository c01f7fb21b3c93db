namespace Sudsbury.Game.Days;

/// <summary>One step of a rule that grades each garment on a scale.</summary>
public abstract record RuleBand
{
    /// <summary>Stamped on the garment, and read by the player on the bill.</summary>
    public string TagName { get; init; } = "";

    public float SatisfactionDelta { get; init; }

    /// <summary>In cents; negative for a penalty.</summary>
    public int BonusReward { get; init; }
}

/// <summary>A rule that fires for a garment with the first of its bands that the garment falls into.</summary>
public abstract class BandedTagRule<TBand> : TagRuleSO where TBand : RuleBand
{
    private readonly bool _hasSatisfactionEffect;

    public IReadOnlyList<TBand> Bands
    {
        get;
        init => (field, _hasSatisfactionEffect) = (value, value.Any(band => band.SatisfactionDelta != 0));
    } = [];

    public override Scope RuleScope => Scope.PerItem;

    public override bool HasSatisfactionEffect => _hasSatisfactionEffect;

    public TBand? GetFiringBand(ClothCondition item)
    {
        for (var i = 0; i < Bands.Count; i++)
        {
            if (FallsInto(Bands[i], item))
                return Bands[i];
        }

        return null;
    }

    public override bool IsSatisfiedByItem(ClothCondition item) => GetFiringBand(item) is not null;

    public override RuleOutcome OutcomeFor(ClothCondition item) =>
        GetFiringBand(item) is { } band ? new(band.TagName, band.SatisfactionDelta, band.BonusReward) : new("", 0, 0);

    protected abstract bool FallsInto(TBand band, ClothCondition item);
}
