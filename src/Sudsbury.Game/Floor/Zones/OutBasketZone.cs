namespace Sudsbury.Game.Floor;

/// <summary>What the out-basket needs to know of the order that is being worked on.</summary>
public interface IOrderInProgress
{
    int NumItems { get; }

    /// <summary>Ends the order and clears its garments away; calls back once the station has left the screen.</summary>
    void Deactivate(Action? onComplete);
}

/// <summary>The row that hands the order in: once it holds every garment, it slides away with them.</summary>
public sealed class OutBasketZone : HorizontalZone
{
    private const float SlideSeconds = 1;

    public IOrderInProgress? Order { get; set; }

    public float DeliveryOffscreenY { get; init; } = -15;

    public bool IsDelivering { get; private set; }

    private bool HoldsTheWholeOrder => !IsDelivering && Order is not null && LogicalItemCount >= Order.NumItems && ItemCount > 0;

    // Asking again once the last garment has settled gives the player a moment to take it back.
    protected override void PostPlace(Pickupable item)
    {
        base.PostPlace(item);
        if (HoldsTheWholeOrder)
            Tween.After(RepositionDuration, TriggerAutoDelivery).Unscaled().LinkedTo(this);
    }

    /// <summary>Slides away with the garments and hands the order in, if the basket still holds all of it.</summary>
    public void TriggerAutoDelivery()
    {
        if (!HoldsTheWholeOrder)
            return;

        // Locked, or a garment could be snatched back out of an order that is about to be graded.
        IsDelivering = IsLocked = true;
        AudioManager.Current?.PlaySfx(Sounds.PaperSlide);
        foreach (var item in Items)
            SlideAway(item.Transform);

        // A local place, because the basket's group moves along the row as the shop grows.
        var home = Transform.LocalPosition;
        SlideAway(Transform).OnComplete(() => Order!.Deactivate(() =>
        {
            Transform.LocalPosition = home;
            IsDelivering = IsLocked = false;
        }));
    }

    private Tween SlideAway(Transform transform) =>
        transform.MoveLocalYTo(transform.LocalPosition.Y + DeliveryOffscreenY, SlideSeconds).Eased(Ease.InBack);
}
