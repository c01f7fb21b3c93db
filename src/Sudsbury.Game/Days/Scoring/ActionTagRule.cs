namespace Sudsbury.Game.Days;

/// <summary>Looks for a tag that a machine, a tool or an earlier rule has left on the garments.</summary>
public sealed class ActionTagRule : TagRuleSO
{
    public enum TagMode
    {
        ItemHasTag,
        ItemLacksTag,
        AnyItemHasTag,
        NoItemHasTag,
    }

    /// <summary>The tag to look for, such as one of the <see cref="GarmentTags"/>.</summary>
    public required string ActionTag { get; init; }

    public TagMode Mode { get; init; } = TagMode.AnyItemHasTag;

    /// <summary>Whether the rule fires when its test holds, or when it fails.</summary>
    public TriggerType Trigger { get; init; } = TriggerType.OnMissed;

    /// <summary>The rule's own tag, which the player reads on the bill.</summary>
    public string TagName { get; init; } = "";

    public int BonusReward { get; init; }

    public float SatisfactionDelta { get; init; }

    public override Scope RuleScope => Mode is TagMode.ItemHasTag or TagMode.ItemLacksTag ? Scope.PerItem : Scope.PerOrder;

    public override bool HasSatisfactionEffect => SatisfactionDelta != 0;

    public override bool IsSatisfiedByItem(ClothCondition item) =>
        RuleScope == Scope.PerItem && HasActionTag(item) == (Mode == TagMode.ItemHasTag);

    public override bool IsSatisfiedByOrder(IReadOnlyList<OrderItem> items)
    {
        var anyHasTag = false;
        for (var i = 0; i < items.Count && !anyHasTag; i++)
            anyHasTag = HasActionTag(items[i].Condition);

        return RuleScope == Scope.PerOrder && items.Count > 0 && anyHasTag == (Mode == TagMode.AnyItemHasTag);
    }

    public override RuleOutcome OutcomeFor(ClothCondition item) => new(TagName, SatisfactionDelta, BonusReward);

    public override bool FiresWhen(bool testHolds) => testHolds == (Trigger == TriggerType.OnMet);

    public bool HasActionTag(ClothCondition item) => item.Get<GameplayTagContainer>()?.HasTag(ActionTag) == true;
}
