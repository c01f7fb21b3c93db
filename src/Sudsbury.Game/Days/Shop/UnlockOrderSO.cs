namespace Sudsbury.Game.Days;

/// <summary>The order and pace in which optional items reach the shop.</summary>
public sealed class UnlockOrderSO : DataAsset
{
    /// <summary>A day's budget of reveals. Mandatory items use it first.</summary>
    public int BaseTotalUnlocksPerDay { get; init; } = 2;

    /// <summary>How many optional items are kept waiting to be bought, at the least.</summary>
    public int BaseMinOptionalPerDay { get; init; } = 1;

    /// <summary>How many coming items each tab of the shop teases.</summary>
    public int LookaheadPerTab { get; init; } = 4;

    public IReadOnlyList<PacingModifier> Modifiers { get; init; } = [];

    public IReadOnlyList<ShopItemSO> OptionalOrder { get; init; } = [];

    public int ResolveTotalUnlocksPerDay() => BaseTotalUnlocksPerDay + SumDeltas(modifier => modifier.TotalDelta);

    public int ResolveMinOptionalPerDay() => BaseMinOptionalPerDay + SumDeltas(modifier => modifier.MinDelta);

    private int SumDeltas(Func<PacingModifier, int> delta) =>
        Modifiers.Where(modifier => SaveSystem.IsOwned(modifier.Source)).Sum(delta);

    /// <summary>Counts while its source is owned.</summary>
    public sealed record PacingModifier(ShopItemSO Source, int TotalDelta = 0, int MinDelta = 0);
}
