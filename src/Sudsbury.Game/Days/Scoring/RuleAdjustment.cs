namespace Sudsbury.Game.Days;

/// <summary>A line on an order's bill: a bonus, or with negative cents a penalty. The save keeps these for the day's recap.</summary>
public readonly record struct RuleAdjustment(string Label, int RewardCents, string TagName);
