namespace Sudsbury.Game.Scenes;

/// <summary>The magnifier's holder in the top right corner, and the magnifier that the player carries from it.</summary>
public static class ExamineBuilder
{
    public static ExamineToolController Build(Transform? ui, ShopCatalog shop)
    {
        var canvas = Kit.Canvas("Examine", CanvasOrder.Hud, ui);
        // Under the cash, far enough that the tutorial's frame about it clears the pill, and small enough to stay above
        // the tops of the tools on the shelves and the machines' controls.
        var holderArea = canvas.Area("Magnifier holder").Sized(92, 104).At(Anchor.TopRight, -24, -116);
        var holder = holderArea.Hotspot().Fill();
        var holderImage = holder.Rect.Picture("tools/magnifier-holder").Fill();

        var lens = canvas.Picture("tools/magnifier").Named("Magnifier").Sized(140).Hidden();
        lens.BlocksPointer = false;
        return holderArea.Add(new ExamineToolController(holder, holderImage, lens.Rect, shop)
        {
            HolderHeldSprite = Sprite.Load("tools/magnifier-holder-empty"),
        });
    }
}
