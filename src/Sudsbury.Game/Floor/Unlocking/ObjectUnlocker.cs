namespace Sudsbury.Game.Floor;

/// <summary>Keeps its object active exactly while a shop item is owned. The object has to be built active.</summary>
public sealed class ObjectUnlocker(ShopItemSO? shopItem) : Component
{
    public ShopItemSO? ShopItem => shopItem;

    public void ApplyState() => Object.SetActive(SaveSystem.IsOwned(shopItem));

    protected override void OnCreated()
    {
        SaveSystem.OwnershipChanged += ApplyState;
        ApplyState();
    }

    protected override void OnDestroyed() => SaveSystem.OwnershipChanged -= ApplyState;
}
