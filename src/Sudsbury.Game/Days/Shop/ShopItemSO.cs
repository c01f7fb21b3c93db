using System.Diagnostics.CodeAnalysis;

namespace Sudsbury.Game.Days;

public enum ShopTab
{
    None,
    Repairs,
    Upgrades,
    Cosmetics,
    Event,
}

/// <summary>Anything that the player can buy.</summary>
public sealed class ShopItemSO : IdentifiedAsset
{
    public ShopTab Tab { get; init; }

    public int SortOrder { get; init; }

    /// <summary>It stays hidden until these hold at a day's end.</summary>
    public IReadOnlyList<OrderPrerequisiteSO> Prerequisites { get; init; } = [];

    public string DisplayName { get; init; } = "";

    public string DisplayDescription { get; init; } = "";

    public string LockedDisplayName { get; init; } = "???";

    /// <summary>The price, unless the item is optional and has a baked one.</summary>
    [AtLeast(0)]
    public int PriceCents { get => IsOptional ? BakedPriceCents ?? field : field; init; }

    /// <summary>An optional item's price, where it has been worked out from its place in the unlock order.</summary>
    [AtLeast(0)]
    public int? BakedPriceCents { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>The tool that it sells, if any.</summary>
    public ToolType ToolType { get; init; }

    /// <summary>
    /// An optional item waits its turn in <see cref="UnlockOrderSO"/>; a mandatory one is revealed as soon as it may be.
    /// </summary>
    public bool IsOptional { get; init; } = true;

    /// <summary>When set, the item costs <see cref="EventPrice"/> of this and no cash.</summary>
    public SeasonalCurrencySO? EventCurrency { get; init; }

    [AtLeast(0)]
    public int EventPrice { get; init; } = 1;

    [MemberNotNullWhen(true, nameof(EventCurrency))]
    public bool IsEventItem => EventCurrency is not null;

    public bool ArePrerequisitesSatisfied(SchedulerContext context) => Prerequisites.AllSatisfied(context);
}
