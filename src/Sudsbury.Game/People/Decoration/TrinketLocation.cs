namespace Sudsbury.Game.People;

/// <summary>A place for one trinket, which can outline itself while it is empty.</summary>
public sealed class TrinketLocation(TrinketSlotType trinketSlot, SpriteRenderer visual, SpriteRenderer ghostOutline)
    : CustomizationLocation(trinketSlot.ToSection(), visual)
{
    public TrinketSlotType TrinketSlot => trinketSlot;

    public void SetGhostVisible(bool visible)
    {
        var chosen = SaveSystem.GetTrinketSelection(trinketSlot);
        ghostOutline.Enabled = visible && (chosen == "" || chosen == SaveSystem.GetTrinketNoneStableId(SectionType));
    }
}
