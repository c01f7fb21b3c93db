namespace Sudsbury.Game.Station;

/// <summary>What every tool is given by its builder.</summary>
/// <param name="Type">The supply that it uses up, which keys the cost of a use.</param>
/// <param name="DragTrigger">Its working area. Only what touches this is treated.</param>
/// <param name="Economy">Where costs and rewards are listed.</param>
/// <param name="UseSfxKey">The sound of one click or one pulse.</param>
public sealed record ToolParts(ToolType Type, Collider DragTrigger, EconomySO Economy, string UseSfxKey);
