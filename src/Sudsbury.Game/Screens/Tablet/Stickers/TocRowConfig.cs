namespace Sudsbury.Game.Screens;

/// <summary>A line that the contents may have, in the order they are written down.</summary>
public sealed record TocRowConfig(StickerCategory Category, string Label);
