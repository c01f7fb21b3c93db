namespace Sudsbury.Game.Station;

/// <summary>An order as the station receives it.</summary>
public sealed record MinigameSettings(IReadOnlyList<ClothingItem> Items, CharacterSO? Character = null, Order? Order = null);
