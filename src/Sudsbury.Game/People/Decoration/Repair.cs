namespace Sudsbury.Game.People;

/// <summary>Something in the shop that looks broken until its repair has been bought.</summary>
public sealed class Repair(SpriteRenderer renderer, ShopItemSO item, Sprite mended) : Component
{
    private readonly Sprite? _broken = renderer.Sprite;

    protected override void OnEnabled()
    {
        SaveSystem.OwnershipChanged += Show;
        Show();
    }

    protected override void OnDisabled() => SaveSystem.OwnershipChanged -= Show;

    private void Show() => renderer.Sprite = SaveSystem.IsOwned(item) ? mended : _broken;
}
