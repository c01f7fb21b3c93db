using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Game.Screens;

/// <summary>One guided purchase: the item, the tutorial on its price, and the gate that says when its turn has come.</summary>
public sealed record PurchaseBeat(ShopItemSO Item, TutorialId Id, Func<bool> IsDue)
{
    /// <summary>The tutorial that leads from the home screen to the shop for this purchase, if it has one.</summary>
    public TutorialId? AppId { get; init; }

    /// <summary>A further gate, for the badge and the place at the head of the strip alone.</summary>
    public Func<bool> IsInSequence { get; init; } = () => true;

    /// <summary>Still to be taught, and for sale, whether or not the player has the money.</summary>
    public bool IsOnOffer =>
        TutorialManager.Current?.IsTutorialCompleted(Id) == false
        && !SaveSystem.IsOwned(Item)
        && SaveSystem.IsRevealed(Item)
        && Item.ArePrerequisitesSatisfied(SaveSystem.BuildChapterContext());

    public bool IsPending => IsDue() && IsOnOffer && ShopStock.CanAfford(Item);

    public bool IsUrged => IsPending && IsInSequence();

    public void Complete()
    {
        TutorialManager.Current?.MarkTutorialCompleted(Id);
        if (AppId is { } appId)
            TutorialManager.Current?.MarkTutorialCompleted(appId);
    }
}
