namespace Sudsbury.Game.Days;

/// <summary>The rules by which a chapter's orders are judged, in the order in which they are applied.</summary>
public sealed class TagRuleSetSO : DataAsset
{
    public IReadOnlyList<TagRuleSO> Rules { get; init; } = [];

    /// <summary>Scales the penalties on the bill. Bonuses and satisfaction are left as they are.</summary>
    [AtLeast(0)]
    public float Strictness { get; init; } = 1;
}
