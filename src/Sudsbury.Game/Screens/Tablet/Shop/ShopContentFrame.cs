/*
 * Fills in a card's name, description, icon and foot for the one state the frame was made for.
 * Configure asks the Build methods for the texts that depend on that state. A locked card gives a
 * reason from its prerequisites in place of the item's description.
 */
using static Sudsbury.Game.Screens.ShopContentEntry;

namespace Sudsbury.Game.Screens;

/// <summary>How a shop card looks in one of its states.</summary>
public sealed class ShopContentFrame(State frameType) : UiComponent
{
    public const string NoReasonGiven = "????";

    public State FrameType => frameType;

    public required Label NameTextLabel { get; init; }

    public required Label Description { get; init; }

    public required Image Icon { get; init; }

    /// <summary>What stands at the foot of the card: the price button, the "Locked" plate or the "Owned" stamp.</summary>
    public required UiRect Foot { get; init; }

    /// <summary>
    /// The search takes in inactive children, and every foot must hold a label, since the result is
    /// used without a null check.
    /// </summary>
    public Label ButtonText => Foot.Object.GetInChildren<Label>(includeInactive: true)!;

    public static string PriceOf(ShopItemSO item) =>
        item.IsEventItem ? item.EventCurrency.Count(item.EventPrice) : FormatPrice(item.PriceCents);

    public static string FormatPrice(int cents) => Money.Format(cents);

    /// <summary>
    /// Takes the first unmet prerequisite that has something to say. If the first is met, the
    /// second is unmet but blank and the third is unmet with a text, the third's text is shown.
    /// With no scheduler, or no such text, the answer is NoReasonGiven.
    /// </summary>
    public static string LockedDescriptionFor(ShopItemSO item) => Scheduler.Current?.BuildContext() is { } context
        ? item.Prerequisites
            .Where(prerequisite => !prerequisite.IsSatisfied(context))
            .Select(prerequisite => prerequisite.DescribeFailure(context))
            .FirstOrDefault(reason => !string.IsNullOrWhiteSpace(reason), NoReasonGiven)
        : NoReasonGiven;

    public void Configure(ShopItemSO item)
    {
        var isLocked = frameType == State.Locked;
        NameTextLabel.Text = isLocked ? item.LockedDisplayName : item.DisplayName;
        Description.Text = BuildDescriptionText(item);
        ButtonText.Text = BuildButtonText(item);
        Icon.Sprite = item.Icon ?? Icon.Sprite;
    }

    public string BuildDescriptionText(ShopItemSO item) => frameType == State.Locked ? LockedDescriptionFor(item) : item.DisplayDescription;

    public string BuildButtonText(ShopItemSO item) => frameType switch
    {
        State.Owned => "Owned",
        State.Locked => "Locked",
        _ => PriceOf(item),
    };
}
