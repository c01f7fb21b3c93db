namespace Sudsbury.Game.Station;

/// <summary>An order as the station receives it.</summary>
public sealed record MinigameSettings(IReadOnlyList<ClothingItem> Items, CharacterSO? Character = null, Order? Order = null)
{
    /// <summary>No garments, no customer and no order.</summary>
    public MinigameSettings()
        : this([])
    {
    }
}
