namespace Sudsbury.Game.Days;

/// <summary>
/// Something that a customer notices about the finished laundry. When the rule fires, it adds a line to the bill and moves
/// their satisfaction; when its test holds, it stamps its tag on the garments, where later rules can read it.
/// </summary>
public abstract class TagRuleSO : DataAsset
{
    public enum Scope
    {
        PerItem,
        PerOrder,
    }

    public enum TriggerType
    {
        OnMissed,
        OnMet,
    }

    public abstract Scope RuleScope { get; }

    /// <summary>A rule without one is left out of the meter's work in every frame.</summary>
    public abstract bool HasSatisfactionEffect { get; }

    public abstract bool IsSatisfiedByItem(ClothCondition item);

    public virtual bool IsSatisfiedByOrder(IReadOnlyList<OrderItem> items) => false;

    /// <summary>What the rule is worth for a garment, whether or not it fires. An order-wide rule says the same for each.</summary>
    public abstract RuleOutcome OutcomeFor(ClothCondition item);

    public virtual bool FiresWhen(bool testHolds) => testHolds;

    public string GetTagName(ClothCondition item) => OutcomeFor(item).TagName;

    public int GetBonusReward(ClothCondition item) => OutcomeFor(item).BonusReward;

    public float GetSatisfactionDelta(ClothCondition item) => OutcomeFor(item).SatisfactionDelta;
}

/// <param name="TagName">Stamped on the garment, and shown on the bill.</param>
/// <param name="SatisfactionDelta">In points of the meter.</param>
/// <param name="BonusReward">In cents; negative for a penalty.</param>
public readonly record struct RuleOutcome(string TagName, float SatisfactionDelta, int BonusReward);
